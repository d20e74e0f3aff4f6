using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The spider's board: its sounds are free sounds at the board, so they outlive a dying spider.</summary>
public sealed class spiderSoundEffects : SoundBehaviour
{
    public AudioClip? spiderSee;
    public AudioClip? SpiderAttack;
    public AudioClip? SpiderDie;

    public void spiderSeePlayer() => PlayHere(spiderSee);
    public void spiderAttackPlayer() => PlayHere(SpiderAttack);
    public void spiderDie() => PlayHere(SpiderDie);
}

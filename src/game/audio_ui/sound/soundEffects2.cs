using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A board with one clip slot in use at a time: each operation puts its clip into the source and
/// starts it, so a new sound cuts off the one before (a swing silences a cry of pain).
/// </summary>
public sealed class soundEffects2 : SoundBehaviour
{
    public AudioClip? sword;
    public AudioClip? pain;
    public AudioClip? die;

    protected override void Start() => Source.Clip = sword;

    public void swordSwing() => PlayInstead(sword);
    public void palloraPain() => PlayInstead(pain);
    public void palloraDie() => PlayInstead(die);
}

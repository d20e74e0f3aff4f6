using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The pool's edge: the first time the player comes near, the creature breaks the surface with a
/// splash and stays there watching him.
/// </summary>
public sealed class TriggerMonsterSplash : Behaviour
{
    public const string IdleClip = "idle";

    public GameObject? monster;
    public GameObject? monsterAnim;
    public GameObject? monsterSplashSound;
    public Transform? MonsterPosition;
    public bool monsterSplash;

    protected override void OnTriggerEnter(Collider other)
    {
        if (monsterSplash || !other.CompareTag(HouseNames.PlayerTag)) return;
        if (MonsterPosition is not null) monster?.Transform.Position = MonsterPosition.Position;
        // It comes up facing the one who woke it.
        var toPlayer = monster is null ? Vector3.Zero : (other.Transform.Position - monster.Transform.Position) with { Y = 0f };
        if (toPlayer.LengthSquared() > 1e-4f) monster!.Transform.Rotation = Rotation3.LookRotation(toPlayer);
        monster?.SetActive(true);
        monsterAnim?.GetComponent<Animation>()?.Play(IdleClip);
        monsterSplashSound?.SetActive(true);
        monsterSplash = true;
    }
}

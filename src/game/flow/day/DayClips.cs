namespace FiveDays.Game;

/// <summary>
/// The clip names the day cycle plays and rewinds: the wake-up in bed, the player's death views,
/// and the baby's and the creature's clips that a capture leaves posed.
/// </summary>
public static class DayClips
{
    public const string PlayerInBed = "PlayerInBed";
    public const string PlayerInBed2 = "PlayerInBed2";
    public const string PlayerInBed3 = "PlayerInBed3";
    public const string PlayerDie = "PlayerDie";
    public const string PlayerDie2 = "PlayerDie2";
    public const string BabyBite = "babyBite";
    public const string PlayerElectric = "playerElectric";
    public const string PlayerEaten = "playerEaten";
    public const string BabyDeadElectric = "deadelec";
    public const string BabyDeadShot = "deadshot";
    public const string MonsterAttack = "attack";
    public const string BabyWalk = "walk";

    /// <summary>Playing a clip at this speed returns it to its first frame at once.</summary>
    public const float RewindSpeed = -50f;
}

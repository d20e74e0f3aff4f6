/*
 * Gathers the tag strings that trap triggers compare with what touches them, several taken from
 * constants other classes own, so a change there carries over here. BearTrap passes a visitor's
 * tag to SpringsBearTrap before it checks for enemies and floors.
 */
namespace FiveDays.Game;

/// <summary>The tags the traps tell their visitors by.</summary>
public static class TrapTags
{
    /// <summary>
    /// These must stay compile-time constants, since explodeTrigger and freezeTrap use some as case
    /// labels.
    /// </summary>
    public const string Vekka = stopVekka.VekkaTag;
    public const string Granpa = closeSecDoor.GranpaTag;
    public const string GranpaSofa = "granpasoffa";
    public const string Baby = openCloseBackyardDoor.BabyTag;
    public const string Spider = "Spider";
    public const string Arrow = "arrow";
    public const string Blade = "giljotinklinga";
    public const string GuillotineLever = "giljotinspak";
    public const string FreezeTrap = "freezetrap";
    public const string SetBearTrap = DayEndResets.BearTrapTag;

    /// <summary>What a thrown item lands as: every carried thing but the meat, and the taser's arrow.</summary>
    private static readonly HashSet<string> SpringingItems = new(StringComparer.Ordinal)
    {
        ItemTags.Vas, ItemTags.TaserArrow, ItemTags.TaserGun, ItemTags.ShotGun, ItemTags.GasCan, ItemTags.BoatKey,
        ItemTags.PadlockKey, ItemTags.SafeKey, ItemTags.Crowbar, ItemTags.Avbitare, ItemTags.DoorLock, ItemTags.Handle,
        ItemTags.SparkPlug, ItemTags.BurWheel, ItemTags.BoatRatt, ItemTags.SpecialKey, ItemTags.SecurityKey,
        ItemTags.WeaponKey, ItemTags.Wrench,
    };

    /// <summary>
    /// Matching is ordinal, so letter case counts, and an unlisted tag gives false.
    /// </summary>
    public static bool SpringsBearTrap(string tag) => SpringingItems.Contains(tag);
}

/*
 * Holds the animation clip names as constants, so the code that plays a clip and the code that
 * registers it can share one spelling.
 */
namespace FiveDays.Game;

/// <summary>The clips that using an item plays on its target and on the parts the target moves.</summary>
public static class UseClips
{
    public const string OpenWoodlock = "openWoodlock";
    public const string CutChain = "CutChain";
    public const string ChainMainDoor = "ChainMainDoor";
    public const string KloakLockerOpen = "kloakLockerOpen";
    /// <summary>
    /// Differs from the target tag "kloakspak" by its capital S, so the tag cannot stand in for the
    /// clip name; "handWheelSpinn" differs from its tag in the same way.
    /// </summary>
    public const string KloakSpak = "kloakSpak";
    public const string GrindKloakOpen = "GrindKloakOpen";
    public const string HandWheelSpinn = "handWheelSpinn";
    public const string HandWheelBlocked = "handWheelBlocked";
    public const string SafeDoorOpen = "SafeDoorOpen";
    public const string WeaponLockerDoorOpen = "WeaponLockerDoorOpen";
    public const string ScrewOut = "screwOut";
    public const string ScrewIn = "screwIn";
    public const string ExtremeGallerOpen = "ExtremeGallerOpen";
    public const string DiaryMove = "diaryMove";
    public const string BokhyllaMove = "BokhyllaMove";
    public const string Vevlucka = "Vevlucka";
    public const string GarageDoorOpen = "GarageDoorOpen";
}

/*
 * Pairs field names with sound names as plain data; `ItemsRig` reads it while wiring, when
 * `DesignerFields.Fill` offers each still-empty public `AudioClip` field of `PickUp` and the sound
 * found here is fetched from `GameSounds`.
 */
namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>Which made sound each pick-up and use sound field of the pick-up ray plays.</summary>
public static class ItemSounds
{
    /// <summary>
    /// Keys must match the `PickUp` field names letter for letter, since the lookup is ordinal: a
    /// field renamed or respelled on one side only finds no entry and stays empty without an error.
    /// Several fields may share a sound, as `plockaUppGascan` and `placeMeatSound` both give
    /// "objectLand", but a key entered twice silently keeps its last value.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ByField = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["plockaUppObject"] = "fitInPlace",
        ["plockaUppCrowbar"] = "gunHandle",
        ["plockaUppNyckel"] = "chainRattle",
        ["plockaUppGascan"] = "objectLand",
        ["placeDoorLockSound"] = "fitInPlace",
        ["breakWoodlock"] = "plankPull",
        ["klippKabelSound"] = "wireSnip",
        ["removePadlockSound"] = "padlockOpen",
        ["openKloakLockerSound"] = "cupboardOpen",
        ["PullKloakSpakSound"] = "leverClang",
        ["placeHandWheelSound"] = "fitInPlace",
        ["spinnHandWheelSound"] = "wheelSpin",
        ["blockedHandWheelSound"] = "wheelJammed",
        ["placeHandtagSound"] = "fitInPlace",
        ["tryckNerHandtagSound"] = "doorUnlock",
        ["boatrattInPlaceSound"] = "fitInPlace",
        ["safeDoorSound"] = "ironDoor",
        ["safeDoorLockedSound"] = "doorLocked",
        ["sparkPlugInPlaceSound"] = "fitInPlace",
        ["openWeaponDoorSound"] = "ironDoor",
        ["screwSound"] = "screwOut",
        ["specialKeyInPlaceSound"] = "doorUnlock",
        ["placeMeatSound"] = "objectLand",
        ["diaryMoveSound"] = "drawerOut",
        ["carPartInPlaceSound"] = "fitInPlace",
        ["garageDoorSound"] = "heavySlide",
    };
}

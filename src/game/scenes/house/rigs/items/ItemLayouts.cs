using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Fills the five item layouts with real items. Every layout holds one of everything each escape
/// needs, so each route can be won alone: the main door's crowbar, pliers, padlock key, hand wheel,
/// handle and the wrench (for the hard lock's screws, and the car's); a spark plug for the boat and
/// one for the car, the steering wheel, the boat key and the gas can; the car battery, the engine
/// cover and the car key; and the rest the house lets the player use (the door lock, the safe and
/// weapon keys, both weapons with something to fire, the torch). The security key lies in the
/// second-key holder, the special key for the main door's grille in the extreme holder. Layout n
/// turns the list of places round by a fixed step, so every item lies somewhere else in each.
/// </summary>
public static class ItemLayouts
{
    public const int LayoutCount = 5;

    /// <summary>How far round the list of places each layout starts: four steps stay short of the list's length, so no two layouts give an item the same place.</summary>
    public const int Step = 9;

    /// <summary>An item lies this far above its place, so it settles onto it when its layout is switched on.</summary>
    public const float Clearance = 0.02f;

    public static readonly IReadOnlyList<ItemKind> Items =
    [
        ItemKinds.Crowbar, ItemKinds.CuttingPliers, ItemKinds.PadlockKey, ItemKinds.HandWheel, ItemKinds.DoorHandle, ItemKinds.Wrench,
        ItemKinds.SparkPlug, ItemKinds.SparkPlug, ItemKinds.SteeringWheel, ItemKinds.BoatKey, ItemKinds.GasCan,
        ItemKinds.CarBattery, ItemKinds.EngineCover, ItemKinds.CarKey,
        ItemKinds.DoorLock, ItemKinds.SafeKey, ItemKinds.WeaponKey, ItemKinds.Shotgun, ItemKinds.Cartridge, ItemKinds.Cartridge,
        ItemKinds.TaserGun, ItemKinds.TaserArrow, ItemKinds.Torch,
    ];

    /// <summary>The parts of each layout's holder that the day start switches on with it ("OPn", "OPn_1", …).</summary>
    public static int PartCount(int layout) => layout switch { 1 => 5, 2 => 1, 3 => 3, 4 => 3, 5 => 2, _ => 0 };

    /// <summary>The place of the <paramref name="index"/>-th item of <see cref="Items"/> (then the security and special keys) in a layout.</summary>
    public static ItemSpot SpotOf(int layout, int index) => ItemSpots.All[(index + layout * Step) % ItemSpots.All.Count];

    /// <summary>Where an item's centre starts: just above its place, so it rests there.</summary>
    public static Vector3 CentreOn(ItemSpot spot, ItemKind kind) => spot.Surface + new Vector3(0f, kind.ColliderSize.Y / 2f + Clearance, 0f);

    public static void Build(SceneObjects s)
    {
        ArgumentNullException.ThrowIfNull(s);
        for (var layout = 1; layout <= LayoutCount; layout++)
        {
            var holders = new List<GameObject> { Holder(s, $"OP{layout}") };
            for (var part = 1; part <= PartCount(layout); part++) holders.Add(Holder(s, $"OP{layout}_{part}"));
            for (var i = 0; i < Items.Count; i++) Put(holders[i % holders.Count], Items[i], layout, i);
            Put(Holder(s, $"OP{layout}_SecKey"), ItemKinds.SecurityKey, layout, Items.Count);
            Put(Holder(s, $"OP{layout}_Extreme"), ItemKinds.SpecialKey, layout, Items.Count + 1);
        }
    }

    private static void Put(GameObject holder, ItemKind kind, int layout, int index)
    {
        var spot = SpotOf(layout, index);
        ItemTemplates.Place(holder, kind, CentreOn(spot, kind), (index * 47 + layout * 31) % 360);
    }

    private static GameObject Holder(SceneObjects s, string name) =>
        s.Named(name) ?? throw new InvalidOperationException($"The day cycle has no item holder \"{name}\".");
}

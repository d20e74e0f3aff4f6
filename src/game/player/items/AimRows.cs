using System.Collections.Frozen;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The aim's tag table, built once: every tag the pick-up ray acts on and what it is. Each tag is
/// in it once, so one lookup stands for comparing the tags in their order; a tag that is not in
/// it is <see cref="AimKind.Other"/>. Lookups compare exactly, letter case included.
/// </summary>
public static class AimRows
{
    private static readonly FrozenDictionary<string, AimRow> _byTag = Build();

    public static AimRow For(string tag) => _byTag.TryGetValue(tag, out var row) ? row : default;

    /// <summary>Every row, in the order the aim compares them.</summary>
    public static IEnumerable<(string Tag, AimRow Row)> InOrder()
    {
        for (var item = InventoryItem.Avbitare; item <= InventoryItem.Meat; item++)
        {
            yield return (ItemTags.Of(item), new AimRow(AimKind.Item, item));
            if (item == InventoryItem.ShotGun) yield return (ItemTags.Ammo, new AimRow(AimKind.Ammo));
            if (item == InventoryItem.TaserGun) yield return (ItemTags.TaserArrow, new AimRow(AimKind.TaserArrow));
        }
        yield return (ItemTags.Flashlight, new AimRow(AimKind.Flashlight));
        for (var item = InventoryItem.CarBattery; item <= InventoryItem.CarKey; item++)
        {
            yield return (ItemTags.Of(item), new AimRow(AimKind.Item, item));
        }
        foreach (var target in Enum.GetValues<UseTarget>())
        {
            yield return (TargetTags.Of(target), new AimRow(AimKind.Target, Target: target));
        }
        yield return (GameObject.Untagged, new AimRow(AimKind.Untagged));
        yield return (TargetTags.SmallDoorLocked, new AimRow(AimKind.SmallDoorLocked));
    }

    private static FrozenDictionary<string, AimRow> Build()
    {
        var rows = new Dictionary<string, AimRow>(StringComparer.Ordinal);
        foreach (var (tag, row) in InOrder()) rows.Add(tag, row);
        return rows.ToFrozenDictionary(StringComparer.Ordinal);
    }
}

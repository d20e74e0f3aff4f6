/*
 * Looks for references left empty on the PickUp of the main camera and the InventoryController of
 * the game controller, both in the shared house. Empty lists such fields as "owner.field", the
 * same form NotYetInTheHouse uses, so the known gaps are taken out before the check.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Scenes.House;

namespace FiveDays.Game.Tests.Scenes.House.Items;

/// <summary>The pick-up ray and the inventory in the real house have every reference filled.</summary>
public class ItemWiringTests(LoadedHouse house) : IClassFixture<LoadedHouse>
{
    // Grandpa and the baby come with their own issues; the last dropped copy is play, not design.
    private static readonly string[] NotYetInTheHouse = ["PickUp.Granpa", "PickUp.baby", "InventoryController.dropObject"];

    [Fact]
    public void The_pick_up_ray_sits_on_the_view_and_the_inventory_on_the_game_controller()
    {
        Assert.NotNull(house.Named(HouseNames.MainCamera).Single().GetComponent<PickUp>());
        Assert.NotNull(house.Named(HouseNames.GameController).Single().GetComponent<InventoryController>());
    }

    [Fact]
    public void No_reference_of_the_pick_up_ray_or_the_inventory_is_left_empty()
    {
        var pickUp = house.Named(HouseNames.MainCamera).Single().GetComponent<PickUp>()!;
        var inventory = house.Named(HouseNames.GameController).Single().GetComponent<InventoryController>()!;
        // Except compares whole strings, so an entry must match owner and field name exactly, case
        // included.
        var empty = Empty("PickUp", pickUp).Concat(Empty("InventoryController", inventory)).Except(NotYetInTheHouse).ToList();
        Assert.True(empty.Count == 0, string.Join("\n", empty));
    }

    /// <summary>
    /// Covers fields of these four types only. A reference of another type goes unreported until a
    /// Concat for it is added.
    /// </summary>
    private static IEnumerable<string> Empty(string owner, Component component) =>
        DesignerFields.Empty<GameObject>(component).Concat(DesignerFields.Empty<AudioClip>(component))
            .Concat(DesignerFields.Empty<Template>(component)).Concat(DesignerFields.Empty<Transform>(component))
            .Select(field => $"{owner}.{field}");
}

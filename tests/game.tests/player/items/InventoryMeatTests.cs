/*
 * Checks that the kitchen holds one piece of meat at a time and gets a new one after a delay. Most
 * tests use the small Kitchen fixture and call spawnNewMeat themselves after destroying the piece;
 * the last uses PickUpRoom to show that a real pick-up starts the same timer. Time moves only
 * through Run, in fixed frames.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Items;

public class InventoryMeatTests
{
    [Fact]
    public void The_kitchen_starts_with_one_piece_of_meat_at_the_drawn_spot()
    {
        var kitchen = new Kitchen();

        var meat = Assert.Single(kitchen.Pieces());
        Assert.InRange(kitchen.Inventory.spawnMeatNumber, 1f, 3f);
        Assert.Equal(Kitchen.Spot((int)kitchen.Inventory.spawnMeatNumber), meat.Transform.Position);
    }

    [Fact]
    public void A_new_piece_turns_up_thirty_seconds_after_the_meat_was_taken()
    {
        var kitchen = new Kitchen();
        kitchen.World.Destroy(kitchen.Pieces()[0]);
        kitchen.Inventory.spawnNewMeat();

        // 29.9 seconds must leave the kitchen empty, and 0.2 more crosses the 30 second mark.
        kitchen.Run(29.9f);
        Assert.Empty(kitchen.Pieces());
        kitchen.Run(0.2f);

        var meat = Assert.Single(kitchen.Pieces());
        Assert.Equal(Kitchen.Spot((int)kitchen.Inventory.spawnMeatNumber), meat.Transform.Position);
    }

    [Fact]
    public void Two_pending_respawns_a_few_seconds_apart_leave_one_piece()
    {
        var kitchen = new Kitchen();
        kitchen.World.Destroy(kitchen.Pieces()[0]);
        kitchen.Inventory.spawnNewMeat();
        kitchen.Run(4f);
        kitchen.Inventory.spawnNewMeat();

        // The two calls fall due at about 30 and 34 seconds. The run ends at 44, past both, so a
        // second piece would be seen.
        kitchen.Run(40f);

        Assert.Single(kitchen.Pieces());
    }

    [Fact]
    public void Picking_up_meat_with_the_ray_schedules_the_next_piece()
    {
        var room = new PickUpRoom();
        room.Inventory.newmeatKitchen = new Template("NewSpawnMeat", meat => meat.Tag = ItemTags.Meat);
        // All three markers are the same transform, because this test does not care which spot is
        // drawn.
        room.Inventory.spawnMeat1 = room.Inventory.spawnMeat2 = room.Inventory.spawnMeat3 = room.Player.Transform;
        room.Place(ItemTags.Meat);
        room.PressE();
        Assert.True(room.Inventory.havemeat);
        Assert.Null(room.World.Find(InventoryController.KitchenMeatName));

        room.Run(InventoryController.MeatRespawnSeconds + 0.1f);

        Assert.NotNull(room.World.Find(InventoryController.KitchenMeatName));
    }

    private sealed class Kitchen
    {
        public Kitchen()
        {
            World = new World();
            World.Build(() =>
            {
                var controller = World.CreateObject(HouseNames.GameController);
                Inventory = controller.AddComponent<InventoryController>();
                Inventory.spawnMeat1 = Marker(1);
                Inventory.spawnMeat2 = Marker(2);
                Inventory.spawnMeat3 = Marker(3);
                Inventory.newmeatKitchen = new Template("NewSpawnMeat", meat => meat.Tag = ItemTags.Meat);
            });
            // The first piece is there after this tick, so tests can look for it straight after
            // construction.
            World.Tick(PickUpRoom.Frame);
        }

        public World World { get; }

        public InventoryController Inventory { get; private set; } = null!;

        /// <summary>
        /// Gives each number its own place, from (2, 1, 0) for 1 to (6, 1, 0) for 3, so a position
        /// tells which marker was used.
        /// </summary>
        public static Vector3 Spot(int number) => new(number * 2f, 1f, 0f);

        public List<GameObject> Pieces() => World.Objects.Where(o => o.Name == InventoryController.KitchenMeatName && !o.IsDestroyed).ToList();

        public void Run(float seconds)
        {
            // Rounds to the nearest whole frame, since a division that lands just under a whole
            // number would otherwise lose one.
            for (var i = 0; i < (int)MathF.Round(seconds / PickUpRoom.Frame); i++) World.Tick(PickUpRoom.Frame);
        }

        private Transform Marker(int number)
        {
            var marker = World.CreateObject("spawnMeat" + number);
            marker.Transform.Position = Spot(number);
            return marker.Transform;
        }
    }
}

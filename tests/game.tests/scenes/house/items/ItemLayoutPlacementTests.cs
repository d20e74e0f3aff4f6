/*
 * Tests the item layouts as plain data and in a running house. The settling test takes a world
 * from LayoutHouse.WithOnly, notes where the items start, runs 100 frames and then probes around
 * each item with physics and grid queries, collecting the problems into one message. Two tests
 * read only the tables of spots and load no house. The last looks at the models held in front of
 * the camera.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Scenes.House;

namespace FiveDays.Game.Tests.Scenes.House.Items;

/// <summary>
/// Every item of every layout, switched on in the real house, settles where it was put: on
/// something solid, not inside anything, over a floor the player walks to from his bed.
/// </summary>
public class ItemLayoutPlacementTests
{
    /// <summary>
    /// Horizontal radius in metres around an item within which Walkable looks for floor.
    /// </summary>
    private const float Reach = 2.5f;

    public static TheoryData<int> Layouts() => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_item_rests_on_a_walkable_floor_and_inside_nothing(int layout)
    {
        var world = LayoutHouse.WithOnly(layout);
        var items = LayoutHouse.Items(world, layout);
        var start = items.ToDictionary(i => i, i => i.Transform.Position);
        for (var frame = 0; frame < 100; frame++) world.Tick(LayoutHouse.FrameTime);

        var bed = world.Find(HouseNames.PlayerStartPos)!.Transform.Position;
        var problems = new List<string>();
        foreach (var item in items)
        {
            var at = item.Transform.Position;
            var what = $"{item.Name} at {start[item]}";
            if (Vector3.Distance(at, start[item]) > 0.15f) problems.Add($"{what} moved to {at}");
            var size = item.GetComponent<BoxCollider>()!.Size;
            // The ray runs half the item's height plus 0.1 down from its position. For a box 0.4
            // high that is 0.3 m, so a gap of up to 0.1 under the item still counts as resting. A
            // trigger is no support.
            if (!world.Physics.Raycast(at, -Vector3.UnitY, out var support, size.Y / 2f + 0.1f) || support.Collider.IsTrigger)
            {
                problems.Add($"{what} lies on nothing solid");
            }
            var overlaps = new List<Collider>();
            // The tested box is smaller than the item's own, so that merely touching the shelf or
            // table beneath does not count as being inside it.
            world.Physics.OverlapBox(at, size * 0.4f, item.Transform.Rotation, overlaps);
            foreach (var other in overlaps.Where(c => c.GameObject != item && !c.IsTrigger)) problems.Add($"{what} is inside {other.GameObject.Name}");
            if (!Walkable(world, bed, at)) problems.Add($"{what} has no floor the player walks to within {Reach} m");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void No_item_that_an_escape_needs_lies_in_the_same_place_in_two_layouts()
    {
        // SpotOf takes two indexes beyond the end of Items, and those spots must differ between
        // layouts as well.
        for (var i = 0; i < ItemLayouts.Items.Count + 2; i++)
        {
            var places = Enumerable.Range(1, ItemLayouts.LayoutCount).Select(n => ItemLayouts.SpotOf(n, i).Place).ToList();
            Assert.Equal(places.Count, places.Distinct().Count());
        }
    }

    // Some point of the walkable grid within reach of the item, on its storey, that a path from the bed reaches.
    [Fact]
    public void No_item_lies_behind_the_security_door_or_in_the_sewer()
    {
        // The security corridor with the camera and weapon rooms, on the ground floor; the sewer beneath the steel door.
        static bool BehindSecurityDoor(Vector3 p) => p.Y is > 5f and < 9f && p.X is > 26.5f and < 40f && p.Z is > 9.5f and < 21f;
        // The && binds before the ||: anything below 0 counts wherever it lies, and beyond Z 28.5
        // anything below 5 does too. A spot at Y 3 counts at Z 30 but not at Z 10.
        static bool InTheSewer(Vector3 p) => p.Y < 0f || p.Z > 28.5f && p.Y < 5f;
        var wrong = ItemSpots.All.Where(spot => BehindSecurityDoor(spot.Surface) || InTheSewer(spot.Surface)).Select(spot => spot.Place).ToList();
        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_carried_item_has_its_model_in_the_lower_right_of_the_view()
    {
        var world = LoadedHouse.Load();
        var view = world.Objects.First(o => o.Name == HouseNames.MainCamera).Transform;
        foreach (var kind in ItemKinds.Carried)
        {
            var model = view.Find(HeldItems.HolderName + "/" + kind.HeldName);
            Assert.True(model is not null && !model.GameObject.ActiveSelf, $"{kind.HeldName} is not a hidden model in the hand");
            // In the camera's own space X runs right, Y up and Z forward, so the limits below mean
            // right of centre, below centre and in front of the lens.
            var local = view.InverseTransformPoint(model!.Position);
            Assert.True(local.X > 0.1f && local.Y < -0.1f && local.Z > 0.3f, $"{kind.HeldName} sits at {local} in the view");
        }
    }

    private static bool Walkable(World world, Vector3 bed, Vector3 item)
    {
        const float step = 0.5f;
        for (var dx = -Reach; dx <= Reach; dx += step)
        {
            for (var dz = -Reach; dz <= Reach; dz += step)
            {
                // Trims the 11 by 11 square of probes to a circle: an offset of (2, 1.5) gives
                // exactly 6.25 and stays, (2.5, 0.5) gives 6.5 and is skipped.
                if (dx * dx + dz * dz > Reach * Reach) continue;
                // Probes 1 m below the item, so one at height 6.5 looks for floor around 5.5. The
                // sampling range and the 2.2 limit keep the hit on the item's storey, as floors
                // lie about 4 m apart.
                var probe = item + new Vector3(dx, -1f, dz);
                if (!world.Navigation.SamplePosition(probe, 1.3f, NavAreas.All, out var hit) || item.Y - hit.Position.Y > 2.2f) continue;
                var path = new NavPath();
                if (world.Navigation.CalculatePath(bed, hit.Position, NavAreas.All, path) && path.Status == NavPathStatus.Complete) return true;
            }
        }
        return false;
    }
}

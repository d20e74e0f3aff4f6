/*
 * Checks that resetDays starts the closing clip on every kind of door and drawer, using a bare
 * world with seven hand-made pieces instead of the house scene.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Day;

public class ResetDayTests
{
    [Fact]
    public void Every_kind_of_door_and_drawer_plays_its_closing_clip()
    {
        var world = new World();
        // A piece has exactly one clip, so States[0] in the final check is its closing clip.
        GameObject Piece(string name, string clip)
        {
            var piece = world.CreateObject(name);
            piece.AddComponent<Animation>().AddClip(new AnimationClip(clip, 1f).Position("", Interpolation.Linear,
                (0f, System.Numerics.Vector3.Zero), (1f, System.Numerics.Vector3.One)));
            return piece;
        }
        var closer = world.CreateObject("daysCountHolder").AddComponent<resetDay>();
        closer.doors = [Piece("door1", "HouseDoorClose"), Piece("door12", "HouseDoorClose")];
        closer.drawers = [Piece("loda3", "drawerClose")];
        // The list names and clip names cross over: wardrobes play GarderobClose, while lockers
        // play WardrobeClose.
        closer.wardrobes = [Piece("garderob2", "GarderobClose")];
        closer.cabinetDoors = [Piece("cabinetDoor5", "CabinetDoorClose")];
        closer.lockers = [Piece("wardrobe1", "WardrobeClose")];
        closer.kitchenDoors = [Piece("kitchenDoor6", "KitchenDoorClose")];
        closer.resetDays();
        Assert.All(world.Objects.Where(o => o.GetComponent<Animation>() is not null),
            piece => Assert.True(piece.GetComponent<Animation>()!.States[0].IsPlaying, piece.Name));
    }
}

using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The twelve inner doors "door1"…"door12", each hung in the plan's opening of the same name, and the
/// two lock points beside each where the player can hang the door lock. A hung door never blocks the
/// navigation bake: it carries an obstacle agents steer round ("obs") and a child "Innerdoor" whose
/// obstacle the door's handler sets carving while the door stands open.
/// </summary>
public static class InnerDoors
{
    public const int Count = 12;
    public const string ClosedTag = "innerdoorClosed";
    public const float Thickness = 0.08f;
    public const float OpenAngle = 95f;

    public static void Build(HouseBuild house)
    {
        var area = house.Group("InnerDoors");
        for (var i = 1; i <= Count; i++)
        {
            var name = $"door{i}";
            var door = Hang(area, house.Plan.Opening(name), name, ClosedTag, house.Finishes, Swing(name));
            LockPoints(area, house.Plan.Opening(name), door.Name, house.Finishes);
        }
    }

    /// <summary>
    /// Hangs a house door in an opening, hinged at its west end in an east–west wall and at its south
    /// end in a north–south wall; a positive <paramref name="openAngle"/> swings the first south and
    /// the second east, a negative one north and west.
    /// </summary>
    public static GameObject Hang(GameObject parent, Opening opening, string name, string tag, Finishes f, float openAngle = OpenAngle)
    {
        var hinge = opening.Center + (opening.AlongX ? new Vector3(-opening.Width / 2f, 0f, 0f) : new Vector3(0f, 0f, -opening.Width / 2f));
        var leaf = new Vector3(opening.Width - 0.02f, HouseLevels.DoorHeight - 0.02f, Thickness);
        var door = Openables.Hinged(parent, name, tag, hinge, opening.AlongX ? 0f : -90f, leaf, f[Finish.DarkWood],
            "HouseDoorOpen", "HouseDoorClose", openAngle);
        var leafCenter = new Vector3(leaf.X / 2f, leaf.Y / 2f, 0f);
        var obs = door.AddComponent<NavMeshObstacle>();
        obs.Center = leafCenter;
        obs.Size = leaf;
        var carving = Props.Marker(door, "Innerdoor", Vector3.Zero).AddComponent<NavMeshObstacle>();
        carving.Center = leafCenter;
        carving.Size = leaf;
        door.GetComponent<Animation>()!.AddClip(new AnimationClip("HouseDoorLocked", 0.6f)
            .Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.15f, new Vector3(0f, 2f, 0f)), (0.3f, Vector3.Zero),
                (0.45f, new Vector3(0f, 2f, 0f)), (0.6f, Vector3.Zero)));
        return door;
    }

    // An open leaf carves its sweep out of the walkable grid, so a door must swing where it leaves
    // a way round it. The kitchen door swings into the kitchen: opened into the dining room its leaf
    // would reach the dining chairs. Bedroom 1's door swings into the bedroom: its 2 m leaf opened
    // into the 2.5 m west corridor would leave too little beside it, and the bedrooms at the
    // corridor's west end would be cut off from the stairs.
    private static float Swing(string door) => door is "door1" or "door10" ? -OpenAngle : OpenAngle;

    private static void LockPoints(GameObject area, Opening opening, string door, Finishes f)
    {
        var along = opening.AlongX ? Vector3.UnitX : Vector3.UnitZ;
        var across = opening.AlongX ? Vector3.UnitZ : Vector3.UnitX;
        var size = opening.AlongX ? new Vector3(0.12f, 0.2f, 0.06f) : new Vector3(0.06f, 0.2f, 0.12f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = opening.Center + along * (opening.Width / 2f + 0.2f) + across * side * (opening.Depth / 2f + 0.05f)
                + new Vector3(0f, 1.3f, 0f);
            Props.Target(area, door + "LockPoint", "placedoorlock", at, size, f[Finish.Chrome]);
        }
    }
}

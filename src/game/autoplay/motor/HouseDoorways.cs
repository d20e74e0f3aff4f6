using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// Every doorway of the house with a door hung in it (the inner doors, the backyard, attic,
/// security, prison and steel doors), read from the house's plan, and which of them a stretch of
/// path walks through.
/// </summary>
public sealed class HouseDoorways
{
    private readonly List<Doorway> _doors = [];

    public HouseDoorways(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var storey in new HousePlan().Storeys)
        {
            foreach (var opening in storey.Openings)
            {
                if (opening is not { Kind: OpeningKind.Doorway, Name: { } name }) continue;
                // Only a leaf on a hinge is a door to open; the main door and the garage door are escapes of their own.
                if (world.Find(name)?.Transform.Parent?.GameObject.Name != name + "Hinge" || name is MainDoor or GarageDoor) continue;
                _doors.Add(new Doorway(opening));
            }
        }
    }

    public const string MainDoor = "MainDoor";
    public const string GarageDoor = "GarageDoor";

    /// <summary>The first shut door the segment from <paramref name="a"/> to <paramref name="b"/> walks through, or null.</summary>
    public Doorway? Crossed(World world, Vector3 a, Vector3 b)
    {
        Doorway? nearest = null;
        var best = float.MaxValue;
        foreach (var door in _doors)
        {
            if (!door.Crosses(a, b) || door.StandsOpen(world)) continue;
            var distance = Vector3.DistanceSquared(a, door.Center);
            if (distance >= best) continue;
            best = distance;
            nearest = door;
        }
        return nearest;
    }
}

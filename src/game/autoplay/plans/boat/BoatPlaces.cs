using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// Where the boat's work is done, as a player who has been down there knows it: the spot in the
/// cellar hall to shoot the steel door's plate from, and the dock beside the boat, which the
/// walkways reach only through the bay's shallow corner, clear of the channel where the creature
/// lives. Read once from the house's fixed layout.
/// </summary>
public sealed class BoatPlaces
{
    public const string Plate = "SkjutplattaDoor";
    public const string SteelDoor = "SteelDoor";
    public const string StartVolume = "startBoat";

    // Three metres in front of the plate the arrow flies short and straight and the plate fills the view.
    private const float ShootDistance = 3f;

    // The boat's places are used from the dock's edge, a body's width back from the water.
    private const float DockEdgeBack = 0.6f;

    // Where the dock's north edge and the walkway's east end meet across the bay's corner.
    private const float BayWest = 30f;
    private const float DockNorth = 53f;

    private BoatPlaces(Vector3 plate, Vector3 start)
    {
        PlatePoint = plate;
        ShootFrom = new Vector3(plate.X, HouseLevels.Cellar, plate.Z - ShootDistance);
        var walkway = HouseLevels.SewerWalkway;
        StartPoint = start with { Y = walkway };
        WalkwaySide = new Vector3(BayWest - 0.6f, walkway, DockNorth + 1.3f);
        Shallows = new Vector3(BayWest + 1.8f, walkway, DockNorth);
        DockSide = new Vector3(BayWest + 2.6f, walkway, DockNorth - 0.8f);
    }

    /// <summary>The centre of the plate the arrow must hit.</summary>
    public Vector3 PlatePoint { get; }

    /// <summary>The floor point in the cellar hall to shoot from.</summary>
    public Vector3 ShootFrom { get; }

    /// <summary>The floor point inside the boat's start volume.</summary>
    public Vector3 StartPoint { get; }

    /// <summary>The walkway's end by the bay, where the wade to the dock starts.</summary>
    public Vector3 WalkwaySide { get; }

    /// <summary>The step through the bay's corner, a few metres from the channel.</summary>
    public Vector3 Shallows { get; }

    /// <summary>The dock's corner where the wade comes out.</summary>
    public Vector3 DockSide { get; }

    public static BoatPlaces? Read(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Find(Plate) is not { } plate || world.Find(StartVolume) is not { } start) return null;
        return new BoatPlaces(plate.Transform.Position, start.Transform.Position);
    }

    /// <summary>Whether a floor point lies on the dock (south of the bay), which the walkways reach only by the wade.</summary>
    public static bool OnDock(Vector3 point) =>
        point.X > BayWest && point.Z < DockNorth + 0.1f && MathF.Abs(point.Y - HouseLevels.SewerWalkway) < 1.5f;

    /// <summary>Where to stand to use a place on the boat or in the dock's locker: on the dock, straight in front of it.</summary>
    public static Vector3 DockStand(Vector3 target, bool locker) => locker
        ? new Vector3(target.X - 1.5f, HouseLevels.SewerWalkway, target.Z)
        : new Vector3(target.X, HouseLevels.SewerWalkway, DockNorth - DockEdgeBack);
}

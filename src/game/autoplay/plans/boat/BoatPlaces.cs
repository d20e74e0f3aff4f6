using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// Where the boat's own work is done, as a player who has been down there knows it: the spot in
/// the cellar hall to shoot the steel door's plate from, and the dock beside the boat where its
/// start button shows. Read once from the house's fixed layout.
/// </summary>
public sealed class BoatPlaces
{
    public const string Plate = "SkjutplattaDoor";
    public const string SteelDoor = "SteelDoor";
    public const string StartVolume = "startBoat";

    // Three metres in front of the plate the arrow flies short and straight and the plate fills the view.
    private const float ShootDistance = 3f;

    private BoatPlaces(Vector3 plate, Vector3 start)
    {
        PlatePoint = plate;
        ShootFrom = new Vector3(plate.X, HouseLevels.Cellar, plate.Z - ShootDistance);
        StartPoint = start with { Y = HouseLevels.SewerWalkway };
    }

    /// <summary>The centre of the plate the arrow must hit.</summary>
    public Vector3 PlatePoint { get; }

    /// <summary>The floor point in the cellar hall to shoot from.</summary>
    public Vector3 ShootFrom { get; }

    /// <summary>The floor point inside the boat's start volume.</summary>
    public Vector3 StartPoint { get; }

    public static BoatPlaces? Read(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Find(Plate) is not { } plate || world.Find(StartVolume) is not { } start) return null;
        return new BoatPlaces(plate.Transform.Position, start.Transform.Position);
    }
}

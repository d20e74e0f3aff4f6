namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The whole house as data: its storeys (each a text grid), the stairs between them and the ladder to
/// the attic. Change a grid to move a wall or a door; the builders follow.
/// </summary>
public sealed class HousePlan
{
    public StoreyPlan Cellar { get; } = CellarPlan.Create();
    public StoreyPlan Sewer { get; } = SewerPlan.Create();
    public StoreyPlan Ground { get; } = GroundFloorPlan.Create();
    public StoreyPlan Upper { get; } = UpperFloorPlan.Create();
    public StoreyPlan Attic { get; } = AtticPlan.Create();
    public StoreyPlan Yard { get; } = YardPlan.Create();
    public StoreyPlan Garage { get; } = GaragePlan.Create();

    public IReadOnlyList<StoreyPlan> Storeys => [Sewer, Cellar, Ground, Garage, Yard, Upper, Attic];

    /// <summary>From the hall down to the cellar hall, along the hall's west wall.</summary>
    public Stair CellarStairs { get; } = new("CellarStairs", West: 16.5f, East: 19.5f, BottomZ: 13.5f, TopZ: 20f,
        HouseLevels.Cellar, HouseLevels.Ground, Enclosed: false, RailWest: false, RailEast: true);

    /// <summary>From the hall up to the upper hall, along the hall's east wall.</summary>
    public Stair HallStairs { get; } = new("HallStairs", West: 23f, East: 26f, BottomZ: 6f, TopZ: 12.5f,
        HouseLevels.Ground, HouseLevels.Upper, Enclosed: false, RailWest: true, RailEast: false);

    /// <summary>The long tunnel from the cellar's steel door down to the sewer landing.</summary>
    public Stair SewerStairs { get; } = new("SewerStairs", West: 19.5f, East: 22f, BottomZ: 48f, TopZ: 28.5f,
        HouseLevels.SewerWalkway, HouseLevels.Cellar, Enclosed: true, RailWest: false, RailEast: false);

    public IReadOnlyList<Stair> Stairs => [CellarStairs, HallStairs, SewerStairs];

    /// <summary>From the west corridor, against its north wall, up through the hatch into the attic.</summary>
    public LadderSpot AtticLadder { get; } = new("AtticLadder", X: 7f, FootZ: 15f, HouseLevels.Upper, HouseLevels.Attic,
        HatchWidth: 2f, HatchDepth: 1.5f);

    /// <summary>
    /// The attic's rotten boards lie over a hole above the upper hall: once they fall, whoever stood on
    /// them drops into the hall.
    /// </summary>
    public FloorWell RottenBoards { get; } = new(West: 17.7f, East: 20.3f, South: 20.7f, North: 23.3f, HouseLevels.Upper, HouseLevels.Attic);

    public IReadOnlyList<FloorWell> Wells => [.. Stairs.Select(s => s.Well), AtticLadder.Well, RottenBoards];

    /// <summary>The named opening anywhere in the house.</summary>
    public Opening Opening(string name) =>
        Storeys.SelectMany(s => s.Openings).FirstOrDefault(o => o.Name == name)
        ?? throw new ArgumentException($"No opening named \"{name}\" in the house plan.", nameof(name));
}

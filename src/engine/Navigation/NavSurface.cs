namespace FiveDays.Engine;

/// <summary>
/// Marks the colliders on its object as ground agents walk on (floors, stairs, landings, ramps):
/// the bake turns their upward faces into walkable cells of <see cref="Area"/>.
/// </summary>
public sealed class NavSurface : Component
{
    private int _area;

    /// <summary>Area number 0 to 31; agents walk only the areas in their mask.</summary>
    public int Area
    {
        get => _area;
        set => _area = NavAreas.Check(value);
    }
}

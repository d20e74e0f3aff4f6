using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The gas can's explosion. For now a shot reaches it and nothing happens; the blast comes with its
/// own behaviour.
/// </summary>
public sealed class explode : Behaviour
{
    public void explodeNow()
    {
    }
}

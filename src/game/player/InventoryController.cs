using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// What the player carries. For now only the drop that a capture asks for, which drops nothing
/// until carrying comes with the items.
/// </summary>
public sealed class InventoryController : Behaviour
{
    public bool haveboatKey;
    public bool havegasCan;

    public void CheckInventory() { }

    /// <summary>Hides the hint texts; the texts come with the items.</summary>
    public void NoText() { }
}

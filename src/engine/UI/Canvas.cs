namespace FiveDays.Engine;

/// <summary>
/// The root of a piece of interface. A canvas with no canvas above it covers the whole window;
/// one inside another is laid out like any element but drawn as its own layer. Layers draw in
/// <see cref="SortOrder"/> (then creation) order, later ones on top and first to catch the pointer.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    protected internal override void OnEnable() => World.UI.AddCanvas(this);

    protected internal override void OnDisable() => World.UI.RemoveCanvas(this);
}

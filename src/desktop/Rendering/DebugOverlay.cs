using FiveDays.Engine;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// The developer's line overlays, drawn into the 3D view: F1 shows the physics colliders, F2 the
/// navigation grid. The line list is reused from frame to frame.
/// </summary>
internal sealed class DebugOverlay
{
    private readonly List<DebugLine> _lines = [];
    private bool _colliders;
    private bool _navigation;

    /// <summary>Reads the toggles and gathers this frame's lines (none while both are off).</summary>
    public IReadOnlyList<DebugLine> Collect(World world)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F1)) _colliders = !_colliders;
        if (Raylib.IsKeyPressed(KeyboardKey.F2)) _navigation = !_navigation;
        _lines.Clear();
        if (_colliders) PhysicsDebug.CollectColliders(world, _lines);
        if (_navigation) NavigationDebug.Collect(world, _lines);
        return _lines;
    }
}

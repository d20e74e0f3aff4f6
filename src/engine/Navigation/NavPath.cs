using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A computed path: its corners from start to end (with extra points where it climbs or descends, so
/// it follows stairs), its status and its length. Reuse one instance to compute paths without allocating.
/// </summary>
public sealed class NavPath
{
    private readonly List<Vector3> _corners = [];

    public IReadOnlyList<Vector3> Corners => _corners;

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>Length along the corners, in world units.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < _corners.Count; i++) length += Vector3.Distance(_corners[i - 1], _corners[i]);
            return length;
        }
    }

    internal List<Vector3> CornerList => _corners;

    internal void Clear()
    {
        _corners.Clear();
        Status = NavPathStatus.Invalid;
    }
}

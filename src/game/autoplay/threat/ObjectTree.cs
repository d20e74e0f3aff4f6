using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Threat;

public static class ObjectTree
{
    /// <summary>True when <paramref name="go"/> is <paramref name="root"/> or hangs somewhere under it.</summary>
    public static bool IsUnder(GameObject go, GameObject? root)
    {
        if (root is null) return false;
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, root)) return true;
        }
        return false;
    }
}

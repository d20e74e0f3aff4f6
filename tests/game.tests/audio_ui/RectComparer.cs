using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi;

/// <summary>Equal when every edge differs by at most the tolerance.</summary>
internal sealed class RectComparer(float tolerance) : IEqualityComparer<Rect>
{
    public bool Equals(Rect a, Rect b) =>
        MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance
        && MathF.Abs(a.Width - b.Width) <= tolerance && MathF.Abs(a.Height - b.Height) <= tolerance;

    public int GetHashCode(Rect r) => 0;
}

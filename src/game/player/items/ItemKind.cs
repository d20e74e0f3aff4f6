using System.Numerics;

namespace FiveDays.Game;

/// <summary>
/// One kind of thing the player picks up: the tag the aim ray reads, the name its objects have in
/// the house (and its drop template, whose copies are "Name(Clone)"), the name of its model in the
/// hand, the words its hint text shows, and the size of its one box collider.
/// </summary>
public sealed record ItemKind(string Tag, string Name, string HeldName, string Label, Vector3 Size, float HeldPitch = 20f)
{
    /// <summary>The smallest collider side the aim ray and a falling copy get, so a key stays easy to find and lies flat.</summary>
    public const float MinimumSide = 0.06f;

    public Vector3 ColliderSize => new(MathF.Max(Size.X, MinimumSide), MathF.Max(Size.Y, 0.03f), MathF.Max(Size.Z, MinimumSide));
}

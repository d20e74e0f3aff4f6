/*
 * Portal views narrow by Intersect, merge by Union and stop at IsEmpty.
 */
namespace FiveDays.Desktop;

/// <summary>A rectangle of the screen in normalised device coordinates, −1 to 1 on both axes.</summary>
internal readonly record struct NdcRect(float X0, float Y0, float X1, float Y1)
{
    public static NdcRect Full { get; } = new(-1f, -1f, 1f, 1f);

    /// <summary>
    /// Crossed corners, so IsEmpty holds and Union returns the other operand.
    /// </summary>
    public static NdcRect Empty { get; } = new(1f, 1f, -1f, -1f);

    public bool IsEmpty => X0 >= X1 || Y0 >= Y1;

    /// <summary>
    /// Disjoint inputs come out crossed: X 0 to 0.2 with 0.5 to 1 gives 0.5 to 0.2, which IsEmpty
    /// catches.
    /// </summary>
    public NdcRect Intersect(NdcRect other) =>
        new(MathF.Max(X0, other.X0), MathF.Max(Y0, other.Y0), MathF.Min(X1, other.X1), MathF.Min(Y1, other.Y1));

    /// <summary>
    /// Empty operands are skipped because their crossed corners could stretch the bounds.
    /// </summary>
    public NdcRect Union(NdcRect other) =>
        IsEmpty ? other : other.IsEmpty ? this
        : new(MathF.Min(X0, other.X0), MathF.Min(Y0, other.Y0), MathF.Max(X1, other.X1), MathF.Max(Y1, other.Y1));
}

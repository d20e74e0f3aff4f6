namespace FiveDays.Engine;

/// <summary>A slider a behaviour drew this frame: its rectangle in screen pixels, value, range and thumb width.</summary>
public readonly record struct ImmediateSlider(Rect Rect, float Value, float Min, float Max, float ThumbWidth)
{
    /// <summary>Where the value lies in the range, 0…1.</summary>
    public float Normalized => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0f, 1f) : 0f;
}

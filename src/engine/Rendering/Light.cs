namespace FiveDays.Engine;

/// <summary>
/// A light at its object's position, shining along its forward axis when it is a spot or
/// directional light. It shines while enabled on an active object, so switching the object on and
/// off switches the light.
/// </summary>
public sealed class Light : Component
{
    private float _spotAngle = 30f;

    public LightType Type { get; set; } = LightType.Point;

    /// <summary>The colour of the light itself, in linear light: (1, 0.78, 0.5) is a warm lamp.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness multiplier; 1 lights a surface a metre away about fully.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres beyond which a point or spot light adds nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>A spot light's full cone angle in degrees (1 to 179); its edge fades softly.</summary>
    public float SpotAngle
    {
        get => _spotAngle;
        set => _spotAngle = Math.Clamp(value, 1f, 179f);
    }

    protected internal override void OnEnable() => World.Rendering.Registry.Add(this);

    protected internal override void OnDisable() => World.Rendering.Registry.Remove(this);
}

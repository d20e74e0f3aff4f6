using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Demo;

/// <summary>Sweeps its object's yaw slowly to and fro around a centre heading, at a fixed downward pitch.</summary>
public sealed class SlowTurn : Behaviour
{
    /// <summary>Heading in degrees the sweep is centred on.</summary>
    public float CentreYaw { get; set; }

    /// <summary>Degrees to either side of the centre.</summary>
    public float Amplitude { get; set; } = 30f;

    /// <summary>Seconds for one full sweep there and back.</summary>
    public float Period { get; set; } = 40f;

    /// <summary>Degrees below the horizon (positive looks down).</summary>
    public float Pitch { get; set; }

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        var yaw = CentreYaw + Amplitude * MathF.Sin(Time.Time / Period * MathF.Tau);
        Transform.Rotation = Rotation3.Euler(Pitch, yaw, 0f);
    }
}

using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A water surface whose texture drifts slowly, so the dark water seems to flow.</summary>
public sealed class waterMoving : Behaviour
{
    public float Scrollx = 0.5f;
    public float Scrolly = 0.5f;

    private MeshRenderer? _renderer;

    protected override void Start() => _renderer = GetComponent<MeshRenderer>();

    protected override void Update()
    {
        if (_renderer?.Material is not { } material) return;
        material.MainTextureOffset = new Vector2(Time.Time * Scrollx, Time.Time * Scrolly);
    }
}

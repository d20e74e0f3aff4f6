using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>A light as the shader takes it: colour already multiplied by intensity, cone as cosines.</summary>
internal readonly record struct PickedLight(LightType Type, Vector3 Position, float Range, Vector3 Color, Vector3 Direction, float CosOuter, float CosInner);

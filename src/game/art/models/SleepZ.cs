using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The "Z"s that rise over a sleeper: three pale letters of growing size, each of three flat bars,
/// drifting up and back in a slow loop that plays as long as they are shown.
/// </summary>
public static class SleepZ
{
    public const string DriftClip = "zzz";
    public const float DriftSeconds = 3f;

    private static readonly Color Pale = new(0.75f, 0.85f, 1f);

    public static void Build(GameObject holder)
    {
        var drift = new AnimationClip(DriftClip, DriftSeconds, WrapMode.Loop);
        for (var i = 0; i < 3; i++)
        {
            var size = 0.12f + 0.06f * i;
            var at = new Vector3(0.12f * i, 0.22f * i, 0f);
            var letter = holder.World.CreateObject($"Z{i + 1}", holder);
            letter.Transform.LocalPosition = at;
            Bar(letter, new Vector3(0f, size / 2f, 0f), new Vector3(size, size * 0.16f, 0.01f), 0f);
            Bar(letter, new Vector3(0f, -size / 2f, 0f), new Vector3(size, size * 0.16f, 0.01f), 0f);
            // Seen from the front the holder faces, the stroke runs from top right to bottom left.
            Bar(letter, Vector3.Zero, new Vector3(size * 1.35f, size * 0.16f, 0.01f), -45f);
            drift.Position(letter.Name, Interpolation.Smooth,
                (0f, at), (DriftSeconds / 2f, at + new Vector3(0.05f, 0.12f, 0f)), (DriftSeconds, at));
        }
        var animation = holder.AddComponent<Animation>();
        animation.AddClip(drift);
        animation.DefaultClip = drift;
    }

    private static void Bar(GameObject letter, Vector3 center, Vector3 size, float roll)
    {
        var bar = Shapes.Part(letter, "Bar", Mesh.Cube, center, size, Pale);
        bar.Transform.LocalRotation = Rotation3.Euler(0f, 0f, roll);
        bar.GetComponent<MeshRenderer>()!.Material = new Material(Shader.Unlit) { Color = Pale };
    }
}

using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The bear trap Vekka leaves behind after a fruitless search: a set trap lying open on the floor,
/// tagged as set so the day's end clears it away with the others.
/// </summary>
public static class SetBearTrap
{
    public const string TemplateName = "BearTrap";

    private static readonly Color Rust = new(0.35f, 0.2f, 0.12f);
    private static readonly Color Iron = new(0.25f, 0.25f, 0.27f);

    public static Template Create() => new(TemplateName, root =>
    {
        root.Tag = DayEndResets.BearTrapTag;
        Shapes.Part(root, "Plate", Mesh.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.3f, 0.02f, 0.3f), Iron);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var jaw = Shapes.Part(root, side < 0f ? "Left Jaw" : "Right Jaw", Mesh.Cube, new Vector3(0.2f * side, 0.03f, 0f),
                new Vector3(0.03f, 0.05f, 0.42f), Rust);
            jaw.Transform.LocalRotation = Rotation3.Euler(0f, 0f, -70f * side);
        }
        Shapes.Part(root, "Chain", Mesh.Cube, new Vector3(0f, 0.01f, -0.3f), new Vector3(0.02f, 0.02f, 0.3f), Iron);
        // The open jaws are solid, but the player steps into the trap rather than up onto it.
        var jaws = root.AddComponent<BoxCollider>();
        jaws.Center = new Vector3(0f, 0.05f, 0f);
        jaws.Size = new Vector3(0.5f, 0.1f, 0.45f);
        var step = root.World.CreateObject("StepIn", root);
        step.Layer = LayerMask.IgnoreCastsLayer;
        var volume = step.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 0.6f, 0f);
        volume.Size = new Vector3(1.6f, 1.2f, 1.6f);
        step.AddComponent<ignoreCollider>().trap = root;
    });
}

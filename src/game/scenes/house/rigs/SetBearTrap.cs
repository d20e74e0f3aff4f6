using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// A set bear trap lying open on the floor: the one Vekka leaves behind after a fruitless search,
/// and those the house starts with. Tagged as set, so the look ray offers its removal and the
/// day's end clears it away with the others; its jaws carry the tag a shot springs it by.
/// </summary>
public static class SetBearTrap
{
    public const string TemplateName = "BearTrap";

    /// <summary>The jaws' own collider: what a shot at the trap hits.</summary>
    public const string ShotTag = "beartrap";

    public const string JawsName = "Jaws";

    // The jaws hinge on the trap's middle line: open they lie flat to either side, shut they stand.
    private const float OpenAngle = 88f;
    private const float ShutAngle = 4f;
    private const float JawRadius = 0.22f;

    private static readonly Color Steel = new(0.55f, 0.5f, 0.45f);
    private static readonly Color Iron = new(0.4f, 0.4f, 0.43f);

    public static Template Create(GameSounds? sounds) => new(TemplateName, root => Build(root, sounds));

    /// <summary>A trap the house starts with: it twitches as if alive until something springs it.</summary>
    public static GameObject Place(GameObject parent, Vector3 position, float yaw, GameSounds? sounds)
    {
        var root = parent.World.CreateObject(TemplateName, parent);
        root.Transform.LocalPosition = position;
        root.Transform.LocalRotation = Rotation3.Euler(0f, yaw, 0f);
        Build(root, sounds);
        root.AddComponent<organicBeartrap>();
        return root;
    }

    private static void Build(GameObject root, GameSounds? sounds)
    {
        root.Tag = DayEndResets.BearTrapTag;
        Shapes.Part(root, "Plate", Mesh.Cylinder, new Vector3(0f, 0.015f, 0f), new Vector3(0.16f, 0.015f, 0.16f), Iron);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(root, "Spring", Mesh.Cube, new Vector3(0.4f * side, 0.02f, 0f), new Vector3(0.34f, 0.03f, 0.07f), Iron);
        }
        var jaws = root.World.CreateObject(JawsName, root);
        jaws.Tag = ShotTag;
        // On the item layer: shots see it, the look ray (floors and traps only) sees the trap's body.
        jaws.Layer = ItemTemplates.ItemLayer;
        // A little larger than the body, so a shot meets the jaws first.
        var jawsBox = jaws.AddComponent<BoxCollider>();
        jawsBox.Center = new Vector3(0f, 0.06f, 0f);
        jawsBox.Size = new Vector3(1.16f, 0.14f, 0.76f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) Jaw(jaws, side);
        Shapes.Part(root, "Chain", Mesh.Cube, new Vector3(0f, 0.01f, -0.3f), new Vector3(0.02f, 0.02f, 0.3f), Iron);
        // The trap is solid from spring to spring, so a player it holds sees it when he looks down at
        // his feet; but he steps into it rather than up onto it.
        var body = root.AddComponent<BoxCollider>();
        body.Center = new Vector3(0f, 0.05f, 0f);
        body.Size = new Vector3(1.1f, 0.1f, 0.7f);
        root.AddComponent<Rigidbody>().Mass = 4f;
        var step = root.World.CreateObject("StepIn", root);
        step.Layer = LayerMask.IgnoreCastsLayer;
        var volume = step.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 0.6f, 0f);
        volume.Size = new Vector3(1.2f, 1.2f, 1.2f);
        step.AddComponent<ignoreCollider>().trap = root;

        var animation = root.AddComponent<Animation>();
        animation.AddClip(Snap());
        animation.AddClip(Twitch());
        var source = root.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = 1f;
        var trap = root.AddComponent<BearTrap>();
        trap.spawnObject = NoiseMarkerTemplate.Create();
        trap.ObjectLjud = sounds?.Get("trapSnap");
        trap.BeartrapOnFloor = sounds?.Get("objectLand");
    }

    private static string JawName(float side) => side < 0f ? "Left Jaw" : "Right Jaw";

    // A toothed rim on two short arms, turned about the middle line.
    private static void Jaw(GameObject jaws, float side)
    {
        var jaw = jaws.World.CreateObject(JawName(side), jaws);
        jaw.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        jaw.Transform.LocalRotation = Rotation3.Euler(0f, 0f, -OpenAngle * side);
        Shapes.Part(jaw, "Rim", Mesh.Cube, new Vector3(0f, JawRadius, 0f), new Vector3(0.025f, 0.025f, 2f * JawRadius), Steel);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(jaw, "Arm", Mesh.Cube, new Vector3(0f, JawRadius / 2f, end * JawRadius), new Vector3(0.02f, JawRadius, 0.02f), Steel);
        }
        // The teeth as one serrated strip along the rim: a trap is a handful of parts to draw.
        Shapes.Part(jaw, "Teeth", Mesh.Cube, new Vector3(0f, JawRadius + 0.03f, 0f), new Vector3(0.012f, 0.04f, 2f * JawRadius - 0.06f), Steel);
    }

    private static AnimationClip Snap()
    {
        var clip = new AnimationClip(BearTrap.SnapClip, 0.12f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            clip.Rotation($"{JawsName}/{JawName(side)}", Interpolation.Linear,
                (0f, new Vector3(0f, 0f, -OpenAngle * side)), (0.12f, new Vector3(0f, 0f, -ShutAngle * side)));
        }
        return clip;
    }

    private static AnimationClip Twitch()
    {
        var clip = new AnimationClip(organicBeartrap.LiveClip, 1.6f, WrapMode.Loop);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            clip.Rotation($"{JawsName}/{JawName(side)}", Interpolation.Smooth,
                (0f, new Vector3(0f, 0f, -OpenAngle * side)), (0.8f, new Vector3(0f, 0f, -(OpenAngle - 12f) * side)),
                (1.6f, new Vector3(0f, 0f, -OpenAngle * side)));
        }
        return clip;
    }
}

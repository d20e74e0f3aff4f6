/*
 * Supplies the ending's scenery and its separate pieces, all placed relative to the root they are
 * given. Build lays down what both endings share, while the other public methods each add a
 * camera, figure, prop or animation for the caller to keep. Nothing is hidden here, so the caller
 * must deactivate whatever should not be seen at the start. The camera and breathing clips wait to
 * be played, but the last sound's clip is left to start by itself.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.GameOver;

namespace FiveDays.Game.Scenes.EndScene;

/// <summary>
/// What the ending shows, in primitive shapes: the lawn, the road, the house front with its lit
/// windows and porch, and the cameras, figures and props of the endings. The road runs along X at
/// the origin; the house stands 20 m up the +Z axis, facing the road.
/// </summary>
public static class EndSceneStage
{
    /// <summary>
    /// Where figures put their feet: y is the top of the porch floor, 0.15 + 0.15 = 0.3, and z is
    /// half a metre in front of the house wall at 16.
    /// </summary>
    public static readonly Vector3 Porch = new(0f, 0.3f, 15.5f);
    /// <summary>
    /// A figure's feet again, with x matching the window column at -3.
    /// </summary>
    public static readonly Vector3 Window = new(-3f, 2.6f, 16.2f);
    /// <summary>
    /// Shared by the road camera, the first key of its two travelling clips and the last sound, so
    /// that these clips start without a jump.
    /// </summary>
    private static readonly Vector3 RoadEye = new(0f, 1.6f, 0f);

    public static void Build(GameObject root)
    {
        Box(root, "Lawn", new Vector3(0f, -0.1f, 12f), new Vector3(60f, 0.2f, 30f), new Color(0.10f, 0.16f, 0.08f));
        // The road's top is at -0.05 + 0.06 = 0.01 and the path's at the same height, 1 cm above
        // the lawn's top at 0, so the lawn does not cover them or flicker through.
        Box(root, "Road", new Vector3(0f, -0.05f, 0f), new Vector3(60f, 0.12f, 5f), new Color(0.16f, 0.16f, 0.17f));
        Box(root, "Path", new Vector3(0f, -0.04f, 9f), new Vector3(1.6f, 0.1f, 13f), new Color(0.3f, 0.28f, 0.25f));
        Box(root, "HouseFront", new Vector3(0f, 4f, 20f), new Vector3(14f, 8f, 8f), new Color(0.36f, 0.34f, 0.32f));
        Box(root, "Roof", new Vector3(0f, 8.6f, 20f), new Vector3(15f, 1.2f, 9f), new Color(0.16f, 0.1f, 0.09f));
        Box(root, "PorchFloor", new Vector3(0f, 0.15f, 15.2f), new Vector3(5f, 0.3f, 1.6f), new Color(0.3f, 0.22f, 0.16f));
        // The wall's face is at 20 - 4 = 16. Door and windows are centred at 15.98 and 0.05 thick,
        // so they stand out to 15.955 instead of vanishing in the wall.
        Box(root, "Door", new Vector3(0f, 1.5f, 15.98f), new Vector3(1.3f, 2.6f, 0.05f), new Color(0.2f, 0.12f, 0.08f));
        foreach (var x in (ReadOnlySpan<float>)[-3f, 3f])
        {
            // The glow is only the box's bright colour; no light is attached to the windows.
            Box(root, "WindowLow", new Vector3(x, 2.2f, 15.98f), new Vector3(1.6f, 1.4f, 0.05f), new Color(0.9f, 0.7f, 0.35f));
            Box(root, "WindowHigh", new Vector3(x, 5.8f, 15.98f), new Vector3(1.6f, 1.4f, 0.05f), new Color(0.25f, 0.22f, 0.2f));
        }
        var moon = root.World.CreateObject("Moonlight", root);
        // Pitched 35 degrees down and turned 160, the light comes from behind the house towards
        // the road.
        moon.Transform.LocalRotation = Rotation3.Euler(35f, 160f, 0f);
        var moonlight = moon.AddComponent<Light>();
        moonlight.Type = LightType.Directional;
        moonlight.Color = new Color(0.45f, 0.5f, 0.7f);
        moonlight.Intensity = 0.35f;
        var porch = root.World.CreateObject("PorchLamp", root);
        porch.Transform.LocalPosition = new Vector3(0f, 3f, 15.4f);
        var lamp = porch.AddComponent<Light>();
        lamp.Color = new Color(1f, 0.75f, 0.45f);
        // Reaches from z = 15.4 to about 6.4, which covers the porch and much of the path but
        // stops short of the road's edge at 2.5.
        lamp.Range = 9f;
    }

    /// <summary>The camera on the road with the three who-is-home moves.</summary>
    public static GameObject RoadCamera(GameObject root)
    {
        var view = Camera(root, "Camera", RoadEye, 0f);
        var animation = view.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        // Draws back 6 m and rises by half a metre, away from the house. The empty path addresses
        // the animated object itself, here the camera.
        animation.AddClip(new AnimationClip("BothHome", 11f)
            .Position("", Interpolation.Smooth, (0f, RoadEye), (11f, RoadEye + new Vector3(0f, 0.5f, -6f))));
        // Stays in place and pans from 20 degrees on one side to 20 on the other, tilting up by 4
        // on the way, since a negative pitch looks up.
        animation.AddClip(new AnimationClip("NoHome", 11f)
            .Rotation("", Interpolation.Smooth, (0f, new Vector3(0f, -20f, 0f)), (11f, new Vector3(-4f, 20f, 0f))));
        // Moves 7 m straight towards the house, ending at z = 7.
        animation.AddClip(new AnimationClip("VekkaOrGranpaHome", 11f)
            .Position("", Interpolation.Smooth, (0f, RoadEye), (11f, RoadEye + new Vector3(0f, 0f, 7f))));
        return view;
    }

    /// <summary>The view at Vekka's window; its clip takes the camera up to her.</summary>
    public static GameObject WindowCamera(GameObject root, string name, out Animation approach)
    {
        var eye = new Vector3(-2f, 1.8f, 6f);
        var view = Camera(root, name, eye, -12f);
        approach = view.AddComponent<Animation>();
        approach.PlayAutomatically = false;
        // The first key repeats the camera's starting point. The last stops at z = 12.5, 3.7 m
        // short of the figure at the window, and the upward tilt of 12 degrees stays as it is.
        approach.AddClip(new AnimationClip("VekkaMoveCamera", 6f)
            .Position("", Interpolation.Smooth, (0f, eye), (6f, new Vector3(-2.8f, 2.5f, 12.5f))));
        return view;
    }

    public static GameObject PorchCamera(GameObject root, string name) => Camera(root, name, new Vector3(1.5f, 1.7f, 8f), -8f);

    public static Animation Breathing(GameObject person)
    {
        var animation = person.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        // Needs a child named "Head" resting at 1.78, as CinematicFigures builds it. The keys are
        // full local positions, not offsets, so a change to the head's height there must be
        // repeated here. First and last key are equal, which keeps the loop seamless.
        animation.AddClip(new AnimationClip("idle", 2.5f, WrapMode.Loop)
            .Position("Head", Interpolation.Smooth, (0f, new Vector3(0f, 1.78f, 0f)), (1.25f, new Vector3(0f, 1.8f, 0.02f)), (2.5f, new Vector3(0f, 1.78f, 0f))));
        return animation;
    }

    public static GameObject Couple(GameObject root, string name)
    {
        // The group stays at the origin because Porch is already a position in the root's space;
        // placing the group at Porch too would add the offset twice.
        var couple = Shapes.Root(root, name, Vector3.Zero, 0f);
        CinematicFigures.OldWoman(couple, "Vekka", Porch + new Vector3(-0.7f, 0f, 0f), 180f);
        CinematicFigures.OldMan(couple, "Granpa", Porch + new Vector3(0.7f, 0f, 0f), 180f);
        return couple;
    }

    /// <summary>An empty porch: the lamp out, the chair empty.</summary>
    public static GameObject EmptyPorch(GameObject root, string name)
    {
        // Here the group itself stands at Porch, so the chair's positions are offsets from it. The
        // back sits at +0.22, on the house side, which makes the chair face the road.
        var porch = Shapes.Root(root, name, Porch, 0f);
        Box(porch, "Chair", new Vector3(1.4f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f), new Color(0.25f, 0.18f, 0.12f));
        Box(porch, "ChairBack", new Vector3(1.4f, 0.75f, 0.22f), new Vector3(0.5f, 0.6f, 0.06f), new Color(0.25f, 0.18f, 0.12f));
        return porch;
    }

    public static GameObject OldCar(GameObject root)
    {
        // The body is 4.2 m long on its own Z axis; the 90 degree turn lays that length along X,
        // parallel to the road.
        var car = Shapes.Root(root, "OldCar", new Vector3(6f, 0f, 10f), 90f);
        Box(car, "Body", new Vector3(0f, 0.7f, 0f), new Vector3(1.8f, 0.8f, 4.2f), new Color(0.32f, 0.12f, 0.1f));
        Box(car, "Cabin", new Vector3(0f, 1.35f, -0.3f), new Vector3(1.6f, 0.6f, 2f), new Color(0.14f, 0.16f, 0.18f));
        foreach (var (x, z) in new[] { (-0.9f, 1.3f), (0.9f, 1.3f), (-0.9f, -1.3f), (0.9f, -1.3f) })
        {
            var wheel = Shapes.Part(car, "Wheel", Mesh.Cylinder, new Vector3(x, 0.35f, z), new Vector3(0.7f, 0.12f, 0.7f), new Color(0.05f, 0.05f, 0.05f));
            // A cylinder stands upright by default, so it is tipped over to put its axle across
            // the car.
            wheel.Transform.LocalRotation = Rotation3.Euler(0f, 0f, 90f);
        }
        return car;
    }

    /// <summary>The apparition by the house; <paramref name="pallora"/> is the veil that fades.</summary>
    public static GameObject Apparition(GameObject root, string name, out MeshRenderer pallora)
    {
        // The caller hangs further figures and teddies on this group, so their positions count
        // from Porch and they appear and vanish with it.
        var group = Shapes.Root(root, name, Porch, 0f);
        var figure = Shapes.Part(group, "pallora", Mesh.Capsule, new Vector3(-1.2f, 1.1f, 0f), new Vector3(0.6f, 1.1f, 0.5f),
            new Color(0.92f, 0.93f, 0.97f, 0.85f));
        pallora = figure.GetComponent<MeshRenderer>()!;
        // The veil's colour has an alpha of 0.85, which takes a transparent shader to show and to
        // fade.
        pallora.Material.Shader = Shader.TransparentVertexColor;
        return group;
    }

    /// <summary>The ending's last sound; its clip plays half a second after the object is shown.</summary>
    public static GameObject LastSound(GameObject root, GameSounds sounds)
    {
        var holder = root.World.CreateObject("soundEffects", root);
        holder.Transform.LocalPosition = RoadEye;
        holder.AddComponent<endSound>().playerEnd = sounds.Get("endDrone");
        // Automatic playing is not switched off here, so the holder must stay hidden until the
        // sound is due. The event calls its method by name, and nameof keeps that name in step
        // when the method is renamed.
        holder.AddComponent<Animation>().DefaultClip = new AnimationClip("EndSound", 1f).Event(0.5f, nameof(endSound.startEndSound));
        return holder;
    }

    private static GameObject Camera(GameObject root, string name, Vector3 eye, float pitch)
    {
        var view = root.World.CreateObject(name, root);
        view.Transform.LocalPosition = eye;
        view.Transform.LocalRotation = Rotation3.Euler(pitch, 0f, 0f);
        view.AddComponent<Camera>().Depth = 1f;
        return view;
    }

    /// <summary>
    /// Marks the box static, so use it only for things that stay put; parts that a clip will move
    /// should come from Shapes.Part directly.
    /// </summary>
    private static void Box(GameObject parent, string name, Vector3 center, Vector3 size, Color color)
    {
        var box = Shapes.Part(parent, name, Mesh.Cube, center, size, color);
        box.GetComponent<MeshRenderer>()!.Static = true;
    }
}

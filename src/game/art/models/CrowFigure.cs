using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// A crow about 0.45 m long, standing on its own origin and facing +Z: a glossy blue-black body,
/// a round head with a heavy grey beak and a pale eye, two wings folded along its back, a fanned tail
/// and thin dark legs. Its joints ("Body", "Head", both wings, "Tail") are their own objects so its
/// clips can move them: perched it bobs and looks about ("CrowIdle"), defending its cage it rears and
/// beats its wings ("Attack"), in the air it flaps ("Flap") and at the plate it pecks ("Peck").
/// </summary>
public static class CrowFigure
{
    public const string FlapClip = "Flap";
    public const string PeckClip = "Peck";
    public const string Body = "Body";
    public const string Head = Body + "/Head";
    public const string LeftWing = Body + "/Left Wing";
    public const string RightWing = Body + "/Right Wing";
    public const string Tail = Body + "/Tail";

    private static readonly Color Feathers = new(0.06f, 0.06f, 0.09f);
    private static readonly Color Sheen = new(0.1f, 0.11f, 0.17f);
    private static readonly Color Beak = new(0.22f, 0.21f, 0.2f);
    private static readonly Color Eye = new(0.75f, 0.7f, 0.55f);

    private static readonly Vector3 BodyRest = new(0f, 0.14f, 0f);
    private static readonly Vector3 HeadRest = new(0f, 0.07f, 0.14f);
    private static readonly Vector3 WingRest = new(0.07f, 0.04f, -0.02f);

    public static GameObject Build(GameObject parent, string name, Vector3 position, float yaw)
    {
        var crow = Shapes.Root(parent, name, position, yaw);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(crow, "Leg", Mesh.Cylinder, new Vector3(0.03f * side, 0.04f, 0f), new Vector3(0.012f, 0.04f, 0.012f), Beak);
        }
        var body = crow.World.CreateObject("Body", crow);
        body.Transform.LocalPosition = BodyRest;
        Shapes.Part(body, "Breast", Mesh.Sphere, Vector3.Zero, new Vector3(0.14f, 0.15f, 0.28f), Feathers);
        var head = Joint(body, "Head", HeadRest);
        Shapes.Part(head, "Crown", Mesh.Sphere, Vector3.Zero, new Vector3(0.1f, 0.1f, 0.11f), Sheen);
        Shapes.Part(head, "Beak", Mesh.Cube, new Vector3(0f, -0.01f, 0.08f), new Vector3(0.03f, 0.03f, 0.09f), Beak);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(head, "Eye", Mesh.Sphere, new Vector3(0.045f * side, 0.015f, 0.03f), new Vector3(0.015f, 0.015f, 0.015f), Eye);
            var wing = Joint(body, side < 0f ? "Left Wing" : "Right Wing", WingRest with { X = WingRest.X * side });
            Shapes.Part(wing, "Feathers", Mesh.Cube, new Vector3(0.08f * side, 0f, -0.04f), new Vector3(0.16f, 0.015f, 0.22f), Sheen);
        }
        var tail = Joint(body, "Tail", new Vector3(0f, 0.01f, -0.14f));
        Shapes.Part(tail, "Fan", Mesh.Cube, new Vector3(0f, 0f, -0.07f), new Vector3(0.08f, 0.012f, 0.14f), Feathers);
        return crow;
    }

    /// <summary>The perched crow's animator with its two states; "CrowIdle" is entered whenever it is shown.</summary>
    public static Animator Perched(GameObject crow)
    {
        var animator = crow.AddComponent<Animator>();
        animator.AddState(CrowControl.IdleState, Idle());
        animator.AddState(CrowControl.AttackState, Attack());
        animator.DefaultState = CrowControl.IdleState;
        return animator;
    }

    /// <summary>A crow that loops one clip while it is shown: flapping in the air or pecking at the plate.</summary>
    public static void Looping(GameObject crow, string clip) =>
        crow.AddComponent<Animation>().DefaultClip = clip == PeckClip ? Peck() : Flap();

    private static GameObject Joint(GameObject parent, string name, Vector3 position)
    {
        var joint = parent.World.CreateObject(name, parent);
        joint.Transform.LocalPosition = position;
        return joint;
    }

    private static AnimationClip Idle() =>
        new AnimationClip(CrowControl.IdleState, 2.4f, WrapMode.Loop)
            .Rotation(Head, Interpolation.Smooth, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 35f, 0f)), (0.9f, new Vector3(0f, 35f, 0f)),
                (1.3f, new Vector3(15f, -30f, 0f)), (1.9f, new Vector3(15f, -30f, 0f)), (2.4f, Vector3.Zero))
            .Position(Body, Interpolation.Smooth, (0f, BodyRest), (1.2f, BodyRest - new Vector3(0f, 0.01f, 0f)), (2.4f, BodyRest))
            .Rotation(Tail, Interpolation.Smooth, (0f, Vector3.Zero), (1.1f, new Vector3(-12f, 0f, 0f)), (1.3f, Vector3.Zero), (2.4f, Vector3.Zero));

    private static AnimationClip Attack() =>
        new AnimationClip(CrowControl.AttackState, 0.5f, WrapMode.Loop)
            .Rotation(Body, Interpolation.Smooth, (0f, new Vector3(-25f, 0f, 0f)), (0.25f, new Vector3(-35f, 0f, 0f)), (0.5f, new Vector3(-25f, 0f, 0f)))
            .Rotation(Head, Interpolation.Smooth, (0f, new Vector3(20f, 0f, 0f)), (0.25f, new Vector3(40f, 0f, 0f)), (0.5f, new Vector3(20f, 0f, 0f)))
            .Rotation(LeftWing, Interpolation.Smooth, (0f, new Vector3(0f, 0f, 20f)), (0.25f, new Vector3(0f, 0f, -70f)), (0.5f, new Vector3(0f, 0f, 20f)))
            .Rotation(RightWing, Interpolation.Smooth, (0f, new Vector3(0f, 0f, -20f)), (0.25f, new Vector3(0f, 0f, 70f)), (0.5f, new Vector3(0f, 0f, -20f)));

    private static AnimationClip Flap() =>
        new AnimationClip(FlapClip, 0.24f, WrapMode.Loop)
            .Rotation(LeftWing, Interpolation.Smooth, (0f, new Vector3(0f, 0f, 45f)), (0.12f, new Vector3(0f, 0f, -50f)), (0.24f, new Vector3(0f, 0f, 45f)))
            .Rotation(RightWing, Interpolation.Smooth, (0f, new Vector3(0f, 0f, -45f)), (0.12f, new Vector3(0f, 0f, 50f)), (0.24f, new Vector3(0f, 0f, -45f)))
            .Rotation(Tail, Interpolation.Smooth, (0f, new Vector3(-10f, 0f, 0f)), (0.12f, new Vector3(5f, 0f, 0f)), (0.24f, new Vector3(-10f, 0f, 0f)));

    private static AnimationClip Peck() =>
        new AnimationClip(PeckClip, 0.8f, WrapMode.Loop)
            .Rotation(Body, Interpolation.Smooth, (0f, Vector3.Zero), (0.2f, new Vector3(35f, 0f, 0f)), (0.35f, new Vector3(10f, 0f, 0f)),
                (0.5f, new Vector3(35f, 0f, 0f)), (0.8f, Vector3.Zero))
            .Rotation(Head, Interpolation.Linear, (0f, Vector3.Zero), (0.2f, new Vector3(30f, 0f, 0f)), (0.35f, new Vector3(0f, 10f, 0f)),
                (0.5f, new Vector3(30f, 0f, 0f)), (0.8f, Vector3.Zero));
}

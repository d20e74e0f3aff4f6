using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// A big cellar rat about 0.5 m from nose to tail tip, on its own origin and facing +Z: a humped
/// grey-brown body, a pointed head with pink ears and a pink nose, four short legs and a long bare
/// tail in three pieces. Its joints are their own objects so clips move them: standing it sniffs
/// and twitches its tail ("Idle"), running its legs scurry, its back bounds and its tail whips ("Run").
/// </summary>
public static class RatFigure
{
    public const string Body = "Body";
    public const string Head = Body + "/Head";
    public const string Tail = Body + "/Tail";
    public const string TailTip = Tail + "/Tip";

    private static readonly Color Fur = new(0.3f, 0.26f, 0.22f);
    private static readonly Color Pink = new(0.78f, 0.55f, 0.55f);
    private static readonly Color Eye = new(0.02f, 0.02f, 0.02f);

    private static readonly Vector3 BodyRest = new(0f, 0.08f, 0f);
    private static readonly string[] Legs = ["Body/Front Left", "Body/Front Right", "Body/Back Left", "Body/Back Right"];

    /// <summary>Builds the rat with its animator; "Idle" is entered whenever it is shown.</summary>
    public static Animator Build(GameObject rat)
    {
        var body = Joint(rat, "Body", BodyRest);
        Shapes.Part(body, "Back", Mesh.Sphere, new Vector3(0f, 0.01f, 0f), new Vector3(0.13f, 0.11f, 0.24f), Fur);
        var head = Joint(body, "Head", new Vector3(0f, 0.02f, 0.12f));
        Shapes.Part(head, "Snout", Mesh.Sphere, new Vector3(0f, 0f, 0.04f), new Vector3(0.07f, 0.065f, 0.12f), Fur);
        Shapes.Part(head, "Nose", Mesh.Sphere, new Vector3(0f, 0f, 0.1f), new Vector3(0.018f, 0.018f, 0.018f), Pink);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(head, "Ear", Mesh.Sphere, new Vector3(0.03f * side, 0.035f, 0f), new Vector3(0.035f, 0.035f, 0.01f), Pink);
            Shapes.Part(head, "Eye", Mesh.Sphere, new Vector3(0.027f * side, 0.015f, 0.05f), new Vector3(0.012f, 0.012f, 0.012f), Eye);
        }
        for (var i = 0; i < Legs.Length; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var leg = Joint(body, Legs[i][(Body.Length + 1)..], new Vector3(0.045f * side, -0.03f, i < 2 ? 0.07f : -0.07f));
            Shapes.Part(leg, "Paw", Mesh.Cylinder, new Vector3(0f, -0.025f, 0f), new Vector3(0.02f, 0.025f, 0.02f), Pink);
        }
        var tail = Joint(body, "Tail", new Vector3(0f, 0f, -0.12f));
        Shapes.Part(tail, "Root", Mesh.Cylinder, new Vector3(0f, 0f, -0.07f), new Vector3(0.018f, 0.07f, 0.018f), Pink)
            .Transform.LocalRotation = Rotation3.Euler(90f, 0f, 0f);
        var tip = Joint(tail, "Tip", new Vector3(0f, 0f, -0.14f));
        Shapes.Part(tip, "End", Mesh.Cylinder, new Vector3(0f, 0f, -0.08f), new Vector3(0.01f, 0.08f, 0.01f), Pink)
            .Transform.LocalRotation = Rotation3.Euler(90f, 0f, 0f);

        var animator = rat.AddComponent<Animator>();
        animator.AddState(ratController.IdleState, Idle());
        animator.AddState(ratController.RunState, Run());
        animator.DefaultState = ratController.IdleState;
        return animator;
    }

    private static GameObject Joint(GameObject parent, string name, Vector3 position)
    {
        var joint = parent.World.CreateObject(name, parent);
        joint.Transform.LocalPosition = position;
        return joint;
    }

    private static AnimationClip Idle() =>
        new AnimationClip(ratController.IdleState, 1.6f, WrapMode.Loop)
            .Rotation(Head, Interpolation.Smooth, (0f, new Vector3(-10f, 0f, 0f)), (0.3f, new Vector3(-18f, 15f, 0f)), (0.5f, new Vector3(-12f, 15f, 0f)),
                (0.9f, new Vector3(-16f, -20f, 0f)), (1.2f, new Vector3(-8f, -20f, 0f)), (1.6f, new Vector3(-10f, 0f, 0f)))
            .Rotation(Tail, Interpolation.Smooth, (0f, new Vector3(0f, -10f, 0f)), (0.8f, new Vector3(0f, 15f, 0f)), (1.6f, new Vector3(0f, -10f, 0f)))
            .Rotation(TailTip, Interpolation.Smooth, (0f, new Vector3(0f, 15f, 0f)), (0.8f, new Vector3(0f, -20f, 0f)), (1.6f, new Vector3(0f, 15f, 0f)));

    private static AnimationClip Run()
    {
        const float stride = 0.2f;
        var clip = new AnimationClip(ratController.RunState, stride, WrapMode.Loop)
            .Position(Body, Interpolation.Smooth, (0f, BodyRest), (stride / 2f, BodyRest + new Vector3(0f, 0.02f, 0f)), (stride, BodyRest))
            .Rotation(Body, Interpolation.Smooth, (0f, new Vector3(-6f, 0f, 0f)), (stride / 2f, new Vector3(6f, 0f, 0f)), (stride, new Vector3(-6f, 0f, 0f)))
            .Rotation(Tail, Interpolation.Smooth, (0f, new Vector3(10f, -25f, 0f)), (stride / 2f, new Vector3(10f, 25f, 0f)), (stride, new Vector3(10f, -25f, 0f)));
        for (var i = 0; i < Legs.Length; i++)
        {
            // Front and back pairs swing against each other, as a bounding gait does.
            var swing = i < 2 ? 50f : -50f;
            clip.Rotation(Legs[i], Interpolation.Smooth, (0f, new Vector3(swing, 0f, 0f)), (stride / 2f, new Vector3(-swing, 0f, 0f)), (stride, new Vector3(swing, 0f, 0f)));
        }
        return clip;
    }
}

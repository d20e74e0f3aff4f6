using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The water creature, standing in the water on its own origin (the surface) and facing +Z: a
/// drowned, hunched thing of slick grey-green skin, a long ribbed trunk that leans out of the water,
/// a wide flat head with a hinged jaw full of pale teeth and two dull yellow eyes, long arms ending in
/// hooked claws, and strands of weed hanging from its shoulders. Its joints are their own objects so
/// its clips can move them: "Body" (the trunk, which rises and sinks), its "Head" and "Jaw", and both
/// arms. "idle" sways it where it stands, "attack" lunges its head and claws forward, and "Splash"
/// heaves it up out of the water and lets it sink back. Its <see cref="Swimmer"/> is the back it
/// shows while it roams the sewer channel.
/// </summary>
public static class CreatureFigure
{
    public const string SwimClip = "Swim";
    public const string Body = "Body";
    public const string Head = Body + "/Head";
    public const string Jaw = Head + "/Jaw";
    public const string LeftArm = Body + "/Left Arm";
    public const string RightArm = Body + "/Right Arm";

    private static readonly Color Skin = new(0.2f, 0.26f, 0.22f);
    private static readonly Color Belly = new(0.34f, 0.38f, 0.3f);
    private static readonly Color Mouth = new(0.3f, 0.04f, 0.05f);
    private static readonly Color Teeth = new(0.82f, 0.8f, 0.68f);
    private static readonly Color Eyes = new(0.86f, 0.78f, 0.26f);
    private static readonly Color Weed = new(0.12f, 0.2f, 0.1f);

    private static readonly Vector3 HeadRest = new(0f, 2.55f, 0.35f);
    private static readonly Vector3 ArmRest = new(0.55f, 2.05f, 0.1f);

    /// <summary>Builds the creature hidden under <paramref name="parent"/> with its clips; "idle" plays whenever it is shown.</summary>
    public static Animation Build(GameObject parent, string name, Vector3 position)
    {
        var creature = Shapes.Root(parent, name, position, 0f);
        var body = creature.World.CreateObject("Body", creature);
        Shapes.Part(body, "Trunk", Mesh.Capsule, new Vector3(0f, 1.1f, 0f), new Vector3(0.95f, 1.3f, 0.8f), Skin);
        Shapes.Part(body, "Chest", Mesh.Sphere, new Vector3(0f, 1.85f, 0.12f), new Vector3(1.1f, 0.8f, 0.85f), Skin);
        Shapes.Part(body, "Belly", Mesh.Capsule, new Vector3(0f, 1.2f, 0.3f), new Vector3(0.6f, 0.9f, 0.3f), Belly);
        for (var rib = 0; rib < 4; rib++)
        {
            Shapes.Part(body, "Rib", Mesh.Cube, new Vector3(0f, 1.35f + 0.16f * rib, 0.42f), new Vector3(0.7f - 0.05f * rib, 0.04f, 0.06f), Skin);
        }
        HeadWithJaw(body);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) Arm(body, side);
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, -0.15f, 0.2f, 0.42f])
        {
            Shapes.Part(body, "Weed", Mesh.Cube, new Vector3(x, 1.75f, -0.15f + 0.2f * x), new Vector3(0.05f, 0.7f + 0.3f * MathF.Abs(x), 0.02f), Weed);
        }

        var animation = creature.AddComponent<Animation>();
        animation.DefaultClip = Idle();
        animation.AddClip(Attack());
        animation.AddClip(Splash());
        creature.SetActive(false);
        return animation;
    }

    private static void HeadWithJaw(GameObject body)
    {
        var head = body.World.CreateObject("Head", body);
        head.Transform.LocalPosition = HeadRest;
        Shapes.Part(head, "Skull", Mesh.Sphere, new Vector3(0f, 0.1f, 0f), new Vector3(1.05f, 0.55f, 0.95f), Skin);
        Shapes.Part(head, "Brow", Mesh.Cube, new Vector3(0f, 0.2f, 0.4f), new Vector3(0.8f, 0.1f, 0.15f), Skin);
        Shapes.Part(head, "Upper Mouth", Mesh.Cube, new Vector3(0f, -0.06f, 0.38f), new Vector3(0.72f, 0.08f, 0.2f), Mouth);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(head, "Eye", Mesh.Sphere, new Vector3(0.24f * side, 0.14f, 0.46f), new Vector3(0.13f, 0.1f, 0.06f), Eyes);
            for (var t = 0; t < 3; t++)
            {
                Shapes.Part(head, "Tooth", Mesh.Cube, new Vector3(side * (0.08f + 0.1f * t), -0.13f, 0.45f), new Vector3(0.04f, 0.1f, 0.03f), Teeth);
            }
        }
        var jaw = head.World.CreateObject("Jaw", head);
        jaw.Transform.LocalPosition = new Vector3(0f, -0.12f, 0.05f);
        Shapes.Part(jaw, "Chin", Mesh.Cube, new Vector3(0f, -0.08f, 0.3f), new Vector3(0.8f, 0.12f, 0.45f), Skin);
        Shapes.Part(jaw, "Tongue", Mesh.Cube, new Vector3(0f, -0.01f, 0.3f), new Vector3(0.5f, 0.04f, 0.35f), Mouth);
        foreach (var x in (ReadOnlySpan<float>)[-0.28f, -0.1f, 0.1f, 0.28f])
        {
            Shapes.Part(jaw, "Tooth", Mesh.Cube, new Vector3(x, 0.04f, 0.48f), new Vector3(0.04f, 0.1f, 0.03f), Teeth);
        }
    }

    private static void Arm(GameObject body, float side)
    {
        var arm = body.World.CreateObject(side < 0f ? "Left Arm" : "Right Arm", body);
        arm.Transform.LocalPosition = ArmRest with { X = ArmRest.X * side };
        arm.Transform.LocalRotation = Rotation3.Euler(-20f, 0f, 15f * side);
        Shapes.Part(arm, "Upper", Mesh.Capsule, new Vector3(0f, -0.45f, 0f), new Vector3(0.22f, 0.5f, 0.22f), Skin);
        Shapes.Part(arm, "Forearm", Mesh.Capsule, new Vector3(0f, -1.15f, 0.1f), new Vector3(0.18f, 0.45f, 0.18f), Skin);
        for (var c = -1; c <= 1; c++)
        {
            Shapes.Part(arm, "Claw", Mesh.Cube, new Vector3(0.06f * c, -1.62f, 0.2f), new Vector3(0.03f, 0.2f, 0.03f), Teeth);
        }
    }

    /// <summary>
    /// The creature seen from above as it swims: a long dark back that just breaks the surface, a
    /// ragged ridge along its spine, rolling as it goes. "Swim" loops whenever it is shown.
    /// </summary>
    public static Animation Swimmer(GameObject parent, string name, Vector3 position)
    {
        var swimmer = Shapes.Root(parent, name, position, 0f);
        var back = swimmer.World.CreateObject("Back", swimmer);
        for (var i = 0; i < 3; i++)
        {
            Shapes.Part(back, "Hump", Mesh.Sphere, new Vector3(0f, -0.05f, 0.6f - 0.6f * i), new Vector3(0.7f - 0.15f * i, 0.3f, 0.9f), Skin);
            Shapes.Part(back, "Ridge", Mesh.Cube, new Vector3(0f, 0.12f, 0.6f - 0.6f * i), new Vector3(0.04f, 0.18f - 0.04f * i, 0.4f), Weed);
        }
        var animation = swimmer.AddComponent<Animation>();
        animation.DefaultClip = new AnimationClip(SwimClip, 2f, WrapMode.Loop)
            .Position("Back", Interpolation.Smooth, (0f, new Vector3(0f, -0.05f, 0f)), (1f, new Vector3(0f, 0.03f, 0f)), (2f, new Vector3(0f, -0.05f, 0f)))
            .Rotation("Back", Interpolation.Smooth, (0f, new Vector3(0f, -8f, -6f)), (1f, new Vector3(0f, 8f, 6f)), (2f, new Vector3(0f, -8f, -6f)));
        return animation;
    }

    // A slow breathing sway in place: the trunk rocks, the head weaves and the jaw works.
    private static AnimationClip Idle() =>
        new AnimationClip(TriggerMonsterSplash.IdleClip, 3f, WrapMode.Loop)
            .Position(Body, Interpolation.Smooth, (0f, Vector3.Zero), (1.5f, new Vector3(0f, 0.12f, 0f)), (3f, Vector3.Zero))
            .Rotation(Body, Interpolation.Smooth, (0f, new Vector3(6f, -4f, 0f)), (1.5f, new Vector3(10f, 4f, 0f)), (3f, new Vector3(6f, -4f, 0f)))
            .Rotation(Head, Interpolation.Smooth, (0f, new Vector3(-6f, 8f, 0f)), (1.5f, new Vector3(4f, -8f, 0f)), (3f, new Vector3(-6f, 8f, 0f)))
            .Rotation(Jaw, Interpolation.Smooth, (0f, Vector3.Zero), (0.8f, new Vector3(14f, 0f, 0f)), (1.6f, Vector3.Zero), (3f, Vector3.Zero))
            .Rotation(LeftArm, Interpolation.Smooth, (0f, new Vector3(-20f, 0f, -15f)), (1.5f, new Vector3(-30f, 0f, -20f)), (3f, new Vector3(-20f, 0f, -15f)))
            .Rotation(RightArm, Interpolation.Smooth, (0f, new Vector3(-25f, 0f, 15f)), (1.5f, new Vector3(-15f, 0f, 20f)), (3f, new Vector3(-25f, 0f, 15f)));

    // Up out of the water and forward: the jaw gapes, both claws reach for whoever it faces.
    private static AnimationClip Attack() =>
        new AnimationClip(DayClips.MonsterAttack, 1.2f)
            .Position(Body, Interpolation.Smooth, (0f, new Vector3(0f, -1.5f, 0f)), (0.6f, new Vector3(0f, 0.3f, 0.8f)), (1.2f, new Vector3(0f, 0.1f, 1.6f)))
            .Rotation(Body, Interpolation.Smooth, (0f, Vector3.Zero), (0.6f, new Vector3(18f, 0f, 0f)), (1.2f, new Vector3(30f, 0f, 0f)))
            .Rotation(Head, Interpolation.Smooth, (0f, new Vector3(-20f, 0f, 0f)), (0.6f, new Vector3(-10f, 0f, 0f)), (1.2f, new Vector3(10f, 0f, 0f)))
            .Rotation(Jaw, Interpolation.Linear, (0f, Vector3.Zero), (0.5f, new Vector3(40f, 0f, 0f)), (1.1f, new Vector3(35f, 0f, 0f)), (1.2f, new Vector3(5f, 0f, 0f)))
            .Rotation(LeftArm, Interpolation.Smooth, (0f, new Vector3(-20f, 0f, -15f)), (0.6f, new Vector3(-110f, 0f, -25f)), (1.2f, new Vector3(-80f, 0f, -5f)))
            .Rotation(RightArm, Interpolation.Smooth, (0f, new Vector3(-20f, 0f, 15f)), (0.6f, new Vector3(-110f, 0f, 25f)), (1.2f, new Vector3(-80f, 0f, 5f)));

    // Heaved up out of the pool behind an enemy, a roar with the jaw wide, then down again.
    private static AnimationClip Splash() =>
        new AnimationClip(MonsterTriggerBackyard.SplashClip, MonsterTriggerBackyard.SplashSeconds)
            .Position(Body, Interpolation.Smooth, (0f, new Vector3(0f, -3f, 0f)), (0.5f, new Vector3(0f, 0.4f, 0f)), (2.4f, new Vector3(0f, 0.2f, 0f)),
                (MonsterTriggerBackyard.SplashSeconds, new Vector3(0f, -3f, 0f)))
            .Rotation(Body, Interpolation.Smooth, (0f, new Vector3(-10f, 0f, 0f)), (0.5f, new Vector3(-20f, 0f, 0f)), (2.4f, new Vector3(5f, 0f, 0f)),
                (MonsterTriggerBackyard.SplashSeconds, new Vector3(15f, 0f, 0f)))
            .Rotation(Jaw, Interpolation.Smooth, (0f, Vector3.Zero), (0.6f, new Vector3(45f, 0f, 0f)), (1.8f, new Vector3(40f, 0f, 0f)), (2.6f, Vector3.Zero))
            .Rotation(LeftArm, Interpolation.Smooth, (0f, new Vector3(-20f, 0f, -15f)), (0.6f, new Vector3(-150f, 0f, -40f)), (2.4f, new Vector3(-60f, 0f, -30f)))
            .Rotation(RightArm, Interpolation.Smooth, (0f, new Vector3(-20f, 0f, 15f)), (0.6f, new Vector3(-150f, 0f, 40f)), (2.4f, new Vector3(-60f, 0f, 30f)));
}

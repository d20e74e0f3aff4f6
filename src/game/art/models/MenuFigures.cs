/*
 * Builds two standing figures out of simple shapes, both along the same path. The lower body goes
 * on the root and stays still; Hips then makes a pivot named "Body", and the torso, Arms and Head
 * hang from it so they bend together. AddIdle comes last and animates that pivot from the root.
 * Each figure keeps its bend in one constant that goes to Hips, Arms and AddIdle alike, because
 * the arm pose and the clip's keys are worked out from the same angle as the resting back.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The two figures of the title screens, each facing +Z turned by <c>yaw</c> degrees: Vekka, a
/// hunched old woman with a grey bun, a shawl and a long dark dress, and Grandpa, a stooped bald
/// old man with white hair at the sides, a cardigan and trousers. Each sways a little, like
/// someone breathing, through a looping "Idle" clip that bends the upper body at its hips ("Body").
/// </summary>
public static class MenuFigures
{
    public const string IdleClip = "Idle";

    private static readonly Color Skin = new(0.78f, 0.7f, 0.64f);
    private static readonly Color GreyHair = new(0.62f, 0.62f, 0.6f);
    private static readonly Color WhiteHair = new(0.85f, 0.84f, 0.8f);
    private static readonly Color DarkDress = new(0.15f, 0.12f, 0.16f);
    private static readonly Color Shawl = new(0.33f, 0.3f, 0.31f);
    private static readonly Color Cardigan = new(0.3f, 0.26f, 0.18f);
    private static readonly Color Trousers = new(0.17f, 0.17f, 0.19f);
    private static readonly Color Shoes = new(0.07f, 0.05f, 0.04f);
    private static readonly Color Eyes = new(0.05f, 0.03f, 0.03f);

    /// <summary>
    /// The skirt and shoes belong to the root, so the sway moves only what is above the waist pivot
    /// at 0.95.
    /// </summary>
    public static GameObject Vekka(GameObject parent, string name, Vector3 position, float yaw)
    {
        const float hunch = 18f;
        var root = Shapes.Root(parent, name, position, yaw);
        // The skirt narrows in two steps from the hem to the waist, over shoes that just show.
        Shapes.Part(root, "Hem", Mesh.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.54f, 0.26f, 0.5f), DarkDress);
        Shapes.Part(root, "Skirt", Mesh.Cylinder, new Vector3(0f, 0.72f, 0f), new Vector3(0.44f, 0.2f, 0.38f), DarkDress);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Shapes.Part(root, "Shoe", Mesh.Cube, new Vector3(0.09f * side, 0.03f, 0.12f), new Vector3(0.1f, 0.06f, 0.22f), Shoes);

        var body = Hips(root, 0.95f, hunch);
        Shapes.Part(body, "Torso", Mesh.Cube, new Vector3(0f, 0.27f, 0f), new Vector3(0.42f, 0.55f, 0.26f), DarkDress);
        Shapes.Part(body, "Shawl", Mesh.Cube, new Vector3(0f, 0.49f, 0.01f), new Vector3(0.47f, 0.16f, 0.3f), Shawl);
        Arms(body, 0.23f, 0.5f, DarkDress, hunch);
        // Half the hunch is taken back at the neck: 18 degrees at the hips and -9 here leave the
        // face pitched 9 degrees.
        var head = Head(body, 0.66f, -hunch * 0.5f);
        // Larger than the face but set back, so it covers the crown while the face still shows: it
        // reaches 0.095 forward against the face's 0.105.
        Shapes.Part(head, "Hair", Mesh.Sphere, new Vector3(0f, 0.03f, -0.02f), new Vector3(0.235f, 0.22f, 0.23f), GreyHair);
        Shapes.Part(head, "Bun", Mesh.Sphere, new Vector3(0f, 0.1f, -0.12f), new Vector3(0.13f, 0.12f, 0.12f), GreyHair);
        AddIdle(root, hunch);
        return root;
    }

    /// <summary>
    /// Follows the same steps as Vekka with a smaller bend and separate legs, which stay planted on
    /// the root during the sway.
    /// </summary>
    public static GameObject Grandpa(GameObject parent, string name, Vector3 position, float yaw)
    {
        const float stoop = 12f;
        var root = Shapes.Root(parent, name, position, yaw);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(root, side < 0f ? "Left Leg" : "Right Leg", Mesh.Cylinder, new Vector3(0.11f * side, 0.47f, 0f), new Vector3(0.15f, 0.43f, 0.15f), Trousers);
            Shapes.Part(root, side < 0f ? "Left Shoe" : "Right Shoe", Mesh.Cube, new Vector3(0.11f * side, 0.04f, 0.05f), new Vector3(0.13f, 0.08f, 0.28f), Shoes);
        }

        var body = Hips(root, 0.92f, stoop);
        Shapes.Part(body, "Cardigan", Mesh.Cube, new Vector3(0f, 0.3f, 0f), new Vector3(0.47f, 0.62f, 0.29f), Cardigan);
        // Its front face lies at 0.15, just ahead of the cardigan's 0.145, so the two surfaces do
        // not coincide and flicker.
        Shapes.Part(body, "Collar", Mesh.Cube, new Vector3(0f, 0.58f, 0.09f), new Vector3(0.2f, 0.08f, 0.12f), new Color(0.8f, 0.78f, 0.72f));
        // Four buttons run down the front at heights 0.45, 0.33, 0.21 and 0.09 above the hips.
        for (var i = 0; i < 4; i++)
            Shapes.Part(body, "Button", Mesh.Sphere, new Vector3(0f, 0.45f - i * 0.12f, 0.15f), new Vector3(0.03f, 0.03f, 0.02f), Shoes);
        Arms(body, 0.26f, 0.56f, Cardigan, stoop);
        var head = Head(body, 0.74f, -stoop * 0.5f);
        // Hair goes only at the sides and back, which leaves the crown bare.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Part(head, "Side Hair", Mesh.Sphere, new Vector3(0.1f * side, -0.02f, -0.03f), new Vector3(0.06f, 0.1f, 0.16f), WhiteHair);
            Shapes.Part(head, "Ear", Mesh.Sphere, new Vector3(0.115f * side, 0f, 0.01f), new Vector3(0.03f, 0.06f, 0.04f), Skin);
        }
        Shapes.Part(head, "Back Hair", Mesh.Sphere, new Vector3(0f, -0.03f, -0.09f), new Vector3(0.18f, 0.1f, 0.07f), WhiteHair);
        AddIdle(root, stoop);
        return root;
    }

    // The upper body turns at the hips, so one rotation bends the whole of it.
    private static GameObject Hips(GameObject root, float height, float bend)
    {
        // AddIdle's track finds this object by the name "Body", so the two must change together.
        var body = root.World.CreateObject("Body", root);
        body.Transform.LocalPosition = new Vector3(0f, height, 0f);
        body.Transform.LocalRotation = Rotation3.Euler(bend, 0f, 0f);
        return body;
    }

    private static void Arms(GameObject body, float shoulder, float length, Color sleeve, float bend)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The arm's origin is the shoulder, so the sleeve and hand are laid out downward from
            // it and a turn swings the whole arm. Offset and roll change sign with the side to
            // mirror the pair.
            var arm = body.World.CreateObject(side < 0f ? "Left Arm" : "Right Arm", body);
            arm.Transform.LocalPosition = new Vector3(shoulder * side, 0.5f, 0f);
            // Arms hang straight down whatever the bend of the back, a little forward of the body.
            arm.Transform.LocalRotation = Rotation3.Euler(-bend + 8f, 0f, 4f * side);
            Shapes.Part(arm, "Sleeve", Mesh.Cylinder, new Vector3(0f, -length / 2f, 0f), new Vector3(0.11f, length / 2f, 0.11f), sleeve);
            Shapes.Part(arm, "Hand", Mesh.Sphere, new Vector3(0f, -length - 0.04f, 0f), new Vector3(0.08f, 0.11f, 0.06f), Skin);
        }
    }

    private static GameObject Head(GameObject body, float height, float tilt)
    {
        // The neck hangs from the body rather than the head, so the head's tilt leaves it in line
        // with the back.
        Shapes.Part(body, "Neck", Mesh.Cylinder, new Vector3(0f, height - 0.12f, 0.01f), new Vector3(0.09f, 0.05f, 0.09f), Skin);
        var head = body.World.CreateObject("Head", body);
        head.Transform.LocalPosition = new Vector3(0f, height, 0.03f);
        head.Transform.LocalRotation = Rotation3.Euler(tilt, 0f, 0f);
        Shapes.Part(head, "Face", Mesh.Sphere, Vector3.Zero, new Vector3(0.2f, 0.24f, 0.21f), Skin);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Shapes.Part(head, "Eye", Mesh.Sphere, new Vector3(0.045f * side, 0.02f, 0.095f), new Vector3(0.03f, 0.02f, 0.02f), Eyes);
        return head;
    }

    /// <summary>
    /// The keys are whole rotations, not additions to the pose, so bend must equal the angle given
    /// to Hips or the back would jump when the clip starts. For a bend of 18 the pitch goes 18,
    /// 20.5, 18 over six seconds, and the equal first and last keys let the loop close without a
    /// jerk.
    /// </summary>
    private static void AddIdle(GameObject root, float bend)
    {
        var idle = new AnimationClip(IdleClip, 6f, WrapMode.Loop)
            .Rotation("Body", Interpolation.Smooth, (0f, new Vector3(bend, 0f, 0f)), (3f, new Vector3(bend + 2.5f, 0f, 1.2f)), (6f, new Vector3(bend, 0f, 0f)));
        root.AddComponent<Animation>().DefaultClip = idle;
    }
}

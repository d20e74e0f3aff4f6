/*
 * Builds each figure as a root object with named primitive parts placed relative to it. The old
 * woman and old man share Person, which switches mesh, size and leg colour on one flag, while the
 * baby and teddy are put together on their own. Part names and rest positions matter outside this
 * class, because animation clips find parts by name and write their positions.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.GameOver;

/// <summary>
/// The stand-in figures of the cinematics, made of a few primitive shapes: the two old people, the
/// baby and the teddy. Each is a root object at its feet; its parts are plain
/// shapes without colliders, so clips can move them freely.
/// </summary>
public static class CinematicFigures
{
    public static readonly Color Skin = new(0.78f, 0.66f, 0.58f);
    public static readonly Color Dress = new(0.24f, 0.16f, 0.22f);
    public static readonly Color Suit = new(0.20f, 0.22f, 0.26f);
    public static readonly Color Hair = new(0.80f, 0.80f, 0.78f);
    public static readonly Color PaleSkin = new(0.86f, 0.84f, 0.80f);
    public static readonly Color Fur = new(0.48f, 0.32f, 0.18f);

    /// <summary>
    /// The position is where the feet go, in the parent's space. Figures face +Z at yaw 0, so a yaw
    /// of 180 turns them towards -Z.
    /// </summary>
    public static GameObject OldWoman(GameObject parent, string name, Vector3 position, float yaw) =>
        Person(parent, name, position, yaw, Dress, dress: true);

    public static GameObject OldMan(GameObject parent, string name, Vector3 position, float yaw) =>
        Person(parent, name, position, yaw, Suit, dress: false);

    public static GameObject Baby(GameObject parent, string name, Vector3 position, float yaw)
    {
        var baby = Shapes.Root(parent, name, position, yaw);
        Shapes.Part(baby, "Body", Mesh.Capsule, new Vector3(0f, 0.45f, 0f), new Vector3(0.45f, 0.35f, 0.4f), PaleSkin);
        Shapes.Part(baby, "Head", Mesh.Sphere, new Vector3(0f, 1.05f, 0.05f), new Vector3(0.5f, 0.5f, 0.5f), PaleSkin);
        // The head's front is at 0.05 + 0.25 = 0.3, so the mouth is centred right there to stay
        // visible.
        Shapes.Part(baby, "Mouth", Mesh.Cube, new Vector3(0f, 0.95f, 0.3f), new Vector3(0.22f, 0.06f, 0.02f), Color.Black);
        return baby;
    }

    public static GameObject Teddy(GameObject parent, string name, Vector3 position)
    {
        var teddy = Shapes.Root(parent, name, position, 0f);
        Shapes.Part(teddy, "Body", Mesh.Sphere, new Vector3(0f, 0.15f, 0f), new Vector3(0.3f, 0.32f, 0.24f), Fur);
        // The head's underside at 0.28 dips into the body, whose top is at 0.31, so no gap shows
        // between them.
        Shapes.Part(teddy, "Head", Mesh.Sphere, new Vector3(0f, 0.38f, 0f), new Vector3(0.22f, 0.2f, 0.2f), Fur);
        return teddy;
    }

    private static GameObject Person(GameObject parent, string name, Vector3 position, float yaw, Color clothes, bool dress)
    {
        var person = Shapes.Root(parent, name, position, yaw);
        var bodyMesh = dress ? Mesh.Cylinder : Mesh.Cube;
        // The suit's block spans 0.6 to 1.5 in height, so it meets the legs, which end at 0.6.
        Shapes.Part(person, "Body", bodyMesh, new Vector3(0f, 1.05f, 0f), dress ? new Vector3(0.7f, 0.5f, 0.55f) : new Vector3(0.6f, 0.9f, 0.35f), clothes);
        foreach (var x in (ReadOnlySpan<float>)[-0.15f, 0.15f])
        {
            // Legs are bare below a dress and take the suit's colour otherwise. Both share one
            // name, as do arms and eyes, so a lookup by name cannot tell left from right.
            Shapes.Part(person, "Leg", Mesh.Cube, new Vector3(x, 0.3f, 0f), new Vector3(0.15f, 0.6f, 0.15f), dress ? Skin : clothes);
        }
        foreach (var x in (ReadOnlySpan<float>)[-0.4f, 0.4f])
        {
            Shapes.Part(person, "Arm", Mesh.Cube, new Vector3(x, 1.15f, 0f), new Vector3(0.12f, 0.7f, 0.12f), clothes);
        }
        // The breathing clip in EndSceneStage relies on this name and on the height of 1.78.
        Shapes.Part(person, "Head", Mesh.Sphere, new Vector3(0f, 1.78f, 0f), new Vector3(0.34f, 0.4f, 0.34f), Skin);
        // Set a little higher and further back than the head, so it caps the skull and leaves the
        // face free.
        Shapes.Part(person, "Hair", Mesh.Sphere, new Vector3(0f, 1.9f, -0.04f), new Vector3(0.36f, 0.25f, 0.36f), Hair);
        foreach (var x in (ReadOnlySpan<float>)[-0.07f, 0.07f])
        {
            // The eyes reach 0.16 + 0.015 = 0.175, just past the head's front at 0.17, and mark +Z
            // as the side the figure faces.
            Shapes.Part(person, "Eye", Mesh.Sphere, new Vector3(x, 1.8f, 0.16f), new Vector3(0.05f, 0.05f, 0.03f), Color.Black);
        }
        return person;
    }
}

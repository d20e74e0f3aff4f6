/*
 * Assembles a car and a rowing boat out of primitive blocks. Each builder makes a root placed and
 * turned by its arguments, hangs the pieces on it in the root's own space, and returns the root,
 * so moving the root carries the whole vehicle. Only the large hull pieces are solid; trim, glass,
 * wheels and motor are there to be seen. Materials come from the finishes passed in.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The old car and the rowing boat with an outboard motor, both facing +Z. Nothing of them is static:
/// the car drives out through the wall and loses its bonnet, boot lid, bumper and a door on the way,
/// and the boat sails off; those parts are separate children so they can come off.
/// </summary>
public static class Vehicles
{
    /// <summary>
    /// Car uses these constants as object names for its children, so a lookup by name should go
    /// through them. Headlights and wheels share one name each and cannot be told apart that way.
    /// </summary>
    public const string Bonnet = "Motorhuv";
    public const string BootLid = "Baklucka";
    public const string Bumper = "Bumper";
    public const string BrokenDoor = "CarDoor";

    public static GameObject Car(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var car = Shapes.Root(parent, name, position, yaw);
        var paint = f[Finish.CarPaint];
        Part(car, "Body", new Vector3(0f, 0.8f, 0f), new Vector3(2.2f, 0.7f, 5f), paint, solid: true);
        Part(car, "Cabin", new Vector3(0f, 1.55f, -0.3f), new Vector3(2f, 0.8f, 2.4f), paint, solid: true);
        // Centred 0.02 beyond the cabin's front face (-0.3 + 1.2 = 0.9), so the 0.04 thick pane
        // starts at that face and stays visible.
        Part(car, "Windscreen", new Vector3(0f, 1.55f, 0.92f), new Vector3(1.8f, 0.65f, 0.04f), f[Finish.Glass], solid: false);
        Part(car, "RearWindow", new Vector3(0f, 1.55f, -1.52f), new Vector3(1.8f, 0.6f, 0.04f), f[Finish.Glass], solid: false);
        Part(car, Bonnet, new Vector3(0f, 1.17f, 1.75f), new Vector3(2.1f, 0.06f, 1.4f), paint, solid: false);
        Part(car, BootLid, new Vector3(0f, 1.17f, -2.05f), new Vector3(2.1f, 0.06f, 0.85f), paint, solid: false);
        Part(car, Bumper, new Vector3(0f, 0.55f, 2.58f), new Vector3(2.3f, 0.2f, 0.16f), f[Finish.Chrome], solid: false);
        Part(car, "RearBumper", new Vector3(0f, 0.55f, -2.58f), new Vector3(2.3f, 0.2f, 0.16f), f[Finish.Chrome], solid: false);
        Part(car, BrokenDoor, new Vector3(-1.12f, 1.1f, -0.2f), new Vector3(0.06f, 1.1f, 1.4f), paint, solid: false);
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            Part(car, "Headlight", new Vector3(x, 0.95f, 2.51f), new Vector3(0.3f, 0.2f, 0.04f), f[Finish.Porcelain], solid: false);
        }
        // Wheel centres sit at 0.45, half of the 0.9 size, so the tyres touch the root's origin
        // plane.
        foreach (var (x, z) in new[] { (-1.05f, 1.6f), (1.05f, 1.6f), (-1.05f, -1.6f), (1.05f, -1.6f) })
        {
            Blocks.Roller(car, "Wheel", new Vector3(x, 0.45f, z), 0.9f, 0.35f, f[Finish.Rubber], solid: false, isStatic: false);
        }
        return car;
    }

    public static GameObject Boat(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var boat = Shapes.Root(parent, name, position, yaw);
        var wood = f[Finish.PaleWood];
        Part(boat, "Bottom", new Vector3(0f, 0.1f, 0f), new Vector3(1.5f, 0.12f, 4.2f), wood, solid: true);
        foreach (var x in (ReadOnlySpan<float>)[-0.78f, 0.78f])
        {
            Part(boat, "Side", new Vector3(x, 0.45f, 0f), new Vector3(0.08f, 0.7f, 4.2f), wood, solid: true);
        }
        // Turned 45 degrees, the 1.1 square reaches 0.78 from its centre to each corner: its side
        // corners meet the boat's sides at x = ±0.78 and its front corner makes the point at about
        // z = 3.08.
        var bow = Part(boat, "Bow", new Vector3(0f, 0.45f, 2.3f), new Vector3(1.1f, 0.7f, 1.1f), wood, solid: true);
        bow.Transform.LocalRotation = Rotation3.Euler(0f, 45f, 0f);
        Part(boat, "Transom", new Vector3(0f, 0.45f, -2.1f), new Vector3(1.6f, 0.7f, 0.08f), wood, solid: true);
        Part(boat, "Seat", new Vector3(0f, 0.55f, 0f), new Vector3(1.5f, 0.06f, 0.5f), f[Finish.DarkWood], solid: false);
        Part(boat, "Motor", new Vector3(0f, 0.95f, -2.35f), new Vector3(0.4f, 0.6f, 0.45f), f[Finish.Iron], solid: false);
        Part(boat, "MotorLeg", new Vector3(0f, 0.3f, -2.4f), new Vector3(0.12f, 0.9f, 0.12f), f[Finish.Iron], solid: false);
        return boat;
    }

    /// <summary>
    /// Passes isStatic: false for every box, which the vehicles need because they move after being
    /// built.
    /// </summary>
    private static GameObject Part(GameObject root, string name, Vector3 center, Vector3 size, Material material, bool solid) =>
        Blocks.Box(root, name, center, size, material, solid, isStatic: false);
}

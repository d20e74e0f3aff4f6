/*
 * Assembles a key from three brass-coloured shapes placed directly on the holder, so moving or
 * turning the holder carries the whole key.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>A small brass key hanging from its ring, drawn round the holder's origin.</summary>
public static class KeyModel
{
    private static readonly Color Brass = new(0.78f, 0.62f, 0.25f);

    public static void Build(GameObject holder)
    {
        // The quarter turn about X stands the flat disc on edge, in the plane of the shaft.
        Shapes.Part(holder, "Ring", Mesh.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.06f, 0.008f, 0.06f), Brass)
            .Transform.LocalRotation = Rotation3.Euler(90f, 0f, 0f);
        Shapes.Part(holder, "Shaft", Mesh.Cube, new Vector3(0f, -0.01f, 0f), new Vector3(0.015f, 0.1f, 0.01f), Brass);
        Shapes.Part(holder, "Bit", Mesh.Cube, new Vector3(0.015f, -0.05f, 0f), new Vector3(0.025f, 0.02f, 0.01f), Brass);
    }
}

using System.Numerics;
using FiveDays.Desktop;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;

namespace FiveDays.Bench;

/// <summary>
/// The yardstick for our renderer: the meshes one view drew, merged per material, drawn with
/// Raylib's default shader and nothing else (no lights, fog or sorting), from the same camera.
/// </summary>
internal sealed unsafe class PlainReference : IDisposable
{
    private readonly List<(GpuMesh Mesh, RlMaterial Material)> _draws = [];
    private readonly GpuResources _textures = new();

    public PlainReference(List<(MaterialKey Material, MeshData Mesh)> meshes)
    {
        foreach (var (key, data) in meshes)
        {
            var material = Raylib.LoadMaterialDefault();
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = _textures.TextureFor(key.Texture);
            var (r, g, b) = ColorSpace.ToBytes(key.Color);
            material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(r, g, b, (byte)255);
            _draws.Add((GpuMesh.Upload(data), material));
        }
    }

    public void Draw(ViewProjection view)
    {
        Raylib.ClearBackground(Color.Black);
        SceneRenderer.BeginView(view);
        Rlgl.EnableBackfaceCulling();
        foreach (var (mesh, material) in _draws) Raylib.DrawMesh(mesh.Mesh, material, Matrix4x4.Identity);
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        foreach (var (mesh, material) in _draws)
        {
            mesh.Dispose();
            Raylib.MemFree(material.Maps);
        }
        _textures.Dispose();
    }
}

namespace FiveDays.Engine;

/// <summary>
/// Draws a mesh at its object's pose with one material per sub-mesh (extra materials draw the last
/// sub-mesh again, on top). It is drawn while enabled on an active object.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Mesh _mesh = Mesh.Cube;
    private Material[] _materials = [new Material(Shader.Standard)];
    private bool _static;
    private int _boundsVersion = -1;
    private Bounds _worldBounds;

    public Mesh Mesh
    {
        get => _mesh;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(_mesh, value)) return;
            _mesh = value;
            _boundsVersion = -1;
            Version++;
        }
    }

    /// <summary>This renderer's own materials. Assigning copies every one, so none is shared.</summary>
    public IReadOnlyList<Material> Materials
    {
        get => _materials;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Count == 0) throw new ArgumentException("A renderer needs at least one material.", nameof(value));
            var copies = new Material[value.Count];
            for (var i = 0; i < copies.Length; i++)
            {
                copies[i] = new Material(value[i] ?? throw new ArgumentException($"Material {i} is null.", nameof(value)));
            }
            _materials = copies;
            Version++;
        }
    }

    /// <summary>The first material; assigning puts a copy in the first slot and keeps the others.</summary>
    public Material Material
    {
        get => _materials[0];
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _materials[0] = new Material(value);
            Version++;
        }
    }

    /// <summary>
    /// Geometry that never moves (walls, floors, built-in furniture). The host merges static
    /// renderers with equal materials into a few large meshes, and rebuilds them whenever one of
    /// them moves or changes; so a thing that changes every frame (scrolling water) is not static.
    /// </summary>
    public bool Static
    {
        get => _static;
        set
        {
            if (_static == value) return;
            _static = value;
            Version++;
        }
    }

    /// <summary>Bumped when the mesh, the material list or the static flag changes.</summary>
    public int Version { get; private set; }

    /// <summary>The world-space box around the mesh at the object's current pose.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var version = Transform.Version;
            if (version != _boundsVersion)
            {
                _worldBounds = _mesh.Bounds.Transformed(Transform.LocalToWorld);
                _boundsVersion = version;
            }
            return _worldBounds;
        }
    }

    protected internal override void OnEnable() => World.Rendering.Registry.Add(this);

    protected internal override void OnDisable() => World.Rendering.Registry.Remove(this);
}

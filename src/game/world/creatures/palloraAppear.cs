using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The second apparition: a pale face that stares for ten seconds after it starts, then loses its
/// eyes, fades away over five seconds and is gone.
/// </summary>
public sealed class palloraAppear : Behaviour
{
    public const float FadeRate = 0.04f;

    public GameObject? NosTexture;
    public GameObject? eyeLock;
    public bool PalloraAppear;
    public bool fadeUpDown;
    public float fadeSpeed;

    private Shader? _opaque;
    private Shader? _transparent;

    protected override void Start()
    {
        _opaque = Shader.Find(Shader.Standard.Name);
        _transparent = Shader.Find(Shader.TransparentDiffuse.Name);
        StartSequence(Vanish());
    }

    protected override void Update()
    {
        if (!PalloraAppear || !fadeUpDown || Face() is not { } face) return;
        face.Color = face.Color with { A = face.Color.A - FadeRate * fadeSpeed * Time.DeltaTime };
    }

    private IEnumerator Vanish()
    {
        yield return new WaitForSeconds(10f);
        if (Face() is { } face && _transparent is not null) face.Shader = _transparent;
        PalloraAppear = true;
        fadeUpDown = true;
        eyeLock?.SetActive(false);
        yield return new WaitForSeconds(5f);
        Destroy(GameObject);
    }

    private Material? Face() => NosTexture?.GetComponent<MeshRenderer>()?.Material;
}

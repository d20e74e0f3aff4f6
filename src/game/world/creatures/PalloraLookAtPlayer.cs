using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The staring head. Each time it is shown it turns to follow the player with its eyes and fades in
/// and out eight times over 38.5 s, then hides its whole apparition.
/// </summary>
public sealed class PalloraLookAtPlayer : Behaviour
{
    public const float FadeRate = 0.05f;

    public Transform? target;
    public bool PalloraAppear;
    public bool fadeUpDown;
    public float fadeSpeed;
    public GameObject? ParentHead;
    public GameObject? palloraTexture;
    public GameObject? palloraHairTexture;

    // In and out, in seconds: the head's show, starting with a fade in.
    private static readonly float[] Show = [5f, 4f, 4f, 5f, 4f, 3f, 5f, 8.5f];

    protected override void OnEnable() => StartSequence(startPalloraHead());

    protected override void Update()
    {
        if (target is not null) Transform.LookAt(target.Position, Vector3.UnitY);
        if (!PalloraAppear) return;
        var change = FadeRate * fadeSpeed * Time.DeltaTime * (fadeUpDown ? -1f : 1f);
        AddAlpha(palloraTexture, change);
        AddAlpha(palloraHairTexture, change);
    }

    public IEnumerator startPalloraHead()
    {
        SetAlpha(palloraTexture, 0f);
        SetAlpha(palloraHairTexture, 0f);
        PalloraAppear = true;
        for (var i = 0; i < Show.Length; i++)
        {
            fadeUpDown = i % 2 == 1;
            yield return new WaitForSeconds(Show[i]);
        }
        PalloraAppear = false;
        ParentHead?.SetActive(false);
    }

    private static void AddAlpha(GameObject? part, float change)
    {
        if (part?.GetComponent<MeshRenderer>()?.Material is { } material) material.Color = material.Color with { A = material.Color.A + change };
    }

    private static void SetAlpha(GameObject? part, float alpha)
    {
        if (part?.GetComponent<MeshRenderer>()?.Material is { } material) material.Color = material.Color with { A = alpha };
    }
}

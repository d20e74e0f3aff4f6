using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The cradle in the nursery. A teddy laid in it fades away, the apparition appears and the next
/// escape through the main door shows the teddy ending. Vekka is sent back to her start when it
/// happens, and nothing happens while she is catching the player.
/// </summary>
public sealed class teddyInVagga : Behaviour
{
    public const string TeddyTag = "teddy";

    /// <summary>Share of full opacity the teddy loses per second as it fades.</summary>
    public const float FadeSpeed = 0.3f;

    public GameObject? pallora;
    public GameObject? teddyTexture;
    public GameObject? gameController;
    public GameObject? vekka;
    public bool fadeDown;
    public Shader? shader1;
    public MeshRenderer? rend;
    public Transform? VekkaStartPos;

    protected override void Awake() => shader1 = Shader.Find("Mobile/Transparent/Vertex Color");

    protected override void OnTriggerEnter(Collider other)
    {
        var vekkaAI = vekka?.GetComponent<EnemyAIVekka>();
        if (vekkaAI is { playerGetCaught: true } || !other.GameObject.CompareTag(TeddyTag)) return;
        other.GameObject.Tag = GameObject.Untagged;
        fadeDown = true;
        if (vekka is not null && vekkaAI is not { hitByArrow: true } && VekkaStartPos is not null)
        {
            vekka.SetActive(false);
            vekka.Transform.Position = VekkaStartPos.Position;
            vekka.SetActive(true);
        }
        gameController?.GetComponent<startNewDay>()?.palloraAppeard = true;
    }

    protected override void Update()
    {
        if (!fadeDown || vekka?.GetComponent<EnemyAIVekka>() is { playerGetCaught: true }) return;
        teddyTexture = Find(startNewDay.MovedTeddyName);
        if (teddyTexture is null || shader1 is null) return;
        var renderers = teddyTexture.GetComponentsInChildren<MeshRenderer>();
        if (renderers.Count == 0) return;
        rend = renderers[0];
        var alpha = rend.Material.Color.A - FadeSpeed * Time.DeltaTime;
        foreach (var part in renderers)
        {
            part.Material.Shader = shader1;
            part.Material.Color = part.Material.Color with { A = alpha };
        }
        if (alpha > 0f) return;
        fadeDown = false;
        pallora?.SetActive(true);
        Destroy(teddyTexture);
        Prefs.SetInt(SettingsKeys.TeddyInPlace, 1);
    }
}

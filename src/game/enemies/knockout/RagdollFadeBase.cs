using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A knocked-out enemy's ragdoll: it lies (15 s on Extreme, else <see cref="fadeStartTime"/>), then
/// fades over <see cref="timerCount"/> seconds, hands the time away to the enemy's restart
/// controller and is gone. A capture of the player starts the fade at once. The four ragdolls
/// differ in which controller they tell, which timer they start, and what they hide or clear.
/// </summary>
public abstract class RagdollFadeBase : Behaviour
{
    public const string FadeShaderName = "Legacy Shaders/Transparent/VertexLit";

    /// <summary>Share of full opacity the body loses per second while it fades.</summary>
    public const float AlphaPerSecond = 0.2f;

    public GameObject? gameController;
    public bool ragdollFade = true;
    public Shader? shader2;
    public GameObject? rend;
    public GameObject? ragdollTexture;
    public GameObject? Bat;
    public float fadeStartTime;
    public float timerCount = 5f;

    private float _alpha = 1f;

    /// <summary>The restart controller of this ragdoll's enemy.</summary>
    protected abstract EnemyRestart? Restart { get; }

    /// <summary>A shot's ragdoll starts the gun's timer; the others the arrow's.</summary>
    protected abstract bool Shot { get; }

    /// <summary>What else goes or is cleared on every frame of the fade.</summary>
    protected virtual void WhileFading() { }

    /// <summary>Parts whose opacity falls besides <see cref="ragdollTexture"/>.</summary>
    protected virtual GameObject? ExtraFading => null;

    protected override void Start()
    {
        gameController = Find(HouseNames.GameController);
        shader2 = Shader.Find(FadeShaderName);
        StartSequence(Lying());
    }

    private IEnumerator Lying()
    {
        yield return new WaitForSeconds(KnockOutTimes.LyingSeconds(Prefs.GetInt(SettingsKeys.DiffData), fadeStartTime));
        ragdollFade = true;
    }

    protected override void Update()
    {
        var restart = Restart;
        if (restart is { playerDead: true }) ragdollFade = true;
        if (!ragdollFade) return;
        timerCount -= Time.DeltaTime;
        Bat?.SetActive(false);
        WhileFading();
        _alpha = MathF.Max(0f, _alpha - AlphaPerSecond * Time.DeltaTime);
        if (shader2 is not null && rend is not null)
        {
            foreach (var part in rend.GetComponentsInChildren<MeshRenderer>()) part.Material.Shader = shader2;
        }
        Fade(ragdollTexture);
        Fade(ExtraFading);
        if (timerCount >= 0f) return;
        ragdollFade = false;
        if (restart is not null)
        {
            if (Shot)
            {
                restart.setTime2();
                restart.startTimer2 = true;
            }
            else
            {
                restart.setTime();
                restart.startTimer = true;
            }
        }
        Destroy(GameObject);
    }

    private void Fade(GameObject? part)
    {
        if (part is null) return;
        foreach (var renderer in part.GetComponentsInChildren<MeshRenderer>())
        {
            renderer.Material.Color = renderer.Material.Color with { A = _alpha };
        }
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Vekka's ragdolls (see <see cref="RagdollFadeBase"/>): as hers fades, her legs, eyes, teeth and
/// bat go, her hair fades with her, and the baby stops listening for her.
/// </summary>
public abstract class VekkaRagdollFade : RagdollFadeBase
{
    public GameObject? baby;
    public GameObject? leg1Texture;
    public GameObject? leg2Texture;
    public GameObject? Eyes;
    public GameObject? Tand;
    public GameObject? Hair;

    protected override EnemyRestart? Restart => gameController?.GetComponent<vekkaRestart>();

    protected override GameObject? ExtraFading => Hair;

    protected override void Start()
    {
        base.Start();
        baby = Find(HouseNames.Baby);
    }

    protected override void WhileFading()
    {
        Eyes?.SetActive(false);
        Tand?.SetActive(false);
        leg1Texture?.SetActive(false);
        leg2Texture?.SetActive(false);
        baby?.GetComponent<EnemyAIBaby>()?.vekkaIsHear = false;
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The player's look at a set bear trap: looking at one within reach shows the remove button, and
/// while it is held the bar fills (faster in the baby's game); once it is full the trap comes off
/// him and he walks again. Looking at the floor, or at nothing, takes the button away.
/// </summary>
public sealed class seeBearTrap : Behaviour
{
    public const float Reach = 6f;

    /// <summary>Layers 0 and 3: the floors and the traps.</summary>
    public const int TrapLayers = 9;

    public const float FillRate = 0.5f;
    public const float FillRateWithBaby = 0.9f;

    public int layerMask;
    public GameObject? gameController;
    public GameObject? baby;
    public OnScreenButton? button;
    public Image? removeBar;
    public Transform? SeeRay;
    public bool destroyTrap;
    public bool playerTaken;
    public GameObject? player;
    public GameObject? crawlButton;
    public GameObject? allBedButtons;
    public AudioClip? removeBeartrapSound;
    public AudioClip? removeBeartrapOrganicSound;

    protected override void Start() => layerMask = TrapLayers;

    protected override void Update()
    {
        if (playerTaken || SeeRay is null) return;
        if (!OwnBodyRay.Cast(World, SeeRay.Position, SeeRay.Forward, Reach, layerMask, player, out var hit))
        {
            LookAway();
            return;
        }
        if (hit.GameObject.CompareTag(TrapTags.SetBearTrap)) WorkOn(hit.GameObject);
        else if (hit.GameObject.CompareTag(SurfaceTags.Floor)) LookAway();
    }

    private void WorkOn(GameObject trap)
    {
        ShowButton(true);
        var remover = Remover();
        remover?.seeTrap = true;
        if (!destroyTrap || removeBar is null) return;
        var withBaby = baby?.GetComponent<EnemyAIBaby>() is { playerwithBaby: true };
        removeBar.FillAmount += Time.DeltaTime * (withBaby ? FillRateWithBaby : FillRate);
        if (removeBar.FillAmount < 1f) return;
        removeBar.FillAmount = 0f;
        Destroy(trap);
        player?.GetComponent<FirstPersonController_Egen>()?.m_WalkSpeed = playerCrawl.StandingWalkSpeed;
        crawlButton?.SetActive(true);
        allBedButtons?.SetActive(true);
        remover?.seeTrap = false;
        player?.GetComponent<CharacterController>()?.Height = playerCrawl.StandingHeight;
        ShowButton(false);
        destroyTrap = false;
        gameController?.GetComponent<playerInBeartrap>()?.playerIsStuck = false;
        var sound = Prefs.GetInt(SettingsKeys.NightMareOnOff) != 0 ? removeBeartrapOrganicSound : removeBeartrapSound;
        if (sound is not null) World.Audio.PlayClipAtPoint(sound, trap.Transform.Position);
    }

    private void LookAway()
    {
        Remover()?.seeTrap = false;
        ShowButton(false);
        destroyTrap = false;
    }

    private removeBeartrap? Remover() => button?.GameObject.GetComponentInParent<removeBeartrap>();

    private void ShowButton(bool shown)
    {
        if (button is null) return;
        button.Enabled = shown;
        button.GameObject.SetActive(shown);
    }
}

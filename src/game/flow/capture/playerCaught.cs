using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Every way the player is caught or killed ends here. Enemies, traps and the water creature only
/// raise a flag; the next frame this notices it and runs the matching sequence, which freezes the
/// player, hides the buttons, plays the death view and sound and starts the day end. The baby's
/// bite only stuns him for a while.
/// </summary>
public sealed partial class playerCaught : Behaviour
{
    /// <summary>Narrowest view Vekka's and Grandpa's captures zoom to, in degrees.</summary>
    public const float VekkaZoomLimit = 30f;
    public const float GranpaZoomLimit = 50f;

    /// <summary>How fast the capture zoom narrows the view, degrees per second.</summary>
    public const float ZoomSpeed = 100f;

    public bool vekkaTakePlayer;
    public bool granpaTakePlayer;
    public bool monsterTakePlayer;
    public bool PlayerGetsElectric;
    public bool PlayerGetTortyr;
    public bool explodingPlayer;
    public bool spiderBitePlayer;
    public bool BabyBitePlayer;
    public bool playerIsBiten;
    public EnemyAIVekka? vekka;
    public EnemyAIGrandpa? granpa;
    public Transform? vekkaEye;
    public Transform? granpaEye;
    public Transform? playerEye;
    public float speed = 6f;
    public GameObject? duckaKnapp;
    public GameObject? playerHukaKnapp;
    public GameObject? footstepScriptHolder;
    public GameObject? player;
    public GameObject? dooropener;
    public GameObject? seeHolder;
    public Image? removeBar;
    public GameObject? trapButton;
    public GameObject? trapBar;
    public GameObject? playerStop;
    public GameObject? MainCam;
    public GameObject? headAnim;
    public bool startFOV;
    public bool stopFOV;
    public bool startFOVGranpa;
    public bool stopFOVGranpa;
    public GameObject? soundHolder;
    public bool soundPlaying;
    public GameObject? gameController;
    public GameObject? bedButton1;
    public GameObject? bedButton2;
    public GameObject? bedButton3;
    public GameObject? bedButton4;
    public GameObject? blackScreenMonsterEat;
    public GameObject? startBoatButton;
    public GameObject? pianoSound;
    public GameObject? diskSound;
    public GameObject? snarkSound;
    public GameObject? stegeController;

    protected override void Start() => playerStop = Find(HouseNames.MainCamera);

    protected override void Update()
    {
        if (player is { ActiveInHierarchy: true }) ClearUnderBedFlags();

        if (vekkaTakePlayer) StartSequence(faceVekka());
        if (granpaTakePlayer) StartSequence(faceGranpa());
        if (monsterTakePlayer) StartSequence(faceMonster());
        if (PlayerGetsElectric)
        {
            PlayerGetsElectric = false;
            StartSequence(PlayerElectric());
        }
        if (PlayerGetTortyr)
        {
            PlayerGetTortyr = false;
            StartSequence(PlayerTortyr());
        }
        if (explodingPlayer && !vekkaTakePlayer && !spiderBitePlayer)
        {
            StartSequence(playerExplode());
            vekka?.dontHitPlayer = true;
            granpa?.dontHitPlayer = true;
        }
        if (BabyBitePlayer && !playerIsBiten)
        {
            BabyBitePlayer = false;
            playerIsBiten = true;
            StartSequence(babyBite());
        }
        Zoom();
    }

    // Each capture zooms the view in once a game: nothing clears the stop flags, and the day end
    // only widens the view again.
    private void Zoom()
    {
        var view = playerStop?.GetComponent<Camera>();
        if (view is null) return;
        if (startFOV)
        {
            if (view.FieldOfView <= VekkaZoomLimit)
            {
                stopFOV = true;
                startFOV = false;
            }
            else if (!stopFOV)
            {
                view.FieldOfView -= ZoomSpeed * Time.DeltaTime;
            }
        }
        if (startFOVGranpa)
        {
            if (view.FieldOfView <= GranpaZoomLimit)
            {
                stopFOVGranpa = true;
                startFOVGranpa = false;
            }
            else if (!stopFOVGranpa)
            {
                view.FieldOfView -= ZoomSpeed * Time.DeltaTime;
            }
        }
    }

    private void ClearUnderBedFlags()
    {
        if (vekka is not null)
        {
            vekka.playerHidingUnderBed = false;
            vekka.hidingUnderBed1 = false;
            vekka.hidingUnderBed2 = false;
            vekka.hidingUnderBed3 = false;
            vekka.hidingUnderBed4 = false;
        }
        if (granpa is not null)
        {
            granpa.playerHidingUnderBed = false;
            granpa.hidingUnderBed1 = false;
            granpa.hidingUnderBed2 = false;
            granpa.hidingUnderBed3 = false;
            granpa.hidingUnderBed4 = false;
        }
    }
}

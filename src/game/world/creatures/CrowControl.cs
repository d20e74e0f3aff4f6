/*
 * Runs the crow as three timed sequences that swap caged, outbound, eating and returning models
 * instead of moving one bird. Update polls the public request flags CrowStartEat, playerSteal and
 * shootInBur, and marks a sequence as running before starting it. Each sequence clears its own
 * request when it ends, so the same request set again meanwhile is absorbed. During the seed trip
 * isFlying holds back the other two requests, which stay set until the crow is home.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The crow in its cage. Three requests set from outside start its three flights: out to the seed
/// plate to eat and back, an attack on a player who reaches for what it guards (which leaves a spot
/// that calls Vekka), and the burst out of the cage when an arrow flies in. The first flight out
/// opens the cage door for good; only the first arrow makes it fly, later ones just make it screech.
/// </summary>
public sealed class CrowControl : Behaviour
{
    public const string IdleState = "CrowIdle";
    public const string AttackState = "Attack";
    public const string FlyEatClip = "FlyEat";
    public const string FlyBackClip = "CrowFlyBack";
    public const string ShootOutClip = "crowShootOut";
    public const string ShootInClip = "crowShootIn";
    public const string DoorOpenClip = "BurDoorOpen";
    public const string EatenPlateTag = "birdseedplate";
    public const float ScreechVolume = 0.7f;

    public GameObject? CrowBur;
    public GameObject? CrowFlyAnim;
    public GameObject? CrowFlyEat;
    public GameObject? CrowFlyBack;
    public GameObject? CrowEat;
    public GameObject? BurDoor;
    public GameObject? Seed;
    public GameObject? seedPlate;
    public GameObject? crowGone;
    public bool burdoorIsOpen;
    public Animator? CrowAnimHolder;
    public bool CrowStartEat;
    public bool isFlying;
    public bool isAttacking;
    public bool playerSteal;
    public bool shootInBur;
    public bool crowGetShoot;
    public bool crowNotShotAgain;
    public Template? VekkaHear;
    public Transform? VekkaHearSP;
    public AudioClip? crowShootLjud;

    protected override void Start() => CrowAnimHolder?.Play(IdleState);

    protected override void Update()
    {
        // Tested first, so if seed and theft are requested in the same frame, isFlying is already
        // true below and the attack waits for the return.
        if (CrowStartEat && !isFlying)
        {
            isFlying = true;
            StartSequence(crowStartFly());
        }
        if (playerSteal && !isAttacking && !isFlying)
        {
            isAttacking = true;
            StartSequence(crowProtectItem());
        }
        // crowGetShoot keeps the still-set shootInBur from starting a new sequence each frame.
        if (shootInBur && !crowGetShoot && !isFlying)
        {
            crowGetShoot = true;
            StartSequence(crowStartFlyShoot());
        }
    }

    /// <summary>
    /// Lasts 7.2 s: 1.1 out, 3 eating with the seed shown, 2 more at the empty plate, 1.1 back. The
    /// waits set the pace, not the clips, so a clip of another length needs its wait changed too.
    /// </summary>
    public IEnumerator crowStartFly()
    {
        OpenCageDoor();
        Seed?.SetActive(true);
        CrowBur?.SetActive(false);
        CrowFlyEat?.SetActive(true);
        crowGone?.SetActive(false);
        Flight()?.CrossFade(FlyEatClip);
        yield return new WaitForSeconds(1.1f);
        CrowEat?.SetActive(true);
        CrowFlyEat?.SetActive(false);
        yield return new WaitForSeconds(3f);
        Seed?.SetActive(false);
        yield return new WaitForSeconds(2f);
        CrowEat?.SetActive(false);
        CrowFlyBack?.SetActive(true);
        Flight()?.CrossFade(FlyBackClip);
        yield return new WaitForSeconds(1.1f);
        CrowFlyBack?.SetActive(false);
        CrowBur?.SetActive(true);
        crowGone?.SetActive(true);
        CrowAnimHolder?.Play(IdleState);
        CrowStartEat = false;
        isFlying = false;
        // Retagged only once the crow is home, not when the seed disappears.
        seedPlate?.Tag = EatenPlateTag;
    }

    /// <summary>
    /// The crow stays in its cage; only its animator state changes for 1.5 s.
    /// </summary>
    public IEnumerator crowProtectItem()
    {
        CrowAnimHolder?.Play(AttackState);
        yield return new WaitForSeconds(1.5f);
        CrowAnimHolder?.Play(IdleState);
        isAttacking = false;
        playerSteal = false;
        // Placed after the attack ends, and only if both the template and its spawn point are set.
        if (VekkaHear is not null && VekkaHearSP is not null) Instantiate(VekkaHear, VekkaHearSP.Position, VekkaHearSP.Rotation);
    }

    public IEnumerator crowStartFlyShoot()
    {
        // Both flags must be cleared on this early exit too, or no later arrow would get a
        // screech.
        if (crowNotShotAgain)
        {
            Screech();
            shootInBur = false;
            crowGetShoot = false;
            yield break;
        }
        // Never reset here, so the 0.6 s burst below runs once.
        crowNotShotAgain = true;
        OpenCageDoor();
        CrowBur?.SetActive(false);
        CrowFlyEat?.SetActive(true);
        Screech();
        Flight()?.CrossFade(ShootOutClip);
        yield return new WaitForSeconds(0.3f);
        Flight()?.CrossFade(ShootInClip);
        CrowFlyEat?.SetActive(false);
        CrowFlyBack?.SetActive(true);
        yield return new WaitForSeconds(0.3f);
        CrowFlyBack?.SetActive(false);
        CrowBur?.SetActive(true);
        CrowAnimHolder?.Play(IdleState);
        shootInBur = false;
        crowGetShoot = false;
    }

    private void OpenCageDoor()
    {
        // Both flights come through here; the flag keeps the opening clip from replaying on an
        // open door.
        if (burdoorIsOpen) return;
        burdoorIsOpen = true;
        BurDoor?.GetComponent<Animation>()?.Play(DoorOpenClip);
        BurDoor?.Tag = GameObject.Untagged;
    }

    private Animation? Flight() => CrowFlyAnim?.GetComponent<Animation>();

    private void Screech()
    {
        if (crowShootLjud is not null) GetComponent<AudioSource>()?.PlayOneShot(crowShootLjud, ScreechVolume);
    }
}

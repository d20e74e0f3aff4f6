using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A taser arrow in flight. For two seconds whatever it enters can be hit: an enemy is
/// electrocuted, the arrow sticks in him and three seconds later it drops as a loose arrow to be
/// picked up again; Grandpa asleep on his sofa is knocked out where he lies; the attic's button
/// opens its hatch; the torture lever springs. An arrow that hit no enemy drops as a loose arrow
/// once its two seconds are up, so a miss never costs the player his only arrow.
/// </summary>
public sealed class arrowHit : Behaviour
{
    public const float LiveSeconds = 2f;
    public const float StuckSeconds = 3f;
    public const string ArrowTag = "arrow";
    public const string SofaElectricClip = "sleepingElectric";

    public GameObject? gameController;
    public bool timer;
    public bool noMoreHit;
    public float depth;
    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? Baby;
    public Template? Taserarrow;
    public GameObject? electricity;
    public GameObject? granpaSleepingAnim;
    public Template? vekkaRagdoll;
    public GameObject? GranpaSoffa;
    public GameObject? GranpaSoffaHitBody;
    public GameObject? snarkLjud;
    public GameObject? zzzzzzz;
    public GameObject? burvindGaller;

    protected override void Start()
    {
        LookUpPartners();
        StartSequence(Spend());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (timer) return;
        // The partners come and go with the day (Grandpa's sofa set is hidden while he is up).
        LookUpPartners();
        var target = other.GameObject;
        var vekka = Vekka?.GetComponent<EnemyAIVekka>();
        var granpa = Granpa?.GetComponent<EnemyAIGrandpa>();
        // Asleep, his body's volume still lies round the sofa: a hit there is a hit on him lying on it.
        if (target.CompareTag("granpa") && granpa is { granpaSleeping: true } && GranpaSoffaHitBody is not null) target = GranpaSoffaHitBody;
        switch (target.Tag)
        {
            case "vekka" when !noMoreHit:
                vekka?.hitByArrow = true;
                vekka?.babyIsShot = false;
                StartSequence(Electrocute(target));
                break;
            case "granpa" when !noMoreHit:
                granpa?.hitByArrow = true;
                granpa?.babyIsShot = false;
                StartSequence(Electrocute(target));
                break;
            case "Baby" when !noMoreHit:
                Baby?.GetComponent<EnemyAIBaby>()?.hitByArrow = true;
                vekka?.babyIsShot = true;
                granpa?.babyIsShot = true;
                StartSequence(Electrocute(target));
                break;
            case "granpasoffa" when !noMoreHit:
                noMoreHit = true;
                GameObject.Tag = GameObject.Untagged;
                target.Tag = GameObject.Untagged;
                granpa?.hitByArrow = true;
                granpaSleepingAnim?.GetComponent<Animation>()?.CrossFade(SofaElectricClip);
                electricity?.SetActive(true);
                snarkLjud?.SetActive(false);
                zzzzzzz?.SetActive(false);
                Stick(target);
                StartSequence(vekkaHitByArrow(granpa));
                break;
            case "shootbutton":
                burvindGaller?.GetComponent<Animation>()?.Play(shootGun.HatchClip);
                Destroy(target);
                break;
            case "tortyrspak":
                gameController?.GetComponent<tortyrtub>()?.shootSpak();
                break;
        }
    }

    private void LookUpPartners()
    {
        Vekka = Find(HouseNames.Vekka);
        Granpa = Find(HouseNames.Granpa);
        Baby = Find("PalloraBaby");
        gameController = Find(HouseNames.GameController);
        granpaSleepingAnim = Find("VekkaSleepingAnim");
        GranpaSoffa = Find("GranpaOnBed");
        GranpaSoffaHitBody = Find("GrandpaHitBody");
        snarkLjud = Find(HouseNames.SnarkSound);
        zzzzzzz = Find("Sleep_Z");
        burvindGaller = Find("BurDoorVind");
    }

    private IEnumerator Spend()
    {
        yield return new WaitForSeconds(LiveSeconds);
        timer = true;
        if (!noMoreHit) DropLoose();
    }

    private IEnumerator Electrocute(GameObject target)
    {
        noMoreHit = true;
        electricity?.SetActive(true);
        Stick(target);
        yield return new WaitForSeconds(StuckSeconds);
        DropLoose();
    }

    private IEnumerator vekkaHitByArrow(EnemyAIGrandpa? granpa)
    {
        yield return new WaitForSeconds(StuckSeconds);
        if (gameController?.GetComponent<playerDead>() is { endSceneRunning: true }) yield break;
        if (Taserarrow is not null) Instantiate(Taserarrow, Transform.Position, Transform.Rotation);
        if (vekkaRagdoll is not null && GranpaSoffa is not null)
        {
            Instantiate(vekkaRagdoll, GranpaSoffa.Transform.Position, GranpaSoffa.Transform.Rotation);
        }
        GranpaSoffaHitBody?.Tag = "granpasoffa";
        GranpaSoffa?.SetActive(false);
        granpa?.granpaSoffaHitByArrow();
        Destroy(GameObject);
    }

    // The arrow stays in what it hit, a little way in, and moves with it; nothing else can touch it.
    // It keeps the way it flew, which reads as an arrow stuck in the target.
    private void Stick(GameObject target)
    {
        GetComponent<Rigidbody>()?.IsKinematic = true;
        Transform.Position += Transform.Forward * depth;
        foreach (var volume in GameObject.GetComponents<Collider>()) Destroy(volume);
        Transform.SetParent(target.Transform);
        Enabled = false;
    }

    private void DropLoose()
    {
        if (Taserarrow is not null) Instantiate(Taserarrow, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }
}

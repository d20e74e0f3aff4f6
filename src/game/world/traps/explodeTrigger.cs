using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The blast's reach. For its first second whoever stands in it is hit: the enemies and the baby
/// are knocked down as by a shot, and the player dies. After that the blast is spent.
/// </summary>
public sealed class explodeTrigger : Behaviour
{
    public const float LiveSeconds = 1f;
    public const string GunRayName = "GunRay_MainCamera";

    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? Baby;
    public GameObject? gameController;
    public GameObject? gunRay;
    public GameObject? player;

    /// <summary>The blast is spent: nothing entering it is hit any more.</summary>
    public bool vekkaHit;

    protected override void Start()
    {
        Vekka = Find(HouseNames.Vekka);
        Granpa = Find(HouseNames.Granpa);
        Baby = Find(HouseNames.Baby);
        gameController = Find(HouseNames.GameController);
        gunRay = Find(GunRayName);
        player = Find(HouseNames.Player);
        StartSequence(noMoreExplosion());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (vekkaHit) return;
        var her = Vekka?.GetComponent<EnemyAIVekka>();
        var him = Granpa?.GetComponent<EnemyAIGrandpa>();
        switch (other.Tag)
        {
            case TrapTags.Vekka:
                her?.hitByGun = true;
                her?.babyIsShot = false;
                break;
            case TrapTags.Granpa:
                him?.hitByGun = true;
                him?.babyIsShot = false;
                break;
            case TrapTags.GranpaSofa:
                him?.hitByGun = true;
                gunRay?.GetComponent<shootGun>()?.vekkaHitByGun();
                break;
            case TrapTags.Baby:
                Baby?.GetComponent<EnemyAIBaby>()?.hitByGun = true;
                her?.babyIsShot = true;
                him?.babyIsShot = true;
                break;
            case HouseNames.PlayerTag:
                (player ?? other.GameObject).GetComponent<playerCaught>()?.explodingPlayer = true;
                break;
            default:
                return;
        }
        StartSequence(noMoreExplosion());
    }

    public IEnumerator noMoreExplosion()
    {
        yield return new WaitForSeconds(LiveSeconds);
        vekkaHit = true;
    }
}

using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Water the creature lives in. A player who falls in stands up, slows to a wade and can no longer
/// crouch; both enemies learn the creature has him; his view is held straight ahead while the
/// creature rises in front of him and the capture sequence ends the day. The two waters differ only
/// in how long the creature takes and at what height it breaks the surface.
/// </summary>
public abstract class CreatureWater : Behaviour
{
    public GameObject? vekka;
    public GameObject? granpa;
    public GameObject? Player;
    public GameObject? PlayerHead;
    public GameObject? playerCam;
    public Transform? PlayerPosition;
    public GameObject? monster;
    public GameObject? monsterAnim;
    public GameObject? crouchButton;
    public GameObject? crouchButtonParent;
    public GameObject? playerLookMonster;
    public GameObject? monsterSound;
    public GameObject? soundEffects;
    public bool playerCaught;
    public bool playerEaten;
    public bool playerFaceMonster;

    /// <summary>Seconds between the fall and the creature rising.</summary>
    protected abstract float RiseDelay { get; }

    /// <summary>The height of the surface the creature breaks.</summary>
    protected abstract float RiseHeight { get; }

    protected FirstPersonController_Egen? Controller => Player?.GetComponent<FirstPersonController_Egen>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        crouchButton?.GetComponent<playerCrawl>()?.standUp();
        crouchButtonParent?.SetActive(false);
        if (Controller is { } controller)
        {
            controller.m_WalkSpeed = 1f;
            controller.playerInhole = true;
            controller.resetMouse();
        }
        TellEnemies(monsterGotPlayer: true);
        soundEffects?.GetComponent<soundEffects>()?.landInWater();
        playerEaten = true;
    }

    protected override void Update()
    {
        if (!playerCaught && playerEaten)
        {
            playerFaceMonster = true;
            playerCaught = true;
            StartSequence(readyToEat());
        }
        if (playerFaceMonster) HoldView();
    }

    public IEnumerator readyToEat()
    {
        playerCaught = false;
        playerEaten = false;
        yield return new WaitForSeconds(RiseDelay);
        BeforeRise();
        Player?.GetComponent<playerCaught>()?.monsterTakePlayer = true;
        TellEnemies(monsterGotPlayer: false);
        HoldView();
        if (playerLookMonster?.GetComponent<Animation>() is { } look)
        {
            look[DayClips.PlayerEaten].Speed = 1f;
            look.Play(DayClips.PlayerEaten);
        }
        if (PlayerPosition is not null) RaiseCreature(PlayerPosition.Position);
        monsterSound?.SetActive(true);
        monsterAnim?.GetComponent<Animation>()?.Play(DayClips.MonsterAttack);
    }

    /// <summary>What this water does just before the creature rises for the player.</summary>
    protected virtual void BeforeRise() { }

    /// <summary>Shows the creature out of the water under a point, turned toward the player.</summary>
    protected void RaiseCreature(Vector3 under)
    {
        if (monster is null) return;
        monster.Transform.Position = under with { Y = RiseHeight };
        if (Player is not null)
        {
            var toPlayer = (Player.Transform.Position - monster.Transform.Position) with { Y = 0f };
            if (toPlayer.LengthSquared() > 1e-4f) monster.Transform.Rotation = Rotation3.LookRotation(toPlayer);
        }
        monster.SetActive(true);
    }

    private void TellEnemies(bool monsterGotPlayer)
    {
        if (vekka?.GetComponent<EnemyAIVekka>() is { } v)
        {
            v.playerGetCaught = true;
            if (monsterGotPlayer) v.monsterGetPlayer = true;
        }
        if (granpa?.GetComponent<EnemyAIGrandpa>() is { } g)
        {
            g.playerGetCaught = true;
            if (monsterGotPlayer) g.monsterGetPlayer = true;
        }
    }

    private void HoldView()
    {
        PlayerHead?.Transform.LocalRotation = Quaternion.Identity;
        playerCam?.Transform.LocalEulerAngles = Vector3.Zero;
    }
}

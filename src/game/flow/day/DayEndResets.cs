using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The parts both day ends share: rewinding clips, sending the enemies home, clearing what Vekka,
/// Grandpa and the baby were doing, the creature's water and the set bear traps.
/// </summary>
public static class DayEndResets
{
    public const string BearTrapTag = "BearTrapActivated";

    /// <summary>The way the player's body faces when he gets up from his bed.</summary>
    public static readonly Vector3 WakeFacing = new(0f, -180f, 0f);

    /// <summary>Plays a clip backwards at once, which leaves its object on the clip's first frame.</summary>
    public static void Rewind(Animation? animation, string clip)
    {
        if (animation is null) return;
        animation.Play(clip);
        animation[clip].Speed = DayClips.RewindSpeed;
    }

    /// <summary>
    /// Each enemy who plays is switched off, moved home (position only) and switched on again, so
    /// its agent starts the next day from there.
    /// </summary>
    public static void SendEnemiesHome(PrefsStore prefs, GameObject? vekka, Transform? vekkaStartPos,
        GameObject? granpa, Transform? granpaStartPos)
    {
        switch (prefs.GetInt(SettingsKeys.VekkaGrampsBoth))
        {
            case SettingsKeys.GameMode.Both:
                SendHome(vekka, vekkaStartPos);
                SendHome(granpa, granpaStartPos);
                break;
            case SettingsKeys.GameMode.VekkaOnly:
                SendHome(vekka, vekkaStartPos);
                break;
            case SettingsKeys.GameMode.GrandpaOnly:
                SendHome(granpa, granpaStartPos);
                break;
        }
    }

    private static void SendHome(GameObject? enemy, Transform? home)
    {
        if (enemy is null || home is null) return;
        enemy.SetActive(false);
        enemy.Transform.Position = home.Position;
        enemy.SetActive(true);
    }

    /// <summary>
    /// What every day end clears on Vekka: the catch and the hunt, what she heard, her morning wait
    /// and the baby she was with. She stays switched off until the new day wakes her.
    /// </summary>
    public static void ResetVekka(EnemyAIVekka vekka)
    {
        vekka.playerGetCaught = false;
        vekka.attackingPlayer = false;
        vekka.huntPlayer = false;
        vekka.Enabled = false;
        vekka.playerInHole = false;
        vekka.granpaGetPlayer = false;
        vekka.monsterGetPlayer = false;
        vekka.vekkaHearObject = false;
        vekka.timer = startNewDay.EnemyStartTimer;
        vekka.seePlayerTimer = false;
        vekka.resetSafeTimer = false;
        vekka.vekkaIsWithBaby = false;
    }

    /// <summary>
    /// What every day end clears on Grandpa: the catch and the hunt, his sleep, his knock-out and
    /// what he heard, and his morning wait. He stays switched off until the new day wakes him.
    /// </summary>
    public static void ResetGranpa(EnemyAIGrandpa granpa)
    {
        granpa.playerGetCaught = false;
        granpa.attackingPlayer = false;
        granpa.huntPlayer = false;
        granpa.Enabled = false;
        granpa.playerInHole = false;
        granpa.vekkaGetPlayer = false;
        granpa.monsterGetPlayer = false;
        granpa.granpaSleeping = false;
        granpa.ragdollSpawn = false;
        granpa.hitByGun = false;
        granpa.vekkaHearObject = false;
        granpa.timer = startNewDay.EnemyStartTimer;
        granpa.seePlayerTimer = false;
        granpa.resetSafeTimer = false;
    }

    /// <summary>Asks a background sound's fader to fade in or out.</summary>
    public static void FadeAmbience(GameObject? holder, bool up)
    {
        if (holder?.GetComponent<backgroundSound>() is not { } fader) return;
        if (up) fader.fadeUp = true;
        else fader.fadeDown = true;
    }

    public static void ResetBaby(GameObject? baby, Animation? babyAnim)
    {
        if (baby?.GetComponent<EnemyAIBaby>() is { } ai)
        {
            ai.playerNear = false;
            ai.babyHunting = false;
            ai.playerwithBaby = false;
            ai.playerDead = false;
            ai.pause = false;
            ai.vekkaIsHear = false;
            ai.granpaIsHere = false;
            ai.babyDead = false;
            ai.hitByArrow = false;
            ai.hitByGun = false;
        }
        baby?.GetComponent<NavMeshAgent>()?.Speed = 3f;
        if (babyAnim is null) return;
        babyAnim.Stop(DayClips.BabyDeadElectric);
        babyAnim.Stop(DayClips.BabyDeadShot);
        babyAnim[DayClips.BabyDeadElectric].Speed = 1f;
        babyAnim[DayClips.BabyDeadShot].Speed = 1f;
    }

    public static void ClearMonsterTriggers(MonsterTrigger? sewer, MonsterTriggerBackyard? backyard)
    {
        sewer?.playerCaught = false;
        sewer?.playerFaceMonster = false;
        backyard?.playerCaught = false;
        backyard?.playerFaceMonster = false;
    }

    /// <summary>Every set bear trap in the house, now marked for removal at the end of the frame.</summary>
    public static List<GameObject> DestroyBearTraps(World world)
    {
        var traps = world.FindGameObjectsWithTag(BearTrapTag);
        foreach (var trap in traps) world.Destroy(trap);
        return traps;
    }

    /// <summary>The player back on his start mark, switched off until he wakes.</summary>
    public static void PutPlayerToBed(GameObject? player, GameObject? flashlight, Transform? startPos)
    {
        player?.SetActive(false);
        flashlight?.SetActive(false);
        if (player is null || startPos is null) return;
        player.Transform.SetPositionAndRotation(startPos.Position, startPos.Rotation);
    }
}

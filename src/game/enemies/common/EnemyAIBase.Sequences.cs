using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The timed parts both share: the catch, the knock-outs, the draw of the next waypoint and a
// locked door given up on. Each start runs its own copy to the end.
public abstract partial class EnemyAIBase
{
    public const float HitSoundDelay = 0.6f;
    public const float HitLandsDelay = 0.3f;
    public const float ArrowKnockOutDelay = 3f;
    public const float LockedDoorForgetDelay = 0.5f;
    public const float WalkStoppingDistance = 2f;
    public const string WaypointPrefix = "Nav";

    /// <summary>The draw covers 1 to 32; two numbers pick each waypoint.</summary>
    public const int DrawTop = 32;

    /// <summary>After a catch, or giving up on a door the player locked: the first nine waypoints.</summary>
    public const int NearDrawTop = 18;

    /// <summary>The catch: how it takes or strikes the player.</summary>
    public void Playercaught() => StartSequence(Catching());

    public void vekkaHitByArrow() => StartSequence(ArrowKnockOut());

    public void vekkaHitByIronLady() => Ragdoll(vekkaRagdoll, shot: false);

    public void vekkaHitByGun() => Ragdoll(vekkaForceRagdoll, shot: true);

    /// <summary>Leaves what it was doing for the waypoint its <see cref="number"/> picks.</summary>
    public abstract void newNav();

    /// <summary>A locked door it gave up on counts again half a second later.</summary>
    public void resetLockedDoorSee() => StartSequence(ResetLockedDoorSee());

    protected abstract IEnumerator Catching();

    /// <summary>The blow of a catch is heard.</summary>
    protected void SoundTheHit() => playerSounds?.GetComponent<soundEffects>()?.playerGetHit();

    /// <summary>The blow of a catch lands: the day ends, and it goes off to one of the first nine waypoints.</summary>
    protected void LandTheHit()
    {
        gameController?.GetComponent<playerInBeartrap>()?.playerHit();
        NewRandomWaypoint(1, NearDrawTop);
        vekkaIsFollow = false;
    }

    /// <summary>Draws <see cref="number"/> from <paramref name="from"/> to 32 (or <paramref name="to"/>) and goes there.</summary>
    protected void NewRandomWaypoint(int from, int to = DrawTop)
    {
        number = Random.RangeInclusive(from, to);
        newNav();
    }

    protected void DestroyIfThere(string name)
    {
        if (Find(name) is { } found) Destroy(found);
    }

    /// <summary>The text that tells the player for how long it is gone.</summary>
    protected GameObject? GoneText(bool shot) => Prefs.GetInt(SettingsKeys.DiffData) switch
    {
        SettingsKeys.Difficulty.Normal => shot ? vekkaGoneNormalShotText : vekkaGoneNormalText1,
        SettingsKeys.Difficulty.Easy => shot ? vekkaGoneEasyShotText : vekkaGoneEasyText1,
        SettingsKeys.Difficulty.Hard => shot ? vekkaGoneHardShotText : vekkaGoneHardText1,
        SettingsKeys.Difficulty.Extreme or ExtremeAlias => shot ? vekkaGoneExtremeShotText : vekkaGoneExtremeText1,
        _ => null,
    };

    private IEnumerator ArrowKnockOut()
    {
        yield return new WaitForSeconds(ArrowKnockOutDelay);
        Ragdoll(vekkaRagdoll, shot: false);
    }

    // The body gives way to a ragdoll, and the player is told for how long it is gone.
    private void Ragdoll(Template? ragdoll, bool shot)
    {
        if (gameController?.GetComponent<playerDead>() is { endSceneRunning: true }) return;
        if (ragdoll is not null) Instantiate(ragdoll, Transform.Position, Transform.Rotation);
        vekkaDisaper?.SetActive(false);
        GoneText(shot)?.GetComponent<VekkaGoneText>()?.textOnOff = true;
    }

    private IEnumerator ResetLockedDoorSee()
    {
        yield return new WaitForSeconds(LockedDoorForgetDelay);
        stopSeeLockedDoor = false;
    }
}

/*
 * Runs what happens to a caught or dying player as timed sequences. Each one freezes the player in
 * its first step, before any wait, through helpers it shares with the others, then waits out its
 * view or clip, lowers capture flags and hands over to endDay. babyBite is the exception: it ends
 * by giving the player back. Components are fetched with null checks, so a missing one skips its
 * own effect and the sequence goes on.
 */
using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// The seven capture and death sequences. The catches by Vekka, Grandpa, the creature and an
// explosion start a new copy every frame while their flag is up; the copies repeat the same
// harmless changes, the sound plays once, and the day end lets only the first through.
public sealed partial class playerCaught
{
    public const float BabyBiteSeconds = 7.5f;

    /// <summary>
    /// Reaches the day end after 0.2 seconds, or after 0.8 + 0.2 = 1 second when
    /// playerCaughtLastTime is set, which is also the only case here that shows the death view.
    /// </summary>
    public IEnumerator faceVekka()
    {
        TurnToward(vekkaEye);
        StopPlayer();
        Blood()?.playerHit();
        Ladder()?.playerGetCaught = true;
        HideControls(hideBoatButton: true, alwaysStopSnoring: false);
        TakeHandsOff();
        BringBackGranpa();
        BringBackVekka();
        PlayCaptureSound(nightmareOnly: false);
        if (vekka is { playerCaughtLastTime: true })
        {
            yield return new WaitForSeconds(0.8f);
            ShowDeathView(DayClips.PlayerDie);
        }
        yield return new WaitForSeconds(0.2f);
        // Lowered only after the waits: while the flag is up, each new copy turns the view one
        // more step toward the catcher.
        vekkaTakePlayer = false;
        granpaTakePlayer = false;
        monsterTakePlayer = false;
        explodingPlayer = false;
        StartDayEnd();
    }

    /// <summary>
    /// Unlike the catch by Vekka, this shows the death view each time, 0.7 seconds in, and ends at
    /// 0.9. Its capture sound is for nightmare mode only.
    /// </summary>
    public IEnumerator faceGranpa()
    {
        TurnToward(granpaEye);
        StopPlayer();
        Blood()?.playerGranpaHit();
        Ladder()?.playerGetCaught = true;
        HideControls(hideBoatButton: true, alwaysStopSnoring: true);
        TakeHandsOff();
        BringBackVekka();
        PlayCaptureSound(nightmareOnly: true);
        yield return new WaitForSeconds(0.7f);
        ShowDeathView(DayClips.PlayerDie2);
        yield return new WaitForSeconds(0.2f);
        vekkaTakePlayer = false;
        granpaTakePlayer = false;
        monsterTakePlayer = false;
        StartDayEnd();
    }

    /// <summary>
    /// Neither turns the view nor plays a capture sound; the player is held for 3.8 seconds before
    /// the screen goes black.
    /// </summary>
    public IEnumerator faceMonster()
    {
        StopPlayer();
        var controller = Controller();
        controller?.playerInhole = true;
        controller?.resetMouse();
        Blood()?.playerStuck();
        HideControls(hideBoatButton: true, alwaysStopSnoring: true);
        TakeHandsOff();
        BringBackVekka();
        BringBackGranpa();
        yield return new WaitForSeconds(3.8f);
        EndInTheDark();
    }

    public IEnumerator PlayerElectric()
    {
        Log.Info("Get electric");
        StopPlayer();
        headAnim?.GetComponent<Animation>()?.CrossFade(DayClips.PlayerElectric);
        PlayDeathClip(DayClips.PlayerDie);
        HideControls(hideBoatButton: false, alwaysStopSnoring: false);
        TakeHandsOff();
        BringBackVekka();
        BringBackGranpa();
        yield return new WaitForSeconds(4.1f);
        EndInTheDark();
    }

    /// <summary>
    /// The clip starts 1.5 seconds in and the dark comes at 1.5 + 2.6 = 4.1 seconds, the same total
    /// as PlayerElectric.
    /// </summary>
    public IEnumerator PlayerTortyr()
    {
        StopPlayer();
        Blood()?.playerStuck();
        HideControls(hideBoatButton: false, alwaysStopSnoring: true);
        TakeHandsOff();
        BringBackVekka();
        BringBackGranpa();
        yield return new WaitForSeconds(1.5f);
        PlayDeathClip(DayClips.PlayerDie);
        yield return new WaitForSeconds(2.6f);
        EndInTheDark();
    }

    public IEnumerator playerExplode()
    {
        StopPlayer();
        Blood()?.playerStuck();
        playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
        HideControls(hideBoatButton: false, alwaysStopSnoring: false);
        TakeHandsOff();
        PlayDeathClip(DayClips.PlayerDie2);
        yield return new WaitForSeconds(0.2f);
        vekkaTakePlayer = false;
        spiderBitePlayer = false;
        explodingPlayer = false;
        monsterTakePlayer = false;
        StartDayEnd();
    }

    public IEnumerator babyBite()
    {
        playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
        StopPlayer();
        var controller = Controller();
        controller?.playerInhole = true;
        controller?.resetMouse();
        // Stays off for the whole bite until PlayerReturnAfterbabyBite turns it on again, so a
        // sequence stopped during the wait would leave the controller disabled.
        controller?.Enabled = false;
        PlayDeathClip(DayClips.BabyBite);
        HideControls(hideBoatButton: false, alwaysStopSnoring: true);
        TakeHandsOff();
        yield return new WaitForSeconds(BabyBiteSeconds);
        PlayerReturnAfterbabyBite();
    }

    /// <summary>Gives the player back after the bite; one held by a bear trap stays held.</summary>
    public void PlayerReturnAfterbabyBite()
    {
        var controller = Controller();
        var footsteps = footstepScriptHolder?.GetComponent<Footsteps>();
        controller?.Enabled = true;
        controller?.day2 = false;
        controller?.day3 = true;
        footsteps?.day2 = false;
        footsteps?.day3 = true;
        // A missing playerInBeartrap counts as not stuck. For a stuck player the walk speed stays
        // at StopPlayer's 0 and playerGetCaught stays set, though the controller itself is enabled
        // again.
        if (gameController?.GetComponent<playerInBeartrap>() is not { playerIsStuck: true })
        {
            controller?.m_WalkSpeed = 6f;
            controller?.playerGetCaught = false;
            controller?.playerInhole = false;
            duckaKnapp?.SetActive(true);
        }
        trapButton?.SetActive(true);
        removeBar?.FillAmount = 0f;
        trapBar?.SetActive(true);
        dooropener?.GetComponent<openDoors>()?.playerTaken = false;
        seeHolder?.GetComponent<PickUp>()?.playerTaken = false;
        BabyBitePlayer = false;
        playerIsBiten = false;
    }

    // The turn toward the catcher: a little further each frame a copy of the catch starts.
    private void TurnToward(Transform? eye)
    {
        if (eye is null || playerEye is null) return;
        var direction = eye.Position - playerEye.Position;
        var forward = Vector3Ext.RotateTowards(playerEye.Forward, direction, speed * Time.DeltaTime, 0f);
        playerEye.Rotation = Rotation3.LookRotation(forward);
    }

    /// <summary>
    /// Sets the field of view on playerStop's camera before looking for the animation, so it
    /// applies even when MainCam has none.
    /// </summary>
    private void ShowDeathView(string clip)
    {
        playerStop?.GetComponent<Camera>()?.FieldOfView = OwnSettings.FieldOfView.Read(Prefs, World.Log);
        if (MainCam?.GetComponent<Animation>() is not { } view) return;
        view[clip].Speed = 1f;
        view.CrossFade(clip);
    }

    /// <summary>
    /// Switches with Play instead of CrossFade, and leaves the field of view alone.
    /// </summary>
    private void PlayDeathClip(string clip)
    {
        if (MainCam?.GetComponent<Animation>() is not { } view) return;
        view[clip].Speed = 1f;
        view.Play(clip);
    }

    private void EndInTheDark()
    {
        vekkaTakePlayer = false;
        granpaTakePlayer = false;
        monsterTakePlayer = false;
        explodingPlayer = false;
        blackScreenMonsterEat?.SetActive(true);
        StartDayEnd();
    }

    /// <summary>
    /// The sequence is started on endDay itself, not on this component. Several copies of one catch
    /// may each get here.
    /// </summary>
    private void StartDayEnd()
    {
        if (gameController?.GetComponent<endDay>() is { } dayEnd) dayEnd.StartSequence(dayEnd.EndDay());
    }

    /// <summary>
    /// In nightmare mode both catchers get the nightmare sound; otherwise only a call with
    /// nightmareOnly false, the one from faceVekka, makes a sound.
    /// </summary>
    private void PlayCaptureSound(bool nightmareOnly)
    {
        if (soundPlaying) return;
        // Raised before the mode is checked, so a call that turns out silent also blocks later
        // ones; no sequence here lowers it.
        soundPlaying = true;
        var board = soundHolder?.GetComponent<soundEffects>();
        if (Prefs.GetInt(SettingsKeys.NightMareOnOff) == 1) board?.playerCaughtNightmare();
        else if (!nightmareOnly) board?.playerCaught();
    }
}

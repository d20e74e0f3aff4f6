using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// What every noise object shares: the alert it raises on an enemy (the hearing fields its AI
/// reacts to) and the mark it leaves where the noise was. A live mark from an earlier noise is
/// handed over: it takes the stale name, the new one is placed, and half a second later the stale
/// one is cleared, so the enemy never finds two live marks.
/// </summary>
public abstract class NoiseMaker : Behaviour
{
    public const float HandOver = 0.5f;

    /// <summary>Which enemies a noise that serves both is meant for, from the stored game mode.</summary>
    protected bool VekkaPlays => Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) != SettingsKeys.GameMode.GrandpaOnly;

    protected bool GranpaPlays => Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) != SettingsKeys.GameMode.VekkaOnly;

    protected static void Alert(GameObject? enemy, bool clearsSafeTimer)
    {
        if (enemy?.GetComponent<EnemyAIVekka>() is not { } ai) return;
        ai.vekkaHearObject = true;
        ai.startTimerSearch = false;
        ai.VekkaSearching = false;
        if (clearsSafeTimer) ai.resetSafeTimer = false;
        ai.timerSearch = 0f;
    }

    protected static void AlertGranpa(GameObject? enemy, bool clearsSafeTimer)
    {
        if (enemy?.GetComponent<EnemyAIGrandpa>() is not { } ai) return;
        ai.vekkaHearObject = true;
        ai.startTimerSearch = false;
        ai.VekkaSearching = false;
        if (clearsSafeTimer) ai.resetSafeTimer = false;
        ai.timerSearch = 0f;
    }

    /// <summary>Renews the enemy's mark at a pose; <paramref name="placed"/> runs with each new mark.</summary>
    protected IEnumerator RefreshMarker(NoiseMarker marker, Template? template, Vector3 position, Quaternion rotation,
        MarkerRule rule, Action? placed = null)
    {
        if (Find(marker.Live) is { } live)
        {
            live.Name = marker.Stale;
            Place(template, position, rotation, placed);
            yield return new WaitForSeconds(HandOver);
            if (Find(marker.Stale) is { } stale) Destroy(stale);
            yield break;
        }
        var left = Find(marker.Stale);
        if (left is not null) Destroy(left);
        if (left is null || rule == MarkerRule.Replace) Place(template, position, rotation, placed);
    }

    /// <summary>
    /// Renews the enemy's mark here without the hand-over's wait: a live mark is cleared at once (it
    /// takes the stale name first, so nothing finds it as live for the rest of the frame).
    /// </summary>
    protected void RefreshMarkerAtOnce(NoiseMarker marker, Template? template, MarkerRule rule)
    {
        if (Find(marker.Live) is { } live)
        {
            live.Name = marker.Stale;
            Destroy(live);
            Place(template, Transform.Position, Transform.Rotation, null);
            return;
        }
        var left = Find(marker.Stale);
        if (left is not null) Destroy(left);
        if (left is null || rule == MarkerRule.Replace) Place(template, Transform.Position, Transform.Rotation, null);
    }

    protected IEnumerator RefreshMarker(NoiseMarker marker, Template? template, MarkerRule rule, Action? placed = null) =>
        RefreshMarker(marker, template, Transform.Position, Transform.Rotation, rule, placed);

    protected void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) GetComponent<AudioSource>()?.PlayOneShot(clip);
    }

    /// <summary>Stops a fallen object where it lies and takes it out of the way.</summary>
    protected static void Settle(GameObject? fallen, bool appendFallenName)
    {
        if (fallen is null) return;
        foreach (var collider in fallen.GetComponents<Collider>()) collider.Enabled = false;
        fallen.GetComponent<Rigidbody>()?.IsKinematic = true;
        if (appendFallenName) fallen.Name += furnitureControlls.Fallen;
    }

    protected void OwnTriggerOff()
    {
        foreach (var collider in GameObject.GetComponents<Collider>())
        {
            if (collider.IsTrigger) collider.Enabled = false;
        }
    }

    private void Place(Template? template, Vector3 position, Quaternion rotation, Action? placed)
    {
        if (template is not null) Instantiate(template, position, rotation);
        placed?.Invoke();
    }
}

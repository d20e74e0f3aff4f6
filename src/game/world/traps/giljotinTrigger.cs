using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The guillotine's block. The falling blade cuts the melon lying there, showing the key hidden
/// in it, and the thud calls Vekka; a little later the lever can be pulled again.
/// </summary>
public sealed class giljotinTrigger : NoiseMaker
{
    public const float LeverPause = 1.6f;

    public GameObject? melon;
    public GameObject? deladMelon;
    public GameObject? Vekka;
    public Template? spawnObject;
    public GameObject? ParentObject;
    public AudioClip? ObjectLjud;
    public bool meloninPlace = true;
    public GameObject? spak;
    public GameObject? keyShow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TrapTags.Blade)) return;
        other.GameObject.Tag = GameObject.Untagged;
        if (meloninPlace)
        {
            melon?.SetActive(false);
            deladMelon?.SetActive(true);
            keyShow?.SetActive(true);
            meloninPlace = false;
            PlayOnce(ObjectLjud);
        }
        Alert(Vekka, clearsSafeTimer: false);
        var freshMark = Find(NoiseMarker.Vekka.Live) is null;
        StartSequence(RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.Replace, freshMark ? () => PlayOnce(ObjectLjud) : null));
        StartSequence(giljoTimer());
    }

    public IEnumerator giljoTimer()
    {
        yield return new WaitForSeconds(LeverPause);
        spak?.Tag = TrapTags.GuillotineLever;
    }
}

using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The shoot plate beside the cellar's steel door: the first arrow into it unlocks the door (it
/// becomes a closed inner door anyone can open), its bolt parts slide back with a clank, and a
/// second later the plate is gone. Setting <see cref="doorUnlocked"/> unlocks it the same way once.
/// </summary>
public sealed class SkjutplattaDoor : Behaviour
{
    public const float RemovedAfter = 1f;
    public const string BoltClip = "skjutPlatta";
    public const string BoltPartClip = "skjutPlattaDel1";

    public bool doorUnlocked;
    public bool doorUnlockedArrow;
    public GameObject? steelDoor;
    public GameObject? lockDel1;
    public GameObject? lockDel2;
    public AudioClip? unlockLjud;

    protected override void Update()
    {
        if (!doorUnlocked) return;
        doorUnlocked = false;
        StartSequence(Unlock());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (doorUnlockedArrow || !other.CompareTag(arrowHit.ArrowTag)) return;
        doorUnlockedArrow = true;
        StartSequence(Unlock());
    }

    private IEnumerator Unlock()
    {
        steelDoor?.Tag = "innerdoorClosed";
        lockDel1?.GetComponent<Animation>()?.Play(BoltClip);
        lockDel2?.GetComponent<Animation>()?.Play(BoltPartClip);
        if (unlockLjud is not null) GetComponent<AudioSource>()?.PlayOneShot(unlockLjud);
        yield return new WaitForSeconds(RemovedAfter);
        Destroy(GameObject);
    }
}

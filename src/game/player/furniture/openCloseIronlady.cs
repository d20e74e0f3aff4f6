using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The iron lady in the torture room. Each of its two spiked doors swings on its own clips, so
/// both can shut at once. A closing door's spikes are deadly for half a second; the clang sounds
/// once however many doors move, and the cabinet heeds no new clip for three seconds after one.
/// </summary>
public sealed class openCloseIronlady : Behaviour
{
    public const float SpikesLive = 0.5f;
    public const float BusyAfterClip = 3f;

    public bool DoorMoving;
    public bool soundPlay;
    public GameObject? doorH;
    public GameObject? doorV;
    public AudioClip? doorOpenClose;

    /// <summary>The right door ("HD" clips) and the left door ("VD" clips), each with its own animation.</summary>
    public GameObject? rightDoor;
    public GameObject? leftDoor;

    protected override void Update()
    {
        if (DoorMoving) return;
        if (Playing(rightDoor, "HDopen"))
        {
            StartSequence(playOpenSound());
            doorH?.SetActive(false);
            DoorMoving = true;
            StartSequence(timerDoorMoving());
        }
        if (Playing(rightDoor, "HDclose")) Closing(doorH);
        if (Playing(leftDoor, "VDopen"))
        {
            StartSequence(playOpenSound());
            doorV?.SetActive(false);
            DoorMoving = true;
            StartSequence(timerDoorMoving());
        }
        if (Playing(leftDoor, "VDclose")) Closing(doorV);
    }

    public IEnumerator playOpenSound()
    {
        if (!soundPlay)
        {
            soundPlay = true;
            if (doorOpenClose is not null) GetComponent<AudioSource>()?.PlayOneShot(doorOpenClose);
        }
        yield return new WaitForSeconds(BusyAfterClip);
        DoorMoving = false;
        soundPlay = false;
    }

    public IEnumerator timerDoorMoving()
    {
        yield return new WaitForSeconds(SpikesLive);
        doorH?.SetActive(false);
        doorV?.SetActive(false);
    }

    private void Closing(GameObject? spikes)
    {
        spikes?.SetActive(true);
        DoorMoving = true;
        StartSequence(playOpenSound());
        StartSequence(timerDoorMoving());
    }

    private static bool Playing(GameObject? door, string clip) => door?.GetComponent<Animation>()?.IsPlaying(clip) == true;
}

/*
 * A click marks the car as moving in checkTheCar, starts a reverse clip, swaps the sounds and
 * hides the reverse, get-out and option buttons. Nothing in this class shows those buttons again
 * or clears carMoving.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Backing up (its button, key S) to the rear stop: the first time from where the car was parked, then from the front stop.</summary>
public sealed class reverseCar : Behaviour
{
    public const string FirstReverseClip = "CarReverse";
    public const string ReverseClip = "CarReverse2";

    public Button? btn1;
    public Animation? carAnimation;
    public GameObject? reverseButton;
    public GameObject? outOffCarButton;
    public bool reverse1Played;
    public GameObject? carReverseSound1;
    public GameObject? engineOnSound;
    public GameObject? frontCrashSound;
    public GameObject? frontCrashSound2;
    public GameObject? CarHitTriggers;
    public GameObject? optionButton;
    public GameObject? gameController;

    protected override void Awake() => btn1?.OnClick.Add(TaskOnClick);

    public void TaskOnClick()
    {
        gameController?.GetComponent<checkTheCar>()?.carMoving = true;
        // The flag is read before it is set: the first click finds false and plays CarReverse, and
        // later clicks find true and play CarReverse2, as nothing here resets it.
        carAnimation?.Play(reverse1Played ? ReverseClip : FirstReverseClip);
        reverse1Played = true;
        PlayControls.Show(false, reverseButton, outOffCarButton);
        carReverseSound1?.SetActive(true);
        foreach (var sound in (GameObject?[])[engineOnSound, frontCrashSound, frontCrashSound2]) sound?.SetActive(false);
        CarHitTriggers?.SetActive(true);
        optionButton?.SetActive(false);
    }
}

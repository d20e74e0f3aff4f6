using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Driving forward (its button, key W): against the garage door or the cracked wall the car runs
/// into the front stop; the third run at the open wall is the escape through it.
/// </summary>
public sealed class forwardCar : Behaviour
{
    public const string ForwardClip = "CarForward";
    public const string EscapeClip = "CarEscape";
    public const float RunsBeforeEscape = 2f;

    public Button? btn1;
    public Animation? carAnimation;
    public GameObject? forwardButton;
    public GameObject? outOffCarButton;
    public carFrontSensor? carSensorFront;
    public GameObject? carForwardSound;
    public GameObject? engineOnSound;
    public GameObject? backCrashSound;
    public GameObject? CarHitTriggers;
    public GameObject? optionButton;
    public GameObject? escapeMusic;
    public GameObject? mainMusic;
    public GameObject? gameController;

    protected override void Awake() => btn1?.OnClick.Add(TaskOnClick);

    public void TaskOnClick()
    {
        gameController?.GetComponent<checkTheCar>()?.carMoving = true;
        var escape = carSensorFront is { hitGaragedoorCounter: RunsBeforeEscape };
        carAnimation?.Play(escape ? EscapeClip : ForwardClip);
        PlayControls.Show(false, forwardButton, outOffCarButton, optionButton);
        carForwardSound?.SetActive(true);
        if (escape)
        {
            escapeMusic?.SetActive(true);
            mainMusic?.SetActive(false);
            return;
        }
        engineOnSound?.SetActive(false);
        backCrashSound?.SetActive(false);
        CarHitTriggers?.SetActive(true);
    }
}

using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The old car's readiness and engine, on "GameController". Fitting its parts sets the flags;
/// the start button starts the engine once the battery, the engine cover with its six screws, the
/// spark plug, the fuel and the car key are all there, and otherwise says what is missing (the key
/// when it is the only thing). Its refusals go away after three seconds.
/// </summary>
public sealed class checkTheCar : Behaviour
{
    public const float ScrewsNeeded = 6f;
    public const float TextSeconds = 3f;
    public const float EngineCatchSeconds = 0.6f;

    public bool batteryOK;
    public bool topplockOK;
    public bool sparkplugOK;
    public bool fuelOK;
    public bool playerHaveCarKey;
    public float topplocksskruvar;
    public GameObject? startButton;
    public GameObject? forwardButton;
    public GameObject? reverseButton;
    public bool forwardOK;
    public bool reverseOK;
    public bool engineOn;
    public GameObject? engineStartSound;
    public GameObject? engineOnSound;
    public GameObject? canNotStartCarText;
    public GameObject? needCarKeyText;
    public bool textTimerOnOff;
    public float textTimer;
    public bool carMoving;

    /// <summary>Everything but the key is in place.</summary>
    public bool PartsReady => batteryOK && topplockOK && sparkplugOK && fuelOK && topplocksskruvar == ScrewsNeeded;

    public void startCar()
    {
        if (PartsReady && playerHaveCarKey)
        {
            startButton?.SetActive(false);
            StartSequence(startEngine());
            var forward = !reverseOK && forwardOK;
            forwardButton?.SetActive(forward);
            reverseButton?.SetActive(!forward);
            return;
        }
        (PartsReady ? needCarKeyText : canNotStartCarText)?.SetActive(true);
        textTimer = 0f;
        textTimerOnOff = true;
    }

    public IEnumerator startEngine()
    {
        engineOn = true;
        engineStartSound?.SetActive(true);
        yield return new WaitForSeconds(EngineCatchSeconds);
        engineOnSound?.SetActive(true);
    }

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= TextSeconds) return;
        textTimerOnOff = false;
        textTimer = 0f;
        canNotStartCarText?.SetActive(false);
        needCarKeyText?.SetActive(false);
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The car's tail meeting the rear stop at the end of a reverse run: the car can go forward
/// again, and the first knock shakes the boot lid off.
/// </summary>
public sealed class carBackSensor : Behaviour
{
    public const string HeadBackwardClip = "HeadBackward";
    public const float LooseLidSeconds = 8f;

    public GameObject? gameController;
    public GameObject? forwardButton;
    public GameObject? ReverseButton;
    public GameObject? outOffCarButton;
    public GameObject? optionButton;
    public GameObject? baklucka;
    public bool bakluckaLoss;
    public Animation? headAnim;
    public GameObject? carReverseSound1;
    public GameObject? engineOnSound;
    public GameObject? crashSound;
    public GameObject? CarHitTriggers;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(carFrontSensor.CarTag)) return;
        if (gameController?.GetComponent<checkTheCar>() is { } car)
        {
            car.reverseOK = false;
            car.forwardOK = true;
            car.carMoving = false;
        }
        headAnim?.Play(HeadBackwardClip);
        PlayControls.Show(true, forwardButton, outOffCarButton, optionButton);
        ReverseButton?.SetActive(false);
        carReverseSound1?.SetActive(false);
        engineOnSound?.SetActive(true);
        crashSound?.SetActive(true);
        CarHitTriggers?.SetActive(false);
        if (bakluckaLoss) return;
        bakluckaLoss = true;
        if (baklucka is not null) LooseParts.FallOff(this, baklucka, LooseLidSeconds);
    }
}

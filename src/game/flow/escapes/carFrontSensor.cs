/*
 * Turns each forward run of the car into a door hit, a wall crack or the escape. OnTriggerEnter
 * starts FrontImpact, which picks the outcome from garagedoorOpen and hitGaragedoorCounter, and
 * either hands over to BreakThrough or offers the reverse button after a pause. Runs alternate
 * with carBackSensor: this sensor allows reverse and blocks forward in checkTheCar, and the rear
 * one does the opposite. Update only times the hint about the shut door.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The car's nose meeting something at the end of a forward run. With the garage door shut it is
/// the door (and, the first time, a word that it must be opened); with it open it is the brick
/// wall, which cracks at the first run, cracks worse at the second, and gives way at the third,
/// the escape run: the wall falls, the view leaves the car and the car ending begins.
/// </summary>
public sealed class carFrontSensor : Behaviour
{
    /// <summary>
    /// carBackSensor compares against this tag too, so a change here affects both ends of the run.
    /// </summary>
    public const string CarTag = "car";
    public const string HeadForwardClip = "HeadForward";
    public const string VekkaRagdollName = "VekkaRagdoll(Clone)";
    public const float AfterImpactSeconds = 1f;
    public const float TextSeconds = 3f;

    public GameObject? gameController;
    public GameObject? forwardButton;
    public GameObject? ReverseButton;
    public GameObject? outOffCarButton;
    public GameObject? optionButton;
    public bool garagedoorOpen;
    /// <summary>
    /// Counts hits on the wall, not on the door: a run into the shut door leaves it unchanged.
    /// </summary>
    public float hitGaragedoorCounter;
    public GameObject? brickWallStart;
    public GameObject? brickWallBroken;
    public Texture? brokenTextureMin;
    public Texture? brokenTextureMax;
    public GameObject? camInCar;
    public GameObject? escapeCam;
    public GameObject? escapeCamNoVekka;
    public GameObject? vekka;
    public GameObject? dust1;
    public GameObject? dust2;
    public Animation? headAnim;
    public GameObject? carForwardSound;
    public GameObject? engineOnSound;
    public GameObject? crashSound;
    public GameObject? crashSoundPort;
    public GameObject? CarHitTriggers;
    public GameObject? shouldOpenDoorFirstText;
    public bool textTimerOnOff;
    public float textTimer;
    public bool textShown;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(CarTag)) StartSequence(FrontImpact());
    }

    private IEnumerator FrontImpact()
    {
        // Done before the outcome is chosen, so the car counts as stopped after a door hit, a
        // crack or the escape alike.
        if (gameController?.GetComponent<checkTheCar>() is { } car)
        {
            car.reverseOK = true;
            car.forwardOK = false;
            car.carMoving = false;
        }
        // Taken before the wait, so the hint below still matches this impact if the door is opened
        // during that second.
        var intoTheDoor = !garagedoorOpen;
        var secondCrack = false;
        // Tested before the counter is raised, so the run that brings it to RunsBeforeEscape only
        // cracks the wall and the next one breaks through. From 0, the first open-door run sets 1
        // with the lighter texture and dust1, and the second sets 2 with the heavier texture and
        // dust2.
        if (garagedoorOpen && hitGaragedoorCounter == forwardCar.RunsBeforeEscape)
        {
            BreakThrough();
            // Leaving here skips the reverse button and the hint, since the car does not go back
            // after the escape run.
            yield break;
        }
        if (garagedoorOpen && hitGaragedoorCounter == 1f)
        {
            secondCrack = true;
            WallTexture(brokenTextureMax);
            hitGaragedoorCounter = 2f;
            dust2?.SetActive(true);
        }
        else if (garagedoorOpen)
        {
            hitGaragedoorCounter = 1f;
            WallTexture(brokenTextureMin);
            dust1?.SetActive(true);
        }
        var crash = intoTheDoor ? crashSoundPort : crashSound;
        headAnim?.Play(HeadForwardClip);
        carForwardSound?.SetActive(false);
        engineOnSound?.SetActive(true);
        crash?.SetActive(true);
        CarHitTriggers?.SetActive(false);
        yield return new WaitForSeconds(AfterImpactSeconds);
        forwardButton?.SetActive(false);
        PlayControls.Show(true, ReverseButton, optionButton, outOffCarButton);
        if (secondCrack)
        {
            carForwardSound?.SetActive(false);
            engineOnSound?.SetActive(true);
            crashSound?.SetActive(true);
        }
        // textShown is not reset here, so later hits on the shut door give the sound but no text.
        if (intoTheDoor && !textShown)
        {
            textShown = true;
            shouldOpenDoorFirstText?.SetActive(true);
            textTimer = 0f;
            textTimerOnOff = true;
        }
    }

    private void BreakThrough()
    {
        brickWallStart?.SetActive(false);
        brickWallBroken?.SetActive(true);
        camInCar?.SetActive(false);
        vekka?.SetActive(false);
        // Practice gets its own camera object, escapeCamNoVekka, in place of escapeCam.
        var practice = Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice;
        (practice ? escapeCamNoVekka : escapeCam)?.SetActive(true);
        World.Rendering.FogEnabled = false;
        optionButton?.SetActive(false);
        // No field holds the ragdoll, so it is looked up by its exact name; if there is none, the
        // step is skipped.
        if (Find(VekkaRagdollName) is { } ragdoll) Destroy(ragdoll);
        crashSound?.SetActive(true);
        CarHitTriggers?.SetActive(false);
    }

    private void WallTexture(Texture? texture)
    {
        // Only the one renderer this lookup returns gets the cracked texture; without a wall or a
        // renderer nothing changes.
        if (brickWallStart?.GetComponentInChildren<MeshRenderer>() is { } wall) wall.Material.MainTexture = texture;
    }

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        // The hint stays until the summed frame times pass 3 seconds; a total of exactly 3 keeps
        // it for one more frame.
        if (textTimer <= TextSeconds) return;
        textTimerOnOff = false;
        textTimer = 0f;
        shouldOpenDoorFirstText?.SetActive(false);
    }
}

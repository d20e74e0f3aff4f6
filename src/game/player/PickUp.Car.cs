using FiveDays.Engine;

namespace FiveDays.Game;

// Making the car ready: the battery, the engine cover and its six screws (they only show once the
// cover is on), the car's own spark plug, and the garage door's button. The car's fuel is filled
// like the boat's, and its key counts only while it is in the hand.
public sealed partial class PickUp
{
    public GameObject? carBatteryInPlace;
    public GameObject? topplockInPlace;
    public GameObject? carSparkPlugInPlace;
    public GameObject? garageDoor;
    public GameObject? carSensorFront;
    public AudioClip? carPartInPlaceSound;
    public AudioClip? garageDoorSound;

    private checkTheCar? Car => gameController?.GetComponent<checkTheCar>();

    private void FitCarBattery(GameObject aimed)
    {
        Car?.batteryOK = true;
        carBatteryInPlace?.SetActive(true);
        Retag(aimed);
        PlayOnce(carPartInPlaceSound);
        UseUp(InventoryItem.CarBattery);
    }

    private void FitEngineCover(GameObject aimed)
    {
        Car?.topplockOK = true;
        topplockInPlace?.SetActive(true);
        Retag(aimed);
        PlayOnce(carPartInPlaceSound);
        UseUp(InventoryItem.Topplock);
    }

    // The wrench stays in the hand for the next screw.
    private void ScrewEngineCover(GameObject aimed)
    {
        Car?.topplocksskruvar += 1f;
        Plays(aimed, UseClips.ScrewIn);
        Retag(aimed);
        PlayOnce(screwSound);
    }

    private void FitCarSparkPlug(GameObject aimed)
    {
        Car?.sparkplugOK = true;
        carSparkPlugInPlace?.SetActive(true);
        Retag(aimed);
        PlayOnce(sparkPlugInPlaceSound);
        UseUp(InventoryItem.SparkPlug);
    }

    private void OpenGarageDoor(GameObject aimed)
    {
        Plays(garageDoor, UseClips.GarageDoorOpen);
        carSensorFront?.GetComponent<carFrontSensor>()?.garagedoorOpen = true;
        Retag(aimed);
        PlayOnce(garageDoorSound);
    }
}

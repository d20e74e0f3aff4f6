using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Pouring petrol from the gas can, on the player's eye: looking at a tank within reach with the
/// can in hand shows the fill button and meter, and holding the button (key F) fills the tank in
/// ten seconds. The boat's tank sets the boat's flag, the car's tank the car's; each has its own
/// cap, and the meter starts empty again for the next tank. Letting go keeps what was poured.
/// </summary>
public sealed class fillingFuel : Behaviour
{
    public const float RayLength = 4f;
    public const float FillPerSecond = 0.1f;
    public const string BoatTankTag = "gasolineplace";
    public const string CarTankTag = "cargasolineplace";
    public const string FloorTag = "golv";
    public const string TankLockOpenClip = "tanklockOpen";
    public const string TankLockCloseClip = "tanklockClose";

    public bool noMoreFill;
    public bool playerHoldButton;
    public bool playerTaken;
    public GameObject? doorRay;
    public int layerMask = 1 << 8;
    public GameObject? gameController;
    public GameObject? fillFuelButton;
    public GameObject? fillFuelMeter;
    public Image? fillFuealBar;
    public GameObject? fillingGasSoundHolder;
    public GameObject? pickUpButton;
    public Animation? tanklockAnim;
    public Animation? carTanklockAnim;
    public bool tanklockOpened;
    public bool carTanklockOpened;

    protected override void Update()
    {
        if (noMoreFill) return;
        RaycastHit hit = default;
        var looking = !playerTaken && doorRay is not null
            && World.Physics.Raycast(doorRay.Transform.Position, doorRay.Transform.Forward, out hit, RayLength, layerMask);
        if (!looking || hit.GameObject.CompareTag(FloorTag) || hit.GameObject.CompareTag(GameObject.Untagged))
        {
            HideFilling();
            playerHoldButton = false;
            return;
        }
        var boatTank = hit.GameObject.CompareTag(BoatTankTag);
        if (!boatTank && !hit.GameObject.CompareTag(CarTankTag)) return;
        if (gameController?.GetComponent<InventoryController>() is not { havegasCan: true })
        {
            HideFilling();
            pickUpButton?.SetActive(true);
            return;
        }
        fillFuelMeter?.SetActive(true);
        fillFuelButton?.SetActive(true);
        if (!playerHoldButton)
        {
            fillingGasSoundHolder?.SetActive(false);
            return;
        }
        Pour(hit.GameObject, boatTank);
    }

    private void Pour(GameObject tank, bool boatTank)
    {
        fillingGasSoundHolder?.SetActive(true);
        var cap = boatTank ? tanklockAnim : carTanklockAnim;
        if (boatTank ? !tanklockOpened : !carTanklockOpened)
        {
            if (boatTank) tanklockOpened = true;
            else carTanklockOpened = true;
            cap?.Play(TankLockOpenClip);
        }
        if (fillFuealBar is null) return;
        fillFuealBar.FillAmount += FillPerSecond * Time.DeltaTime;
        if (fillFuealBar.FillAmount < 1f) return;
        if (boatTank) gameController?.GetComponent<CheckExitDoor>()?.gasolineOK = true;
        else gameController?.GetComponent<checkTheCar>()?.fuelOK = true;
        fillFuealBar.FillAmount = 0f;
        HideFilling();
        tank.Tag = GameObject.Untagged;
        cap?.Play(TankLockCloseClip);
        noMoreFill = gameController?.GetComponent<CheckExitDoor>() is { gasolineOK: true }
            && gameController.GetComponent<checkTheCar>() is null or { fuelOK: true };
    }

    private void HideFilling()
    {
        fillFuelButton?.SetActive(false);
        fillFuelMeter?.SetActive(false);
        fillingGasSoundHolder?.SetActive(false);
    }
}

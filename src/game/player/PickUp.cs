using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The player's pick-up ray, once a frame: what lies straight ahead within reach on the item layer
/// decides, by its tag, what the pick-up control does. An item goes into the hand (the one held
/// before is dropped first), a cartridge or an arrow into its weapon, the torch becomes the
/// player's light, and a lock, socket or lever takes the item it needs (or the bare hand). The
/// control only arms while something usable is in view; the branch that acts on the request
/// consumes it. Nothing is aimed at while the player is being taken.
/// </summary>
public sealed partial class PickUp : Behaviour
{
    public const float RayLength = 4.5f;
    public const float TextSeconds = 3f;

    public GameObject? gameController;
    public GameObject? player;
    public GameObject? Granpa;
    public GameObject? soundHolder;
    public GameObject? SeeRay;
    public int layerMask = 1 << 8;
    public bool playerTaken;
    public bool readyPickUp;
    public bool pickUp;
    public bool dropObject;
    public GameObject? mittenRing;
    public GameObject? spinnSymbol;
    public GameObject? dropObjectButton;
    public bool textTimerOnOff;
    public float textTimer;

    protected override void Update()
    {
        ReadControls();
        if (playerTaken)
        {
            readyPickUp = false;
            spinnSymbol?.SetActive(false);
        }
        else if (SeeRay is not null
            && World.Physics.Raycast(SeeRay.Transform.Position, SeeRay.Transform.Forward, out var hit, RayLength, layerMask))
        {
            Aim(hit.GameObject);
        }
        else
        {
            NothingInView();
        }
        CountDownText();
        CountDownThankYou();
    }

    private void ReadControls()
    {
        var input = World.Input;
        if (input.GetActionDown(InputAction.Use))
        {
            if (!MenuOpen() && readyPickUp) pickUp = true;
        }
        else if (input.GetActionUp(InputAction.Use))
        {
            readyPickUp = false;
            pickUp = false;
        }
        else if (input.GetActionDown(InputAction.Drop))
        {
            if (MenuOpen() || dropObjectButton is not { ActiveInHierarchy: true }) return;
            Inventory?.CheckInventory();
            Inventory?.NoObjectText();
        }
    }

    private void Aim(GameObject aimed)
    {
        var row = AimRows.For(aimed.Tag);
        switch (row.Kind)
        {
            case AimKind.Item: Item(aimed, row.Item); break;
            case AimKind.Ammo: Cartridge(aimed); break;
            case AimKind.TaserArrow: Arrow(aimed); break;
            case AimKind.Flashlight: Torch(aimed); break;
            case AimKind.Target: Target(aimed, row.Target); break;
            case AimKind.Untagged: NothingInView(); break;
            case AimKind.SmallDoorLocked: readyPickUp = false; break;
            default: Inventory?.NoObjectText(); break;
        }
    }

    private void NothingInView()
    {
        readyPickUp = false;
        mittenRing?.SetActive(false);
        spinnSymbol?.SetActive(false);
        Inventory?.NoObjectText();
    }

    private void CountDownText()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= TextSeconds) return;
        textTimerOnOff = false;
        textTimer = 0f;
        Inventory?.NoText();
    }

    /// <summary>Shows a need text for the full three seconds, hiding any other first.</summary>
    private void ShowNeed(GameObject? text)
    {
        Inventory?.NoText();
        ShowMessage(text);
    }

    /// <summary>Shows a text that the timer hides three seconds from now.</summary>
    private void ShowMessage(GameObject? text)
    {
        textTimer = 0f;
        text?.SetActive(true);
        textTimerOnOff = true;
    }

    private InventoryController? Inventory => gameController?.GetComponent<InventoryController>();

    private bool Holds(InventoryItem item) => Inventory?.Has(item) ?? false;

    private bool MenuOpen() => player?.GetComponent<FirstPersonController_Egen>() is { menuEnabled: true };

    private void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) GetComponent<AudioSource>()?.PlayOneShot(clip);
    }

    private static void Plays(GameObject? target, string clip) => target?.GetComponent<Animation>()?.Play(clip);
}

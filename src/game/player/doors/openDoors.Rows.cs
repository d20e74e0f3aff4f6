using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game;

// What the open control does to each kind of thing the ray can rest on, by its tag.
public sealed partial class openDoors
{
    private void Work(GameObject hit)
    {
        switch (hit.Tag)
        {
            case DoorTags.Closed: Door(hit, DoorClips.Open); break;
            case DoorTags.Open: Door(hit, DoorClips.Close); break;
            case DoorTags.Locked: LockedDoor(hit); break;
            case DoorTags.PlayerLocked:
                if (Request(once: true)) Plays(hit, DoorClips.Locked);
                break;
            case "lockerdoorclosed": Furniture(hit, "WardrobeOpen"); break;
            case "lockerdooropen": Furniture(hit, "WardrobeClose"); break;
            case "cabinetdoorclosed": Furniture(hit, "CabinetDoorOpen"); break;
            case "cabinetdooropen": Furniture(hit, "CabinetDoorClose"); break;
            case "gardedoorclosed": Furniture(hit, "GarderobOpen"); break;
            case "gardedooropen": Furniture(hit, "GarderobClose"); break;
            case "kitchendoorclosed": Furniture(hit, "KitchenDoorOpen"); break;
            case "kitchendoorOpen": Furniture(hit, "KitchenDoorClose"); break;
            case "cambutton": CameraSwitch(hit); break;
            case "camchange": NextCamera(); break;
            case "microdoor": OneShot(hit, "microDoorOpen", microDoorOpen, microCaller); break;
            case "drawerclosed": Furniture(hit, "drawerOpen"); break;
            case "draweropen": Furniture(hit, "drawerClose"); break;
            case "pianolucka": OneShot(hit, "pianoOpen", pianoLuckaOpen, null); break;
            case "piano":
                if (!Request(once: false, usesUp: true)) break;
                PlayOnce(pianoSound);
                pianoCaller?.SetActive(true);
                break;
            case "radio":
                if (Request(once: false, usesUp: true)) radioSound?.SetActive(true);
                break;
            case "tortyrspak": TortureLever(); break;
            case "cabinLclose": Furniture(hit, "DCdoorLopen"); break;
            case "cabinLopen": Furniture(hit, "DCdoorLclose"); break;
            case "cabinRclose": Furniture(hit, "DCdoorRopen"); break;
            case "cabinRopen": Furniture(hit, "DCdoorRClose"); break;
            case "window": Window(); break;
            case "klocklucka": OneShot(hit, "klockLuckaOpen", klockLuckaOpen, null); break;
            case "badrumsskop": OneShot(hit, "badrumsSkopOpen", badrumsskopDoorOpen, null); break;
            case "backyardclock": OneShot(hit, "backyardClock", null, backyardClock); break;
            default: NothingToWork(); break;
        }
    }

    /// <summary>
    /// Shows the open button and tells whether the request is there to act on. A request that is
    /// used up is cleared; one that runs only once per press is marked done.
    /// </summary>
    private bool Request(bool once, bool usesUp = false)
    {
        openDoorButton?.SetActive(true);
        if (!openTheDoor || (once && playSound)) return false;
        if (once) playSound = true;
        if (usesUp) openTheDoor = false;
        return true;
    }

    // A door keeps the request armed: holding it opens the next door as well.
    private void Door(GameObject door, string clip)
    {
        if (Request(once: false)) Plays(door, clip);
    }

    private void Furniture(GameObject piece, string clip)
    {
        if (Request(once: false, usesUp: true)) Plays(piece, clip);
    }

    // A hatch or lid that opens once and for all.
    private void OneShot(GameObject piece, string clip, AudioClip? sound, GameObject? shows)
    {
        if (!Request(once: false, usesUp: true)) return;
        Plays(piece, clip);
        PlayOnce(sound);
        shows?.SetActive(true);
        piece.Tag = GameObject.Untagged;
    }

    // The security door opens for the key, and stays unlocked from then on.
    private void LockedDoor(GameObject door)
    {
        if (!Request(once: true)) return;
        if (KeyHolder() is { havesecurityKey: true })
        {
            securityDoor?.GetComponent<OpenCloseSecDoor>()?.tagName = DoorTags.Closed;
            Plays(door, DoorClips.Open);
            return;
        }
        KeyHolder()?.NoText();
        NeedsecurityKeyText?.SetActive(true);
        textTimer = 0f;
        textTimerOnOff = true;
        Plays(door, DoorClips.Locked);
    }

    // Snaps the iron lady shut; the noise calls Vekka, and the lever is back in three seconds.
    private void TortureLever()
    {
        if (!Request(once: false, usesUp: true)) return;
        if (tortyrDoorH is not null) Plays(tortyrDoorH, "HDclose");
        if (tortyrDoorV is not null) Plays(tortyrDoorV, "VDclose");
        if (tortyrSpak is not null) Plays(tortyrSpak, "Spak");
        tortyrSpakCollider?.SetActive(false);
        PlayOnce(tortyrSpakSound);
        if (vekkaHearSound is not null && noiceDP != null) Instantiate(vekkaHearSound, noiceDP.Position, noiceDP.Rotation);
        StartSequence(resetTortyr());
    }

    // Crouched, the window is out of reach; standing at it, the player jumps through.
    private void Window()
    {
        if (checkPcrouch?.GetComponent<ICrouchState>() is { PlayerHukarSig: true }) return;
        if (!canJumpOut && !canJumpIn)
        {
            openDoorButton?.SetActive(false);
            return;
        }
        if (!Request(once: true)) return;
        var outward = canJumpOut;
        var jump = winController?.GetComponent<IWindowJump>();
        if (outward) jump?.jumpOut();
        else jump?.jumpIn();
        player?.GetComponent<FirstPersonController_Egen>()?.playerInhole = true;
        openDoorButton?.SetActive(false);
        if (outward) canJumpOut = false;
        else canJumpIn = false;
        checkPcrouch?.SetActive(false);
    }
}

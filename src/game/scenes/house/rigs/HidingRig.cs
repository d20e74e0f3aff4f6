/*
 * Connects the hiding, crawling and climbing components to the player, the enemies and the
 * on-screen controls by looking them up by name. Build goes through World.Build to Wire, which
 * makes one pair of icons shared by beds and coffins, then wires the beds, the coffins, the named
 * volumes, the crouch button and the ladder. A bed or coffin is a group: a button component that
 * holds the references, a view to look out from, and a trigger volume that points at a button
 * object. The fields keep what the lookup finds at that moment, so objects placed later are not
 * picked up.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts hiding, crouching and climbing into the house: each bed's hiding with its volume and its
/// view from under the bed, both coffins with their buttons, the hiding and crawling volumes, the
/// crouch button and the ladder. Call it once the player, the HUD, the areas and Vekka are placed;
/// references to what the house lacks (Grandpa until he moves in) stay empty.
/// </summary>
public static class HidingRig
{
    /// <summary>How fast an under-bed view turns to the enemy who drags the player out, in radians a second.</summary>
    public const float BedViewTurnSpeed = 3f;

    /// <summary>
    /// Both lid angles are degrees about the lid's local X axis.
    /// </summary>
    public const float CoffinLidShut = 0f;
    public const float CoffinLidOpen = -80f;

    /// <summary>
    /// The position in this array ties a bed to its parts: index 2 is HideBed3, with bedButton3,
    /// bedEyes3 and entry 2 of the HouseNames lists. A fifth name would need a fifth entry in those
    /// lists and its own switch arms, since the last arm catches whatever is above 2.
    /// </summary>
    private static readonly string[] BedNames = ["HideBed1", "HideBed2", "HideBed3", "HideBed4"];

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Build(() => Wire(new SceneObjects(world)));
    }

    private static void Wire(SceneObjects s)
    {
        var hide = ControlIcons.Hide();
        var unhide = ControlIcons.Unhide();
        for (var i = 0; i < BedNames.Length; i++) Bed(s, i, hide, unhide);
        Coffin<coffinButton>(s, "Coffin1", "coffinButton", "coffinLock", "inCoffin", "coffinButtonUI", hide, unhide);
        Coffin<coffinButtonBackyard>(s, "Coffin2", "coffinButtonBackyard", "coffinLockBackyard", "inCoffinBackyard", "coffinButtonBackyardUI",
            hide, unhide);
        HidingVolumes(s);
        Crouch(s);
        Ladder(s);
    }

    private static void Bed(SceneObjects s, int index, Texture hide, Texture unhide)
    {
        // A bed needs both its own object and its button holder; if either is missing, the whole
        // bed is skipped and the others still get wired.
        if (s.Named(BedNames[index]) is not { } bed || s.Named(HouseNames.BedButtons[index]) is not { } holder) return;
        // The four types are handled as bedButton from here on, so the assignments below serve
        // whichever one was picked.
        var button = index switch
        {
            0 => SceneObjects.Ensure<bedButton>(holder),
            1 => SceneObjects.Ensure<bedButton2>(holder),
            2 => SceneObjects.Ensure<bedButton3>(holder),
            _ => SceneObjects.Ensure<bedButton4>(holder),
        };
        button.player = s.Named(HouseNames.Player);
        button.playerFlashlight = s.Named(HouseNames.PlayerFlashlight);
        // Point gives a transform where Named gives the object, so the camera and the under-bed
        // eye arrive as transforms. Either lookup leaves its field empty when the house lacks the
        // thing.
        button.playerCam = s.Point(HouseNames.MainCamera);
        button.vekka = s.Named(HouseNames.Vekka);
        button.granpa = s.Named(HouseNames.Granpa);
        button.underBed = s.Named(HouseNames.BedViews[index]);
        button.underBedCam = s.Point(HouseNames.BedEyes[index]);
        button.playerPosition = bed.Transform.Find(HidingViews.PlayerPositionName);
        button.soundHolder = s.Named(HouseNames.SoundEffects);
        button.yaogang = s.Named(HouseNames.HideButton);
        // The picture is on the hide button's first child, so that button must have one. The null
        // check covers a missing hide button, not a missing child.
        button.button = button.yaogang?.Transform.GetChild(0).GameObject.GetComponent<Image>();
        button.hideTexture = hide;
        button.UnhideTexture = unhide;
        WireControls(s, button);
        if (bed.Transform.Find("bedTrigger")?.GameObject is { } volume) SceneObjects.Ensure<bedTrigger>(volume).button = holder;

        // A bed without eyes still keeps the button and trigger wired above; just the turning view
        // is left out.
        if (s.Named(HouseNames.BedEyes[index]) is not { } eyesObject) return;
        var eyes = index switch
        {
            0 => SceneObjects.Ensure<bedEyes>(eyesObject),
            1 => SceneObjects.Ensure<bedEyes2>(eyesObject),
            2 => SceneObjects.Ensure<bedEyes3>(eyesObject),
            _ => SceneObjects.Ensure<bedEyes4>(eyesObject),
        };
        eyes.vekka = s.Point(HouseNames.Vekka);
        eyes.granpa = s.Point(HouseNames.Granpa);
        eyes.speed = BedViewTurnSpeed;
        eyes.checkFlashlight = s.Named(HouseNames.GameController);
        eyes.flashlightPlayer = eyesObject.Transform.Find(HidingViews.TorchName)?.GameObject;
        eyes.startlightPlayer = eyesObject.Transform.Find(HidingViews.StartLightName)?.GameObject;
    }

    /// <summary>
    /// Coffin fills these same six fields in its own body, so a control added here for the beds has
    /// to be added there too if coffins need it.
    /// </summary>
    private static void WireControls(SceneObjects s, bedButton button)
    {
        button.crouchButton = s.Named(HouseNames.CrouchButtonParent);
        button.dropButtonHolder = s.Named(HouseNames.DropButtonHolder);
        button.shootButtonHolder = s.Named(HouseNames.ShootButtonHolder);
        button.shootGunButtonHolder = s.Named(HouseNames.ShootStunButtonHolder);
        button.pickupButton = s.Named(HouseNames.PickupButton);
        button.openDoorButton = s.Named(HouseNames.OpenDoorButton);
    }

    /// <summary>
    /// The two coffins differ in their component type and object names. The constraint to
    /// coffinButton lets one body set the fields of both.
    /// </summary>
    private static void Coffin<T>(SceneObjects s, string coffinName, string buttonName, string lidName, string viewName, string uiName,
        Texture hide, Texture unhide) where T : coffinButton, new()
    {
        if (s.Named(coffinName) is not { } coffin || s.Named(buttonName) is not { } holder) return;
        var button = SceneObjects.Ensure<T>(holder);
        var onScreen = s.Component<Button>(uiName);
        button.player = s.Named(HouseNames.Player);
        button.vekka = s.Named(HouseNames.Vekka);
        button.playerPosition = coffin.Transform.Find(HidingViews.PlayerPositionName);
        button.inCoffin = s.Named(viewName);
        // The coffin's view object serves as its own camera point, where a bed has a separate eye
        // object.
        button.underBedCam = button.inCoffin?.Transform;
        button.coffinLock = s.Point(lidName);
        button.lockRotXNer = CoffinLidShut;
        button.lockRotXUpp = CoffinLidOpen;
        // The lid starts open. This replaces the lid's whole local rotation, so a Y or Z turn
        // given to it elsewhere is lost. A missing lid skips the assignment.
        button.coffinLock?.LocalEulerAngles = new System.Numerics.Vector3(CoffinLidOpen, 0f, 0f);
        button.soundHolder = s.Named(HouseNames.SoundEffects);
        button.crouchButton = s.Named(HouseNames.CrouchButtonParent);
        button.dropButtonHolder = s.Named(HouseNames.DropButtonHolder);
        button.shootButtonHolder = s.Named(HouseNames.ShootButtonHolder);
        button.shootGunButtonHolder = s.Named(HouseNames.ShootStunButtonHolder);
        button.pickupButton = s.Named(HouseNames.PickupButton);
        button.openDoorButton = s.Named(HouseNames.OpenDoorButton);
        button.joystick = s.Named(HouseNames.Joystick);
        button.mittenRing = s.Named(HouseNames.MittenRing);
        button.hideTexture = hide;
        button.UnhideTexture = unhide;
        button.btn1 = onScreen;
        button.button = onScreen?.GameObject.GetComponent<Image>();
        // The trigger points at the on-screen button's object, not at the holder as a bed's does,
        // so it is wired only when that button was found.
        if (coffin.Transform.Find(HidingViews.CoffinTriggerName)?.GameObject is { } volume && onScreen is not null)
            SceneObjects.Ensure<bedTrigger>(volume).button = onScreen.GameObject;
    }

    private static void HidingVolumes(SceneObjects s)
    {
        var vekka = s.Named(HouseNames.Vekka);
        var crouchButton = s.Named(HouseNames.CrouchButtonParent);
        // Matching by name over the whole world lets several volumes share a name and each get its
        // component. The list is copied first, so changes to it during the loop do no harm.
        foreach (var go in s.World.Objects.ToList())
        {
            switch (go.Name)
            {
                case "hideTrigger":
                    SceneObjects.Ensure<hideTrigger>(go).vekka = vekka;
                    break;
                case "crawlHoleTrigger":
                    var hole = SceneObjects.Ensure<crawlHoleTrigger>(go);
                    hole.vekka = vekka;
                    hole.crouchButton = crouchButton;
                    break;
                case "crawlVentilTrumma":
                    var vent = SceneObjects.Ensure<crawlVentilTrumma>(go);
                    vent.vekka = vekka;
                    vent.vekkaEyes = s.Named(HouseNames.VekkaEyes);
                    vent.crouchButton = crouchButton;
                    break;
                case CrawlSpaces.LowPlaceName:
                    SceneObjects.Ensure<hideCrouchButton>(go).player = s.Named(HouseNames.Player);
                    break;
            }
        }
    }

    private static void Crouch(SceneObjects s)
    {
        if (s.Named(HouseNames.CrouchButton) is not { } holder) return;
        var crawl = SceneObjects.Ensure<playerCrawl>(holder);
        crawl.player = s.Named(HouseNames.Player);
        crawl.playerHead = s.Point(HouseNames.PlayerHead);
        crawl.soundHolder = s.Named(HouseNames.SoundEffects);
        crawl.PlayerButton = holder.GetComponent<Image>();
        crawl.sprite1 = ControlIcons.Standing();
        crawl.sprite2 = ControlIcons.Crouching();
        // The button shows the standing picture from the start, matching sprite1. Without an Image
        // on the holder nothing is assigned.
        crawl.PlayerButton?.Sprite = crawl.sprite1;
    }

    private static void Ladder(SceneObjects s)
    {
        if (s.Named(HouseNames.Player) is not { } player) return;
        var ladder = SceneObjects.Ensure<PlayerclimbLadder>(player);
        ladder.chController = player.GetComponent<CharacterController>();
        ladder.eyeToLadder = s.Point(HouseNames.PlayerHead);
        ladder.climbButton = s.Named(HouseNames.ClimbButton);
        // Player and player are two separate fields that differ in case alone; both must point at
        // the same object.
        ladder.Player = player;
        ladder.player = player;
        // Copied from the player's controller at this moment, so the controller must already have
        // its ladder sound when this runs. Without a controller the field stays empty.
        ladder.climbSound = player.GetComponent<FirstPersonController_Egen>()?.climbLadderSound;
        var top = s.Named(Ladders.TopName);
        // Once there is a player, the four ladder volumes are taken as present: unlike the beds
        // and coffins, none is tested for before use. The areas that lay them out must therefore
        // have been built.
        SceneObjects.Ensure<climbLadder>(s.Named("climbLadder")!).player = player;
        SceneObjects.Ensure<UpFromLadder>(s.Named("UpFromLadder")!).player = player;
        var down = SceneObjects.Ensure<DownFromLadder>(s.Named("DownFromLadder")!);
        down.player = player;
        down.ladderTrigger1 = top;
        SceneObjects.Ensure<LeaveLadder>(s.Named("LeaveLadder")!).ladderTrigger1 = top;
    }
}

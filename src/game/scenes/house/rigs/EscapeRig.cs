using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.GameOver;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the three escapes into the house: the exit and boat controllers and the car's on
/// "GameController", the boat's start volume and fuel filling, the car's buttons, sensors, loose
/// parts and ending, the cameras of the endings and the escapes' screens. Call it once the day
/// cycle's rig has run (it finds the player, the HUD, the creature and the game controller by
/// name); a reference to something the house lacks stays empty.
/// </summary>
public static partial class EscapeRig
{
    /// <summary>Ending views draw above every other camera, like the game-over sets.</summary>
    public const float EndingCameraDepth = GameOverSets.CameraDepth;

    /// <summary>Views from a seat (the boat, the car) take over from the player's eye.</summary>
    public const float SeatCameraDepth = 2f;

    private const string CarControlsName = "carControls";
    private const string GranpaBodyName = "GranpaBody";
    private const string HandHoldItemsName = "HandHoldItems";
    private const string BlackScreenTextureName = "blackScreenTexture";
    private const string PickupButtonName = "pickupButton";

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Build(() => Wire(new SceneObjects(world)));
    }

    private static void Wire(SceneObjects s)
    {
        if (s.Named(HouseNames.GameController) is not { } gameController
            || s.Named(HudLayer.CanvasName) is not { } hud
            || s.Named(CarControlsName) is not { } carControls) return;
        var ui = EscapeHud.Build(s, hud, carControls);
        var exit = SceneObjects.Ensure<CheckExitDoor>(gameController);
        WireExit(s, exit, ui, gameController, hud);
        WireBoat(s, exit, ui);
        WireBoatLock(s, SceneObjects.Ensure<CheckTheBoat>(gameController));
        WireFuel(s, ui, gameController);
        WireCar(s, SceneObjects.Ensure<checkTheCar>(gameController), ui, gameController);
    }

    private static void WireExit(SceneObjects s, CheckExitDoor exit, EscapeHud ui, GameObject gameController, GameObject hud)
    {
        exit.extraLockHard = s.Named("extraLockHard");
        exit.extraLockExtreme = s.Named("extraLockExtreme");
        (exit.Vekka, exit.VekkaSkin, exit.VekkaBone) = Enemy(s, HouseNames.Vekka, VekkaFigure.BodyName, VekkaRig.BoneName);
        (exit.Granpa, exit.GranpaSkin, exit.GranpaBone) = Enemy(s, HouseNames.Granpa, GranpaBodyName, GranpaRig.BoneName);
        exit.InventoryController = gameController;
        exit.player = s.Named(HouseNames.Player);
        exit.footstepScriptHolder = s.Named(FirstPersonController_Egen.FootstepHolderName);
        exit.crouchButton = s.Named(HouseNames.CrouchButtonParent);
        exit.removeBar = s.Component<Image>(HouseNames.RemoveBar);
        exit.trapButton = s.Named(HouseNames.TrapButton);
        exit.trapBar = s.Named(HouseNames.TrapBar);
        // Everything the player works by touch goes with him.
        exit.Buttons = hud;
        exit.HandHoldItems = s.Named(HandHoldItemsName);
        exit.DropButton = s.Named(HouseNames.DropButtonHolder);
        exit.OptionButton = s.Named(HouseNames.OptionButton);
        exit.dooropener = s.Named(HouseNames.MainCamera);
        exit.seeHolder = exit.dooropener;
        exit.soundHolder = s.Named(HouseNames.SoundEffects);
        exit.blackScreenTexture = s.Component<Image>(BlackScreenTextureName);
        exit.CantopenDoorYetText = ui.CantopenDoorYetText;
    }

    // The enemy's root, its drawn figure and what its bones carry: Vekka's figure is its own
    // skeleton; Grandpa's eye and close volume ride on a holder that hiding him switches off.
    private static (GameObject? Root, GameObject? Skin, GameObject? Bone) Enemy(SceneObjects s, string rootName, string figureName, string? boneName = null)
    {
        var root = s.Named(rootName);
        var bone = boneName is null ? null : root?.Transform.Find(boneName)?.GameObject;
        return (root, root?.Transform.Find(figureName)?.GameObject, bone);
    }

    private static void WireBoat(SceneObjects s, CheckExitDoor exit, EscapeHud ui)
    {
        exit.theEndText = ui.BoatTheEndText;
        exit.blackscreen = ui.BoatBlackScreen;
        exit.playerInBoat = SeatView(s.Named("playerInBoat"));
        // The seat's view is the boat as the player knows it; once it goes, the ending's view takes over.
        exit.boat = exit.playerInBoat;
        exit.Boat = s.Component<Animation>("Boat");
        exit.KloakEndCamera = EndingView(s.Named("KloakEndCamera"));
        exit.KloakEndCameraPractice = EndingView(s.Named("KloakEndCameraPractice"));
        exit.VekkaKloakEnd = s.Named("VekkaKloakEnd");
        exit.GranpaKloakEnd = s.Named("GranpaKloakEnd");
        exit.pianoSound = s.Named(HouseNames.PianoSound);
        exit.diskSound = s.Named(HouseNames.DiskSound);
        exit.snarkSound = s.Named(HouseNames.SnarkSound);
        exit.BGmusic = s.Named(HouseNames.MusicHolder);
        exit.startBoatGoSound = s.Named("startBoatGoSound");
        exit.boatAwaySound = s.Named("boatAwaySound");
        exit.escapeBoatMusic = s.Named("escapeBoatMusic");
        exit.monsterAnim = s.Component<Animation>(HouseNames.Monster);
        exit.monster = exit.monsterAnim?.GameObject;
        if (exit.monsterAnim is not null) AddEndSpin(exit.monsterAnim, s.Point("Boat"));
        exit.CantStartTheBoatYetText = ui.CantStartTheBoatYetText;
        exit.needBoatKeyText = ui.NeedBoatKeyText;
        exit.needOpenGateFirts = ui.NeedOpenGateFirts;

        if (s.Named("startBoat") is { } volume) SceneObjects.Ensure<startBoat>(volume).startButton = ui.StartBoatButton;
        // A capture takes the button away with the rest of the controls.
        if (s.Component<playerCaught>(HouseNames.Player) is { } caught) caught.startBoatButton = ui.StartBoatButton;
        var press = SceneObjects.Ensure<pressStartBoatButton>(ui.StartBoatButton);
        press.gameController = s.Named(HouseNames.GameController);
        press.soundHolder = s.Named(HouseNames.SoundEffects);
        press.fillFuelButton = ui.FillFuelButton;
    }

    /// <summary>
    /// The creature rises out of the channel behind the leaving boat and turns after it; measured
    /// from the boat's place in the bay, in the creature's parent's space.
    /// </summary>
    private static void AddEndSpin(Animation creature, Transform? boat)
    {
        if (boat is null) return;
        var parent = creature.Transform.Parent;
        var surface = new Vector3(boat.Position.X + 1f, Plan.HouseLevels.SewerWater, 60f);
        Vector3 Local(Vector3 world) => parent?.InverseTransformPoint(world) ?? world;
        creature.AddClip(new AnimationClip(CheckExitDoor.EndSpinClip, 4f)
            .Position("", Interpolation.Smooth, (0f, Local(surface - new Vector3(0f, 3f, 0f))), (2.5f, Local(surface - new Vector3(0f, 0.6f, 0f))), (4f, Local(surface - new Vector3(0f, 0.5f, 0f))))
            .Rotation("", Interpolation.Smooth, (0f, new Vector3(0f, -90f, 0f)), (2.5f, new Vector3(0f, 45f, 0f)), (4f, new Vector3(0f, 90f, 0f))));
    }

    private static void WireBoatLock(SceneObjects s, CheckTheBoat boatLock)
    {
        boatLock.extraLockExtreme = s.Named("BoatExtremeLock");
        (boatLock.Vekka, boatLock.VekkaSkin, boatLock.VekkaBone) = Enemy(s, HouseNames.Vekka, VekkaFigure.BodyName, VekkaRig.BoneName);
        (boatLock.Granpa, boatLock.GranpaSkin, boatLock.GranpaBone) = Enemy(s, HouseNames.Granpa, GranpaBodyName, GranpaRig.BoneName);
    }

    private static void WireFuel(SceneObjects s, EscapeHud ui, GameObject gameController)
    {
        if (s.Named("fillingFuel") is not { } holder) return;
        var filling = SceneObjects.Ensure<fillingFuel>(holder);
        filling.doorRay = s.Named(HouseNames.MainCamera);
        filling.gameController = gameController;
        filling.fillFuelButton = ui.FillFuelButton;
        filling.fillFuelMeter = ui.FillFuelMeter;
        filling.fillFuealBar = ui.FillFuealBar;
        filling.fillingGasSoundHolder = s.Named("fillingGasSoundHolder");
        filling.pickUpButton = s.Named(PickupButtonName);
        filling.tanklockAnim = s.Component<Animation>("tanklockAnim");
        filling.carTanklockAnim = s.Component<Animation>("carTanklockAnim");
        var hold = SceneObjects.Ensure<pressFueltankButton>(ui.FillFuelButton);
        hold.player = s.Named(HouseNames.Player);
        hold.filling = filling;
    }

    private static GameObject? SeatView(GameObject? seat) => View(seat, SeatCameraDepth);

    private static GameObject? EndingView(GameObject? view) => View(view, EndingCameraDepth);

    // The house places its views with their cameras off; a view switched on must draw.
    private static GameObject? View(GameObject? view, float depth)
    {
        if (view?.GetComponent<Camera>() is { } camera)
        {
            camera.Enabled = true;
            camera.Depth = depth;
        }
        return view;
    }
}

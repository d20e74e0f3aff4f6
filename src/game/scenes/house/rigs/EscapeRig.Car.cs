/*
 * Connects the car escape by looking up scene objects by name, adding the components that run it
 * and filling their fields. WireCar leads: it looks up the engine sounds once, shares them with
 * its helpers, and wires getting in, the nose, driving, the tail, the loose parts and the ending.
 * The nose comes before driving because forwardCar holds a reference to the front sensor. Several
 * components hold the same buttons, sounds and hit triggers, so they act on shared objects. A
 * failed lookup gives null, which leaves a field empty or skips that piece of wiring.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

// The car: its readiness on the game controller, its four buttons, the sensors at its ends, the
// parts that come off, the brick wall it breaks and the ending's views.
public static partial class EscapeRig
{
    /// <summary>
    /// Handed to theEndCarEscape as time, with CarEndTextSeconds as time2; both ending views get
    /// the same pair.
    /// </summary>
    public const float CarEndingSeconds = 6f;
    public const float CarEndTextSeconds = 5f;
    /// <summary>
    /// Handed to destroyCarDoor as brokenCardoorTimer when the broken door is found.
    /// </summary>
    public const float BrokenCarDoorSeconds = 8f;

    /// <summary>
    /// Runs last in Wire, once the HUD has been built and checkTheCar is on the game controller. It
    /// sets the controller's own fields first, then hands the same HUD buttons to the helpers.
    /// </summary>
    private static void WireCar(SceneObjects s, checkTheCar car, EscapeHud ui, GameObject gameController)
    {
        var engineOn = s.Named("engineOnSound");
        var engineStart = s.Named("engineStartSound");
        // Parked against the rear stop: the first run is forward.
        car.forwardOK = true;
        // checkTheCar takes the buttons as game objects, while startTheCar, insideCarButton,
        // forwardCar and reverseCar also take the button itself as btn1.
        car.startButton = ui.StartCarButton.GameObject;
        car.forwardButton = ui.ForwardCarButton.GameObject;
        car.reverseButton = ui.ReverseCarButton.GameObject;
        car.engineStartSound = engineStart;
        car.engineOnSound = engineOn;
        car.canNotStartCarText = ui.CanNotStartCarText;
        car.needCarKeyText = ui.NeedCarKeyText;

        SceneObjects.Ensure<startTheCar>(ui.StartCarButton.GameObject).btn1 = ui.StartCarButton;
        // The null-forgiving lookup relies on the Ensure call just above, which has put
        // startTheCar on this same object.
        ui.StartCarButton.GameObject.GetComponent<startTheCar>()!.gameController = gameController;
        WireGettingIn(s, ui, gameController, engineOn, engineStart);
        // Null when the house has no carFrontSensor; WireDriving accepts that and passes it on to
        // forwardCar.
        var front = WireFrontSensor(s, ui, gameController, engineOn);
        WireDriving(s, ui, gameController, engineOn, front);
        WireBackSensor(s, ui, gameController, engineOn);
        WireLooseParts(s);
        WireCarEnding(s, ui, gameController);
    }

    /// <summary>
    /// One button serves for getting in and out. The door volume is optional, but insideCarButton
    /// is wired on the button either way, with null for whatever the house lacks.
    /// </summary>
    private static void WireGettingIn(SceneObjects s, EscapeHud ui, GameObject gameController, GameObject? engineOn, GameObject? engineStart)
    {
        var door = ui.InOutCarButton.GameObject;
        if (s.Named("carDoorTrigger") is { } volume) SceneObjects.Ensure<insideCarTrigger>(volume).insideButton = door;
        var inOut = SceneObjects.Ensure<insideCarButton>(door);
        inOut.btn1 = ui.InOutCarButton;
        inOut.player = s.Named(HouseNames.Player);
        inOut.vekka = s.Named(HouseNames.Vekka);
        // Go by the values here, not the field names: inCoffin receives the car's "inCarView" and
        // underBedCam the camera object "camInCar".
        inOut.inCoffin = s.Named("inCarView");
        // SeatView turns the camera on and gives it depth 2, above the player's eye. The front
        // sensor later looks up the same object without SeatView, so this call is what prepares
        // it.
        inOut.underBedCam = SeatView(s.Named("camInCar"));
        inOut.playerPosition = s.Point("carPlayerPosition");
        inOut.joystick = s.Named("joystick");
        inOut.crouchButton = s.Named(HouseNames.CrouchButtonParent);
        inOut.dropButtonHolder = s.Named(HouseNames.DropButtonHolder);
        inOut.shootButtonHolder = s.Named(HouseNames.ShootButtonHolder);
        inOut.shootGunButtonHolder = s.Named(HouseNames.ShootStunButtonHolder);
        inOut.sprayButtonHolder = s.Named("sprayButtonHolder");
        inOut.spraySoundholder = s.Named("spraySoundholder");
        inOut.sprayButton = s.Named("sprayButton");
        inOut.sprayParticle = s.Named("sprayParticle");
        inOut.pickupButton = s.Named(PickupButtonName);
        inOut.openDoorButton = s.Named("openDoorButton");
        inOut.mittenRing = s.Named("mittenRing");
        // The two pictures belong to the two states of the one button: hideTexture is the get-in
        // picture, UnhideTexture the get-out one. The Image they are meant for is fetched from
        // that button below.
        inOut.hideTexture = ui.GetInTexture;
        inOut.UnhideTexture = ui.GetOutTexture;
        inOut.button = ui.InOutCarButton.GetComponent<Image>();
        inOut.startButton = ui.StartCarButton.GameObject;
        inOut.reverseButton = ui.ReverseCarButton.GameObject;
        inOut.forwardButton = ui.ForwardCarButton.GameObject;
        inOut.gameController = gameController;
        inOut.engineOffSound = s.Named("engineOffSound");
        inOut.engineOnSound = engineOn;
        inOut.engineStartSound = engineStart;
        inOut.objectsHolder = s.Named(HandHoldItemsName);
    }

    /// <summary>
    /// Returns the new sensor so that WireDriving can hand it to forwardCar. Without a nose object
    /// it leaves early, and then the bonnet gets no collider, body or motorhuvLoss either. It uses
    /// AddComponent rather than Ensure, so it should run once per house.
    /// </summary>
    private static carFrontSensor? WireFrontSensor(SceneObjects s, EscapeHud ui, GameObject gameController, GameObject? engineOn)
    {
        if (s.Named("carFrontSensor") is not { } nose) return null;
        var front = nose.AddComponent<carFrontSensor>();
        front.gameController = gameController;
        front.forwardButton = ui.ForwardCarButton.GameObject;
        front.ReverseButton = ui.ReverseCarButton.GameObject;
        front.outOffCarButton = ui.InOutCarButton.GameObject;
        front.optionButton = s.Named(HouseNames.OptionButton);
        // The whole and the broken wall are separate scene objects. The two cracked textures are
        // made here in code, from few cracks to many, and need no scene lookup.
        front.brickWallStart = s.Named("brickWallStart");
        front.brickWallBroken = s.Named("brickWallBroken");
        front.brokenTextureMin = CrackedBrick.Create(CrackedBrick.FewCracks);
        front.brokenTextureMax = CrackedBrick.Create(CrackedBrick.ManyCracks);
        front.camInCar = s.Named("camInCar");
        // EndingView switches each camera on and lifts it to EndingCameraDepth. WireCarEnding
        // later finds these two objects again by name to add their ending script, so the names
        // must match in both places.
        front.escapeCam = EndingView(s.Named("escapeCam"));
        front.escapeCamNoVekka = EndingView(s.Named("escapeCamNoVekka"));
        front.vekka = s.Named(HouseNames.Vekka);
        front.dust1 = s.Named("dust1");
        front.dust2 = s.Named("dust2");
        front.headAnim = s.Component<Animation>("CarHead");
        front.carForwardSound = s.Named("carForwardSound");
        front.engineOnSound = engineOn;
        front.crashSound = s.Named("frontCrashSound");
        front.crashSoundPort = s.Named("crashSoundPort");
        front.CarHitTriggers = s.Named("CarHitTriggers");
        front.shouldOpenDoorFirstText = ui.ShouldOpenDoorFirstText;
        // The nose's first knock also throws the bonnet off.
        nose.AddComponent<motorhuvLoss>().motorhuv = Loose(s.Named(Vehicles.Bonnet));
        return front;
    }

    /// <summary>
    /// Puts one driving component on each direction's button. Both receive the same Animation, so
    /// the forward and reverse runs work on a single player of clips.
    /// </summary>
    private static void WireDriving(SceneObjects s, EscapeHud ui, GameObject gameController, GameObject? engineOn, carFrontSensor? front)
    {
        var clips = s.Component<Animation>("carAnimation");
        var forward = ui.ForwardCarButton.GameObject.AddComponent<forwardCar>();
        forward.btn1 = ui.ForwardCarButton;
        forward.carAnimation = clips;
        forward.forwardButton = ui.ForwardCarButton.GameObject;
        forward.outOffCarButton = ui.InOutCarButton.GameObject;
        // Ties the forward run to the sensor built earlier; stays null if the car has no nose
        // object.
        forward.carSensorFront = front;
        forward.carForwardSound = s.Named("carForwardSound");
        forward.engineOnSound = engineOn;
        // The crash sounds cross over: the forward run holds the sound that carBackSensor has as
        // its crashSound, and the reverse run holds the front sensor's. Keep this in mind when
        // renaming either object.
        forward.backCrashSound = s.Named("backCrashSound");
        forward.CarHitTriggers = s.Named("CarHitTriggers");
        forward.optionButton = s.Named(HouseNames.OptionButton);
        forward.escapeMusic = s.Named("escapeMusic");
        forward.mainMusic = s.Named(HouseNames.MusicHolder);
        forward.gameController = gameController;

        var reverse = ui.ReverseCarButton.GameObject.AddComponent<reverseCar>();
        reverse.btn1 = ui.ReverseCarButton;
        reverse.carAnimation = clips;
        reverse.reverseButton = ui.ReverseCarButton.GameObject;
        reverse.outOffCarButton = ui.InOutCarButton.GameObject;
        reverse.carReverseSound1 = s.Named("carReverseSound1");
        reverse.engineOnSound = engineOn;
        reverse.frontCrashSound = s.Named("frontCrashSound");
        reverse.frontCrashSound2 = s.Named("frontCrashSound2");
        reverse.CarHitTriggers = s.Named("CarHitTriggers");
        reverse.optionButton = s.Named(HouseNames.OptionButton);
        reverse.gameController = gameController;
    }

    /// <summary>
    /// The tail's counterpart of WireFrontSensor, but nothing needs its result, so it returns none.
    /// If the tail object is missing, the boot lid is not passed through Loose and gets no collider
    /// or body.
    /// </summary>
    private static void WireBackSensor(SceneObjects s, EscapeHud ui, GameObject gameController, GameObject? engineOn)
    {
        if (s.Named("carBackSensor") is not { } tail) return;
        var back = tail.AddComponent<carBackSensor>();
        back.gameController = gameController;
        back.forwardButton = ui.ForwardCarButton.GameObject;
        back.ReverseButton = ui.ReverseCarButton.GameObject;
        back.outOffCarButton = ui.InOutCarButton.GameObject;
        back.optionButton = s.Named(HouseNames.OptionButton);
        // Loose returns the same object it was given, now with a box collider and a kinematic
        // body, or null if there is no boot lid.
        back.baklucka = Loose(s.Named(Vehicles.BootLid));
        back.headAnim = s.Component<Animation>("CarHead");
        back.carReverseSound1 = s.Named("carReverseSound1");
        back.engineOnSound = engineOn;
        back.crashSound = s.Named("backCrashSound");
        back.CarHitTriggers = s.Named("CarHitTriggers");
    }

    /// <summary>
    /// The two parts are independent. The bumper is made loose only if its trigger exists, since
    /// the trigger's component holds it; the broken door gets just a timer and does not pass
    /// through Loose.
    /// </summary>
    private static void WireLooseParts(SceneObjects s)
    {
        if (s.Named("carbumberTrigger") is { } brush) brush.AddComponent<carbumberTrigger>().bumper = Loose(s.Named(Vehicles.Bumper));
        if (s.Named(Vehicles.BrokenDoor) is { } door) door.AddComponent<destroyCarDoor>().brokenCardoorTimer = BrokenCarDoorSeconds;
    }

    private static void WireCarEnding(SceneObjects s, EscapeHud ui, GameObject gameController)
    {
        // Both versions of the ending get identical settings. A missing view is skipped with
        // continue, so the other one is still wired.
        foreach (var name in (ReadOnlySpan<string>)["escapeCam", "escapeCamNoVekka"])
        {
            if (s.Named(name) is not { } view) continue;
            var ending = view.AddComponent<theEndCarEscape>();
            ending.GameController = gameController;
            ending.theEndText = ui.CarTheEndText;
            ending.time = CarEndingSeconds;
            ending.time2 = CarEndTextSeconds;
            ending.VekkaHuntMusicHolder = s.Named(HouseNames.VekkaHuntMusic);
        }
    }

    // A part that can come off the car: solid, and riding on the car until something knocks it loose.
    private static GameObject? Loose(GameObject? part)
    {
        if (part is null) return null;
        part.AddComponent<BoxCollider>();
        var body = part.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        return part;
    }
}

/*
 * Gives the player a pepper spray and makes parts of the house react to an arrow. The builder in
 * the other half of the class calls Spray and then ArrowTargets, once it has found the game
 * controller, player, camera and HUD. Spray builds the button, the mist and the hiss, then hands
 * the same objects to every coffin and car already in the world. ArrowTargets looks its targets up
 * by name and skips those the house lacks. Nothing here runs per frame: the components added do
 * the work during play, on the references set here.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Scenes.House.Rigs;

// The pepper spray, and what an arrow does to the house: the steel door's shoot plate, the picture
// that comes down, the crow's cage and its seed plate.
public static partial class WeaponRig
{
    public const string SprayButtonHolderName = "sprayButtonHolder";
    public const string SprayButtonName = "sprayButton";
    public const string SprayMistName = "sprayParticle";
    public const string SpraySoundName = "spraySoundholder";
    public const string SprayEmptyTextName = "sprayEmptyText";
    public const string SteelDoorBoltName = "SteelDoorBolt";
    public const string PictureName = "rivNerTavla";

    /// <summary>
    /// Width, height and reach of the puff in metres, with the reach along the view's forward axis.
    /// </summary>
    private static readonly Vector3 MistVolumeSize = new(1.4f, 1.6f, 2.6f);

    /// <summary>
    /// The button and the empty notice go on the HUD, while mist and hiss hang on the view so that
    /// they follow where the player looks.
    /// </summary>
    private static void Spray(SceneObjects s, GameObject gameController, GameObject view, GameObject hud, GameSounds sounds)
    {
        var holder = UiFactory.Element(hud, SprayButtonHolderName, UiAnchor.MiddleRight, new Vector2(-200f, -80f), new Vector2(100f, 100f)).GameObject;
        var button = UiFactory.ScreenButton(holder, SprayButtonName, "Spray", sprayPepper.SprayAction, UiAnchor.Center, Vector2.Zero, 100f).GameObject;
        // The label fits inside the disc, as on the other round buttons.
        if (button.Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } label) label.FontSize = 20f;
        HudLayer.KeyHint(button, sprayPepper.SprayAction, ActionKeyHint.KeyMark);
        // Parented to the HUD and not to the button's holder, so hiding the holder does not hide
        // the notice too.
        var empty = UiFactory.Text(hud, SprayEmptyTextName, "The pepper spray is empty.", 28f, TextAnchor.MiddleCenter, UiAnchor.Center,
            new Vector2(0f, -150f), new Vector2(900f, 44f));
        empty.RaycastTarget = false;
        empty.GameObject.SetActive(false);

        var mist = s.World.CreateObject(SprayMistName, view);
        mist.Transform.LocalPosition = new Vector3(0.15f, -0.15f, 0.3f);
        // Keeps the mist's volume out of the way of casts made from the view just behind it.
        mist.Layer = LayerMask.IgnoreCastsLayer;
        WeaponEffects.PepperMist(mist);
        var volume = mist.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        // Half the reach forward, 1.3, so the box runs from 0 to 2.6 ahead of the mist's origin
        // and none of it lies behind.
        volume.Center = new Vector3(0f, 0f, MistVolumeSize.Z / 2f);
        volume.Size = MistVolumeSize;
        mist.AddComponent<PepperSprayHit>();
        mist.SetActive(false);
        var hiss = s.World.CreateObject(SpraySoundName, view);
        SoundSources.Placed(hiss, sounds.Get("pepperSpray"), loop: false);
        hiss.SetActive(false);

        // The counter has to sit on the game controller, because the button is given that same
        // object as checkSpray below.
        var counter = SceneObjects.Ensure<checkSprayCounter>(gameController);
        counter.sprayEmptyText = empty.GameObject;
        var spray = button.AddComponent<sprayPepper>();
        spray.spray = mist;
        spray.soundHolder = hiss;
        spray.checkSpray = gameController;
        ShareSpray(s.World, holder, button, mist, hiss);
    }

    // The coffins and the car hide the spray's button while the player is inside and stop a puff when he leaves.
    private static void ShareSpray(World world, GameObject holder, GameObject button, GameObject mist, GameObject hiss)
    {
        // Only objects that exist now are reached, so coffins and cars must be placed before this
        // runs. The loop sets fields and creates nothing, so it can walk the list directly.
        foreach (var go in world.Objects)
        {
            if (go.GetComponent<coffinButton>() is { } coffin)
            {
                coffin.sprayButtonHolder = holder;
                coffin.sprayParticle = mist;
                coffin.spraySoundholder = hiss;
            }
            if (go.GetComponent<insideCarButton>() is { } car)
            {
                car.sprayButtonHolder = holder;
                car.sprayButton = button;
                car.sprayParticle = mist;
                car.spraySoundholder = hiss;
            }
        }
    }

    private static void ArrowTargets(SceneObjects s, GameSounds sounds)
    {
        if (s.Named("SkjutplattaDoor") is { } plate) ShootPlate(s, plate, sounds);
        if (s.Named(PictureName) is { } picture) FallingPicture(picture, sounds);
        // The crow is found by its CrowControl, not by name; the first one wins, and with none the
        // field stays null.
        if (s.Named("crowArrowShot") is { } cage) cage.AddComponent<crowArrowShot>().crow = s.World.Objects.FirstOrDefault(o => o.GetComponent<CrowControl>() is not null);
        if (s.Named("crowArrowShotEat") is { } plateVolume)
        {
            SoundSources.Placed(plateVolume, null, loop: false);
            plateVolume.AddComponent<crowArrowShotEat>().crowShootLjud = sounds.Get("crowCaw");
        }
    }

    // The plate swings up and the bolt on the door's frame slides back out of the steel door.
    private static void ShootPlate(SceneObjects s, GameObject plate, GameSounds sounds)
    {
        var shootPlate = plate.AddComponent<SkjutplattaDoor>();
        SoundSources.Placed(plate, null, loop: false);
        shootPlate.unlockLjud = sounds.Get("doorUnlock");
        shootPlate.steelDoor = s.Named("SteelDoor");
        shootPlate.lockDel1 = plate;
        shootPlate.lockDel2 = SteelDoorBolt(plate);
    }

    /// <summary>
    /// Hangs the bolt beside the plate under their common parent, so the plate's own movement does
    /// not carry it along. The plate must therefore have a parent.
    /// </summary>
    private static GameObject SteelDoorBolt(GameObject plate)
    {
        var bolt = Shapes.Part(plate.Transform.Parent!.GameObject, SteelDoorBoltName, Mesh.Cube,
            plate.Transform.LocalPosition + new Vector3(-0.55f, -0.5f, 0f), new Vector3(0.5f, 0.08f, 0.08f), new Color(0.35f, 0.33f, 0.3f));
        // The clip's keys are local positions, not offsets, so they start from where the bolt was
        // put. With the plate at x 0, it slides from -0.55 to -0.15.
        var from = bolt.Transform.LocalPosition;
        var clips = bolt.AddComponent<Animation>();
        clips.PlayAutomatically = false;
        clips.AddClip(new AnimationClip(SkjutplattaDoor.BoltPartClip, 0.3f)
            .Position("", Interpolation.Smooth, (0f, from), (0.3f, from + new Vector3(0.4f, 0f, 0f))));
        return bolt;
    }

    // The picture hangs still on its body until an arrow or the player knocks it; then it falls and lands with a clatter Vekka hears.
    private static void FallingPicture(GameObject picture, GameSounds sounds)
    {
        var frame = new Vector3(1f, 0.8f, 0.06f);
        Props.Solid(picture, Vector3.Zero, frame);
        var body = picture.AddComponent<Rigidbody>();
        body.Mass = 4f;
        // Kinematic, so gravity leaves the picture on the wall until something clears this.
        body.IsKinematic = true;
        var reach = picture.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        // Reaches down and out from the wall: from 0.5 above the picture's centre to 1.7 below it,
        // and 0.7 forward.
        reach.Center = new Vector3(0f, -0.6f, 0.35f);
        reach.Size = new Vector3(1.4f, 2.2f, 0.7f);
        picture.AddComponent<rivNerTavla>();
        // Two centimetres larger than the frame on each side, so it overlaps a surface the solid
        // frame only touches.
        var sensor = Props.Volume(picture, "FallSensor", Vector3.Zero, frame + new Vector3(0.04f, 0.04f, 0.04f));
        SoundSources.Placed(sensor, null, loop: false);
        var noise = sensor.AddComponent<objectsFallFloorTavla>();
        noise.ParentObject = picture;
        noise.spawnObject = NoiseMarkerTemplate.Create();
        noise.ObjectLjud = [sounds.Get("furnitureFall"), sounds.Get("objectLand")];
    }
}

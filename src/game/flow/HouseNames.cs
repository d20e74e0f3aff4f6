/*
 * Holds only strings; no lookup happens here. Code that makes an object and code that searches for
 * it agree only through an equal string, so a changed value reaches both sides only where both use
 * the constant, and a copy typed out elsewhere would stop matching. The spellings follow no single
 * pattern of case or language, so a value can't be derived from its constant's name. The three bed
 * arrays run in parallel, one slot per bed.
 */
namespace FiveDays.Game;

/// <summary>
/// The fixed names of the house's objects (and the player's tag), for the behaviours that look them
/// up and the rigs that make them. Where a component's designer field has the same name as the
/// object it takes, the field's name is used as it stands.
/// </summary>
public static class HouseNames
{
    public const string Player = "Player";
    /// <summary>
    /// Equal to the object name above, but a tag is a separate label: changing one doesn't by
    /// itself call for changing the other.
    /// </summary>
    public const string PlayerTag = "Player";
    public const string PlayerHead = "CameraShakeAnim";
    public const string MainCamera = "Main Camera";
    public const string GameController = "GameController";
    public const string CrouchButtonParent = "CrouchButtonParent";
    public const string CrouchButton = "PlayerHukarSigButton";
    public const string AllBedButtons = "AllHideBedPictures";
    public const string HideButton = "yaogang";
    public const string Joystick = "joystick";
    public const string PickupButton = "pickupButton";
    public const string OpenDoorButton = "openDoorButton";
    public const string ClimbButton = "climbButton";
    public const string MittenRing = "mittenRing";
    public const string MittPrick = "mittPrick";
    public const string OptionButton = "optionButton";
    public const string DropButtonHolder = "dropButtonHolder";
    public const string DropButton = "dropObjectButton";
    public const string ShootButtonHolder = "shootButtonHolder";
    /// <summary>
    /// Easy to confuse with the line above: the value with "Gun" belongs to the stun constant,
    /// while the plain shoot holder has no "Gun" in it.
    /// </summary>
    public const string ShootStunButtonHolder = "shootGunButtonHolder";
    public const string TrapButton = "trapButton";
    public const string TrapBar = "trapBar";
    public const string RemoveBar = "removeBar";
    public const string StartBoatButton = "startBoatButton";
    public const string PlayerInBed = "playerInBed";
    public const string AnimationHolder = "animationHolder";
    public const string PlayerInBedCam = "playerInBedCam";
    public const string PlayerStartPos = "PlayerStartPos";
    public const string PlayerFlashlight = "playerFlashlight";
    public const string PlayerLight = "playerlight";
    public const string FlashlightFloor = "flashlightFloor";
    public const string Vekka = "VekkaParent";
    public const string Granpa = "GranpaParent";
    public const string Baby = "PalloraBaby";
    public const string VekkaEyes = "VekkaEyes";
    public const string VekkaEyeColor = "VekkaEyeColor";
    public const string VekkaEyeLock = "VekkaEyeLock";
    public const string VekkaBlindSensor = "VekkaBlindSensor";
    public const string GranpaVisible = "GranpaBody";
    public const string GranpaEyes = "GranpaEyes";
    public const string GranpaEye = "GranpaEye";
    public const string VekkaHuntMusic = "VekkaHuntMusicHolder";
    public const string VekkaStartPos = "VekkaStartPos";
    public const string GranpaStartPos = "GranpaStartPos";
    public const string Monster = "monster";
    public const string MonsterStartPosition = "monsterStartPosition";
    public const string MonsterPos = "monsterPos";
    public const string MonsterSound = "monsterSound";
    /// <summary>
    /// Also the beginning of the backyard trigger's name, so a search by prefix would match both;
    /// compare whole names.
    /// </summary>
    public const string MonsterTrigger = "MonsterTrigger";
    public const string MonsterTriggerBackyard = "MonsterTriggerBackyard";
    public const string KnarrandeGolv = "KnarrandeGolv";
    public const string KnarrandeGolvExtreme = "KnarrandeGolvExtreme";
    public const string VekkaMessage = "VekkaMessage";
    public const string KliverUrBedLjud = "kliverUrBedLjud";
    public const string BloodOnBed = "bloodOnBed";
    public const string BloodscreenDay4 = "bloodscreenDay4";
    public const string MusicHolder = "musicHolder";
    public const string MusicHolderNightmare = "musicHolderNightmare";
    public const string PianoSound = "pianoSound";
    public const string DiskSound = "diskSound";
    public const string SnarkSound = "SnarkSound";
    public const string SoundEffects = "SoundEffects";
    public const string SoundEffectsPlayerInBed = "SoundEffectsPlayerInBed";
    public const string TeddyPos = "TeddyPos";
    public const string Cradle = "teddyInVagga";
    public const string Pallora = "pallora";
    public const string IronLady = "IronLady";
    /// <summary>
    /// Right goes with the H and left with the V; exchanging the two values would swap the doors
    /// for code that looks them up.
    /// </summary>
    public const string IronLadyRightDoor = "tortyrDoorH";
    public const string IronLadyLeftDoor = "tortyrDoorV";
    public const string TortureLever = "tortyrSpak";
    public const string TortureLeverCollider = "tortyrSpakCollider";
    public const string OptionMenu = "optionMenu";
    /// <summary>
    /// These are object names, not entries of SceneNames. They count from 1, while the stored
    /// DiffGOsceneData runs from 0 to 2, so that number is not the suffix.
    /// </summary>
    public const string GameOverScene1 = "GameOverScene1";
    public const string GameOverScene2 = "GameOverScene2";
    public const string GameOverScene3 = "GameOverScene3";
    public const string MeatOnGround = "meatOnGround";

    /// <summary>The under-bed views of beds 1 to 4 and the eyes inside each.</summary>
    public static readonly string[] BedViews = ["BedCam1", "BedCam2", "BedCam3", "BedCam3_2"];
    /// <summary>
    /// Slot i belongs to bed i + 1 in all three arrays: bed 4 is slot 3, whose view is "BedCam3_2",
    /// not "BedCam4". Reordering one array alone would pair a bed with another bed's eyes or
    /// button.
    /// </summary>
    public static readonly string[] BedEyes = ["bedEyes1", "bedEyes2", "bedEyes3", "bedEyes4"];
    /// <summary>
    /// The readonly fixes the array, not its elements: a write to a slot would reach every later
    /// reader, so treat the contents as constant.
    /// </summary>
    public static readonly string[] BedButtons = ["HideBedButton1", "HideBedButton2", "HideBedButton3", "HideBedButton4"];
}

/*
 * Checks the loaded house against what the game's components expect of it: object names, tags,
 * solid floors, headings, water heights and animation clips. The lists at the top feed the
 * theories, so each name or pair is a test case of its own and a failure points at one object. The
 * tests look objects up in two ways: World.Find where the game itself must be able to find the
 * name, and Named where the object may be switched off or share its name with others. No frames
 * are ticked; the house is read as it stands after loading.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.House;

/// <summary>
/// xUnit makes a new instance of this class for each case but creates the fixture once and passes
/// it to them all, which spares a house load per name. The tests therefore share one world and must
/// only read it: an object moved, renamed or switched off in one case would stay that way for the
/// cases after it.
/// </summary>
public class HouseContentTests(LoadedHouse house) : IClassFixture<LoadedHouse>
{
    /// <summary>Names the game's components look up with a find, so they must be switched on at load.</summary>
    public static TheoryData<string> LookedUpNames() =>
    [
        "GameController", "StairColliderC", "Golv", "FloorPL1", "FloorPL2", "CellarFloor", "Furniture4PL1",
        "BurDoorVind", "ObjectResetPoint", "PlankaVind", "PlankaVind2", "PlankaVind3",
        "TavlaTrappRoom", "TavlaTrappa", "LitetBordPianoRoom", "TavlaToa", "TavlaTVroom", "LampaTVroom",
        "Galge", "Galge2", "TavlaPL2", "LampaMatsal", "LitetBordMatsal",
        .. Numbered("Nav", 16), .. Numbered("Nav", 9, "Grandpa"),
    ];

    /// <summary>Objects the areas must hold for the game's components, switched on or off.</summary>
    public static TheoryData<string> AreaNames() =>
    [
        "PlayerStartPos", "playerInBed", "animationHolder", "playerInBedCam", "bloodOnBed", "kliverUrBedLjud", "VekkaCloseSensor",
        "bedTrigger", "playerPosition", "BedCam1", "BedCam2", "BedCam3", "BedCam3_2", .. Numbered("bedEyes", 4), .. Numbered("soundHolder", 4), .. Numbered("bedtargetTemp", 4),
        "diskSteam", "diskSound", "microCaller", .. Numbered("spawnMeat", 3), "wardrobe1", "wardrobe2",
        .. Numbered("kitchenDoor", 6), .. Numbered("loda", 12), .. Numbered("door", 12), .. Numbered("garderob", 3),
        "gardeTrigger", .. Numbered("cabinetDoor", 5), "Innerdoor",
        "pianoSound", "pianoCaller", "LitetBordPianoRoomPos", "LampaMatsalPos", "LitetBordMatsalPos", "TavlaTVroomPos", "LampaTVroomPos",
        "bastuSteam", "TriggerBastuOn", "TriggerBastuOff", "hideTrigger",
        "chainMainDoor", "doorHandleMainDoor", "kabelAv", "electricityHolder", "greenLamp", "redLamp", "burDoorClosed", "burDoorOpen",
        "handWheelInPlace", "extraLockHard", "extraLockExtreme", "ExtremeLockGaller", "specialKeyInPlace", "ExtremeNavStopper",
        "closeSecDoor", "landarTrigger",
        .. Numbered("securityCam", 5), "securityCam1Screen", "securityCam2Screen", "securityCam3Screen", "securityCam4Screen",
        "securityCam5Screen", "camButton", "camSwitchButton", "noiceObject",
        "SecurityKey", "KlockSignal", "radioSound",
        "doorH", "doorV", "tortyrSpak", "tortyrSpakCollider", "noiceDP", "GameOverScene1",
        "melon", "deladMelon", "spak", "keyShow",
        "vekkaClosePrisondoor", "noiceObjects", "camSound", "camLampBlink",
        .. Numbered("extraAmmo", 5), "Bokhylla", "BokhyllaSound",
        "moveTunnellock", "coffinButton", "inCoffin", "coffinLock", "SkjutplattaDoor", "generatorSound", "playSkiva",
        "kloakSound", "kloakLockerDoor", "kloakSpak", "grindKloak", "GrindWaterSound", "MonsterTrigger", "monsterStartPosition",
        "monsterPos", "PlayerPosition", "Boat", "sparkPlugInPlace", "boatRattInPlace", "fillingFuel", "tanklockAnim",
        "fillingGasSoundHolder", "startBoat", "playerInBoat", "KloakEndCamera", "KloakEndCameraPractice", "VekkaKloakEnd",
        "GranpaKloakEnd", "GameOverScene2",
        "carAnimation", "camInCar", "inCarView", "carDoorTrigger", "carPlayerPosition", "carFrontSensor", "carBackSensor", "CarHitTriggers",
        "carbumberTrigger", "brickWallStart", "brickWallBroken", "dust1", "dust2", "escapeCam", "escapeCamNoVekka",
        "MonsterTriggerBackyard", "VekkaPosition", "GranpaPosition", "monsterBackyard", "stopWaterUppe", "stopWaterNere",
        "vevBackyard", "TriggerMonsterSplash", "coffinButtonBackyard", "PlayerOutPos", "GameOverScene3", "meatOnGround",
        "distancePoint", "bedPoint", "bellPoint", "backyardClock", "clockSound", "outHousePoint", "outsideBurPoint", "platePoint",
        "Meat", "PlayerWithBaby", "babyGoneToFar", "VekkaPlaceMeat", "babyCallVekka",
        "teddyInVagga", "pallora", "TeddyPos", "VekkaStartPos",
        "triggerBalkongIn", "triggerBalkongOut", "stratFallTimer", "playerLandBR", "fadeBGsoundsBR",
        "vindSound", "boxLockVind", "PushboxLockVind", "NOS", "stopVekka", .. Numbered("bit", 4), "triggerFallFloor",
        "GranpaStartPos", .. Numbered("VekkaStartPos", 4),
        "spiderStartPosition", "spiderNestPosition", "luckaAnim", "shootSpiderButton", "spiderPlayerPosition",
        "spiderNotHuntPosition", "SpiderBackoff", "FoodPlate", "spiderFoodTrigger", "meatOnPlate", "spiderTrigger",
        "spiderTrigger2", "spiderHuntPlayer", "spiderHitPlayer", "resetSpider", "playerLeaveSpider",
        "CrowBur", "CrowFlyAnim", "CrowFlyEat", "CrowFlyBack", "CrowEat", "BurDoor", "Seed", "seedPlate", "crowGone",
        "VekkaHearSP", "crowArrowShot", "crowArrowShotEat", "noiseDropPoint",
        "crawlHoleTrigger", "crawlVentilTrumma", "climbLadder", "UpFromLadder", "DownFromLadder", "LeaveLadder",
        "CanJumpOut", "CanJumpIn", "PlayerInPos", "camIndoor", "camOutdoor", "SoundIn", "SoundOut",
        "bearTrapSP", "manikinMove", "PalloraLookAtPlayer", "palloraAppear", "NosTexture", "deactivatePallora",
        "klockaTrigger", "klockaRinger", "KnarrandeGolv", "KnarrandeGolvExtreme", "VekkaHear", "activateRigi", "rivNerTavla",
        "playerResetPos", "daysCountHolder",
    ];

    /// <summary>Tags the rays, triggers and handlers read, each on an object of the house that carries it.</summary>
    public static TheoryData<string, string> Tagged() => new()
    {
        { "kitchenDoor1", "kitchendoorclosed" }, { "loda1", "drawerclosed" }, { "wardrobe1", "lockerdoorclosed" },
        { "garderob1", "gardedoorclosed" }, { "cabinetDoor1", "cabinetdoorclosed" }, { "door1", "innerdoorClosed" },
        { "door12", "innerdoorClosed" }, { "BackyardDoor", "innerdoorClosed" }, { "SecurityDoor", "innerdoorLocked" },
        { "door1LockPoint", "placedoorlock" },
        { "MicrowaveDoor", "microdoor" }, { "PianoCase", "piano" }, { "PianoLid", "pianolucka" }, { "Radio", "radio" },
        { "BadrumsSkop", "badrumsskop" }, { "KlockLucka", "klocklucka" }, { "DuschkabinL", "cabinLclose" },
        { "DuschkabinR", "cabinRclose" }, { "camButton", "cambutton" }, { "camChange", "camchange" },
        { "GrandpaHitBody", "granpasoffa" }, { "Window", "window" }, { "AtticLadder", "ladder" }, { "LadderStop", "noLadder" },
        { "Planka1", "planka" }, { "Planka2", "planka" }, { "PlankaVind", "planka" }, { "Padlock", "padlock" },
        { "DoorHandlePlace", "doorhandleplace" }, { "Kabel", "kabel" }, { "HandWheelPlace", "handwheelplace" },
        { "handWheelInPlace", "handwheelspinn" }, { "Screw", "screw" }, { "SpecialKeyHole", "specialkeyhole" },
        { "tortyrSpak", "tortyrspak" }, { "WeaponLockerDoor", "weaponlockerdoor" }, { "extraAmmo1", "ammo" },
        { "SafeDoor", "safedoor" }, { "Diary", "diary" }, { "PadlockKloak", "padlockkloak" }, { "kloakSpak", "kloakspak" },
        { "SparkPlugPlace", "sparkplugplace" }, { "BoatRattPlace", "boatrattplace" }, { "GasolinePlace", "gasolineplace" },
        { "ScrewBY", "screwBY" }, { "BackyardClock", "backyardclock" }, { "backyardClock", "backyardclock" },
        { "Plate", "plate" }, { "Teddy", "teddy" }, { "Chain", "chain" }, { "ShootButtonVind", "shootbutton" },
        { "GiljotinBlade", "giljotinklinga" }, { "spak", "giljotinspak" }, { "Vas", "vas" }, { "CarFrontStop", "car" }, { "CarBackStop", "car" }, { "brickWallHit", "car" },
        { "CarSparkPlugPlace", "carsparkplugplace" }, { "CarGasolinePlace", "cargasolineplace" }, { "GarageDoorButton", "garagedoorbutton" },
        { "StairColliderC", "golv" }, { "Golv", "golv" }, { "FloorPL1", "golv" }, { "FloorPL2", "golv" },
        { "FloorPL2", "balkong" }, { "Furniture4PL1", "golv" }, { "CellarFloor", "concrete" }, { "SewerFloor", "concrete" },
        { "SewerWater", "objectresetfloor" }, { "Pool", "objectresetfloor" }, { "AtticFloor", "golvVind" },
        { "Backyard", "grus" }, { "BabyYard", "grus" }, { "Rug", "matta" }, { "ResetFloor", "resetfloor" },
    };

    /// <summary>
    /// Goes through Find, the same kind of lookup the components use, so an object that exists but
    /// is switched off fails here even though Named would list it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LookedUpNames))]
    public void Names_the_game_looks_up_are_found(string name) => Assert.NotNull(house.World.Find(name));

    /// <summary>
    /// Asks only that at least one object bears the name, whatever its state and however many share
    /// it. Names that must not be doubled belong in Unique_names_exist_once as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(AreaNames))]
    public void Every_area_object_is_present(string name) => Assert.NotEmpty(house.Named(name));

    /// <summary>
    /// One object with the right tag among those of the same name is enough. FloorPL2 depends on
    /// this: it is listed with both golv and balkong, and since an object's Tag is compared as one
    /// value, two objects of that name must exist, one for each tag.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tagged))]
    public void Tagged_objects_carry_their_tag(string name, string tag) =>
        Assert.Contains(house.Named(name), o => o.Tag == tag);

    /// <summary>
    /// Counts through Named because Find returns a single object and would hide a second of the
    /// same name. Assert.Single fails on none as well as on two, so this covers presence too.
    /// </summary>
    [Theory]
    [InlineData("Nav1")]
    [InlineData("Nav16")]
    [InlineData("Nav9Grandpa")]
    [InlineData("GameController")]
    [InlineData("PlayerStartPos")]
    public void Unique_names_exist_once(string name) => Assert.Single(house.Named(name));

    /// <summary>
    /// A tag on its own is not enough, since a floor has to stop what lands on it. The pattern
    /// fails both for a trigger and for a missing collider, as null never matches a property
    /// pattern. Other objects may carry the same tag as triggers, provided one solid object has it.
    /// </summary>
    [Theory]
    [InlineData("golv")]
    [InlineData("grus")]
    [InlineData("concrete")]
    [InlineData("balkong")]
    [InlineData("matta")]
    [InlineData("golvVind")]
    [InlineData("objectresetfloor")]
    [InlineData("resetfloor")]
    public void Every_floor_tag_is_on_something_solid(string tag) =>
        Assert.Contains(house.World.FindGameObjectsWithTag(tag), o => o.GetComponent<Collider>() is { IsTrigger: false });

    /// <summary>
    /// Checks heading and position together, because either alone could be right while the waypoint
    /// faces away from its chore. Moving the sink or the piano to the other side of its waypoint
    /// means turning the waypoint as well.
    /// </summary>
    [Fact]
    public void Waypoints_with_a_chore_face_it()
    {
        // Vekka washes up facing north (the sink on her +Z side) and plays facing south.
        Assert.Equal(0f, house.World.Find("Nav1")!.Transform.EulerAngles.Y, 0.01f);
        // A half turn about the vertical axis points forward along -Z, which is why the piano must
        // have the smaller Z below, whereas the sink needs the larger one.
        Assert.Equal(180f, house.World.Find("Nav7")!.Transform.EulerAngles.Y, 0.01f);
        // Only the order along Z is compared, so the sink may be shifted sideways or moved farther
        // off without failing.
        Assert.True(house.World.Find("KitchenSink")!.Transform.Position.Z > house.World.Find("Nav1")!.Transform.Position.Z);
        Assert.True(house.World.Find("Piano")!.Transform.Position.Z < house.World.Find("Nav7")!.Transform.Position.Z);
    }

    /// <summary>
    /// Compares the water's surface, not the centre of its object, so a change of thickness matters
    /// as much as a change of height. For the pool's top to be at 4.8, a slab 0.2 thick has to be
    /// centred at 4.7; made 0.4 thick at the same centre, it would reach 4.9 and fail.
    /// </summary>
    [Fact]
    public void The_water_lies_where_the_creatures_rise()
    {
        Assert.Equal(-10.5f, TopOf("SewerWater"), 0.01f);
        Assert.Equal(4.8f, TopOf("Pool"), 0.01f);
    }

    /// <summary>
    /// Each row pairs an object with one clip it must hold, so an object with several clips needs
    /// several rows, as door1 has for opening and for being locked. Numbered parts such as doors
    /// and drawers are sampled by their first one. The clips are only looked up by name here, not
    /// played.
    /// </summary>
    [Theory]
    [InlineData("door1", "HouseDoorOpen")]
    [InlineData("door1", "HouseDoorLocked")]
    [InlineData("loda1", "drawerOpen")]
    [InlineData("garderob1", "GarderobClose")]
    [InlineData("wardrobe1", "WardrobeOpen")]
    [InlineData("cabinetDoor1", "CabinetDoorOpen")]
    [InlineData("kitchenDoor1", "KitchenDoorClose")]
    [InlineData("DuschkabinR", "DCdoorRClose")]
    [InlineData("tortyrDoorV", "VDopen")]
    [InlineData("Window", "windowOpenClose")]
    [InlineData("securityCamAnim1", "SecCamAnim")]
    [InlineData("camButton", "camSwitchUP")]
    [InlineData("Bokhylla", "BokhyllaMove")]
    [InlineData("BurDoorVind", "GallerVindOpen")]
    [InlineData("carAnimation", "CarEscape")]
    [InlineData("Boat", "BoatGo")]
    [InlineData("grindKloak", "GrindKloakOpen")]
    [InlineData("animationHolder", "PlayerInBed3")]
    public void Moving_parts_carry_their_clips(string name, string clip)
    {
        // First throws if no object has the name, and if several do, only the first is examined,
        // so that one has to carry the Animation.
        var animation = house.Named(name).First().GetComponent<Animation>();
        // Makes a missing Animation fail as an assertion here, before the next line reads its
        // States.
        Assert.NotNull(animation);
        // The comparison is case-sensitive, and the clip names follow no single style: drawerOpen
        // starts small, WardrobeOpen does not.
        Assert.Contains(animation.States, s => s.Name == clip);
    }

    /// <summary>
    /// Gives the world height of an object's upper face. Half the scale equals half the height only
    /// for a mesh one unit tall, centred on its origin and not tilted, so use it for level slabs
    /// like the two water surfaces.
    /// </summary>
    private float TopOf(string name)
    {
        var slab = house.Named(name).First().Transform;
        // LossyScale includes the scale of the parents, and Position is in world space too, so the
        // sum stays right for a slab nested under a scaled parent.
        return slab.Position.Y + slab.LossyScale.Y / 2f;
    }

    /// <summary>
    /// Counts from 1 and includes the last number: Numbered("bit", 4) gives bit1 to bit4, and
    /// Numbered("Nav", 9, "Grandpa") gives Nav1Grandpa to Nav9Grandpa, with the suffix after the
    /// number. Raising a count in the lists above therefore demands one more object in the house,
    /// and a gap in the numbering there fails for the missing name.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int count, string suffix = "") =>
        Enumerable.Range(1, count).Select(i => $"{prefix}{i}{suffix}");
}

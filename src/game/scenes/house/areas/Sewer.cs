/*
 * Assembles the sewer's fixed scenery and its named props as children of one "SewerSet" group.
 * Build works out anchor points, partly from the cellar plan and partly from fixed coordinates,
 * places the creature's pieces and the lamps itself, and hands one anchor each to Grate, Dock and
 * Boat; Boat in turn calls EndSet, which uses View for its cameras. Nothing is kept in fields: the
 * results are the objects, found later by their names. Clips are only attached here and many
 * pieces start switched off, so playing and revealing them is left to the running game.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.GameOver;
using FiveDays.Game.Scenes.House.Plan;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The sewer and the boat route: the water channel with the creature's volume, the creature itself,
/// hidden below the surface until it rises, and its back roaming the channel between four places, the grate across its
/// east end, the dock with the locker (padlocked) that hides the grate lever, and the boat in its
/// bay with the places for the spark plug, the steering wheel and the fuel, the start volume and the
/// views and stand-ins of the boat ending.
/// </summary>
public static class Sewer
{
    /// <summary>
    /// Distance along X covered by the "BoatGo" clip: from its mooring at x 35 the boat ends at x
    /// 49.
    /// </summary>
    public const float BoatTravel = 14f;
    public const string SwimmerName = "monsterSwimming";
    public const string SwimPointName = "swimPoint";

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var plan = house.Plan.Sewer;
        var walk = plan.Room('c');
        var water = plan.Room('w');
        var area = house.Group("SewerSet");
        var surface = HouseLevels.SewerWater;

        // Only the X middle comes from the plan; Z 59 is fixed, so moving the water room means
        // changing this and the other literal positions too. The points below copy this one with
        // another X, which keeps them on the channel's centre line.
        var channel = new Vector3((water.West + water.East) / 2f, surface, 59f);
        // Reaches from 0.2 below the surface to 1 above it, and from z 56 to z 62.
        Props.Volume(area, HouseNames.MonsterTrigger, channel + new Vector3(0f, 0.4f, 0f), new Vector3(water.Width, 1.2f, 6f));
        var start = Props.Marker(area, HouseNames.MonsterStartPosition, channel with { X = 12f, Y = surface - 2f });
        Props.Marker(area, HouseNames.MonsterPos, channel with { X = 20f });
        // The marker's local position can be passed on unchanged because marker and creature share
        // the same parent.
        var creature = CreatureFigure.Build(area, HouseNames.Monster, start.Transform.LocalPosition).GameObject;
        Props.SoundHolder(creature, HouseNames.MonsterSound, new Vector3(0f, 2.5f, 0.5f));
        CreatureFigure.Swimmer(area, SwimmerName, channel with { X = 10f });
        // These four markers share one name, so a lookup has to collect them all rather than stop
        // at the first.
        foreach (var x in (ReadOnlySpan<float>)[8f, 17f, 26f, 35f]) Props.Marker(area, SwimPointName, channel with { X = x });

        Grate(area, f, new Vector3(water.East - 0.25f, surface - 0.15f, 59f));
        Dock(area, f, new Vector3(walk.East, walk.FloorY, 50.75f));
        Boat(area, f, new Vector3(35f, surface - 0.05f, 54.5f));

        // Gives bulbs at x 8, 16, 24 and 32; 40 itself is left out.
        for (var x = 8f; x < 40f; x += 8f)
        {
            Lamps.Bare(area, "SewerBulb", new Vector3(x, walk.FloorY + HouseLevels.CeilingHeight, 54.8f), f, 9f, 0.55f);
        }
        Lamps.Bare(area, "SewerLandingBulb", new Vector3(21f, walk.FloorY + HouseLevels.CeilingHeight, 51f), f, 8f, 0.6f);
        Props.Marker(area, HouseNames.GameOverScene2, channel with { X = 10f }).SetActive(false);
    }

    /// <summary>
    /// The foot is the bottom middle of the bars, in the group's space. The 90 degree turn lays
    /// their 6 unit width along Z, across the channel.
    /// </summary>
    private static void Grate(GameObject area, Finishes f, Vector3 foot)
    {
        var grate = Props.Marker(area, "grindKloak", foot, 90f);
        MainDoor.Bars(grate, f, 6f, 4f);
        Props.Solid(grate, new Vector3(0f, 2f, 0f), new Vector3(6f, 4f, 0.2f));
        // Position keys replace the grate's local position, so they must start from the foot;
        // plain offsets would send it to the group's origin. The lower edge goes from 0.15 below
        // the water to 3.25 above it, and the collider rises too, being on the same object.
        grate.AddComponent<Animation>().AddClip(new AnimationClip("GrindKloakOpen", 3f)
            .Position("", Interpolation.Smooth, (0f, foot), (3f, foot + new Vector3(0f, 3.4f, 0f))));
        Props.SoundHolder(grate, "GrindWaterSound", new Vector3(0f, 0.3f, 0f));
    }

    private static void Dock(GameObject area, Finishes f, Vector3 eastWall)
    {
        // Turned by -90 degrees, the locker's front (+Z) looks west, away from the wall. The 0.4
        // offset is half its 0.7 depth plus a small gap.
        var locker = Furniture.Carcass(area, "KloakLocker", eastWall + new Vector3(-0.4f, 0f, 0f), -90f, new Vector3(1.2f, 2.2f, 0.7f), f[Finish.Rust]);
        Openables.Hinged(locker, "kloakLockerDoor", GameObject.Untagged, new Vector3(-0.6f, 0.1f, 0.37f), 0f,
            new Vector3(1.2f, 2.05f, 0.05f), f[Finish.Iron], "kloakLockerOpen", null, -100f);
        LoosePieces.Held(Props.Target(locker, "PadlockKloak", "padlockkloak", new Vector3(0.45f, 1.1f, 0.45f), new Vector3(0.14f, 0.18f, 0.08f), f[Finish.Chrome]));
        var lever = Props.Target(locker, "kloakSpak", "kloakspak", new Vector3(0f, 1.2f, 0f), new Vector3(0.1f, 0.7f, 0.1f), f[Finish.Blood]);
        lever.AddComponent<Animation>().AddClip(new AnimationClip("kloakSpak", 0.6f)
            .Rotation("", Interpolation.Smooth, (0f, new Vector3(-35f, 0f, 0f)), (0.6f, new Vector3(35f, 0f, 0f))));
        // Off until the game shows it, as it stands inside the locker behind the door.
        lever.SetActive(false);
    }

    /// <summary>
    /// The 90 degree turn points the boat's +Z east, the way it leaves, so parts at negative Z sit
    /// at the stern. Parts parented to the boat use its frame and travel with it.
    /// </summary>
    private static void Boat(GameObject area, Finishes f, Vector3 at)
    {
        var boat = Vehicles.Boat(area, "Boat", at, 90f, f);
        // The keys are built on the same point the boat is placed at, so it starts without a jump.
        // It first swings out of the bay, then runs on to z 59 (54.5 + 4.5), the channel's centre
        // line.
        boat.AddComponent<Animation>().AddClip(new AnimationClip("BoatGo", 6f)
            .Position("", Interpolation.Smooth, (0f, at), (2f, at + new Vector3(3f, 0f, 2.5f)), (6f, at + new Vector3(BoatTravel, 0f, 4.5f))));
        Props.Target(boat, "SparkPlugPlace", "sparkplugplace", new Vector3(0.15f, 1.05f, -2.35f), new Vector3(0.12f, 0.12f, 0.12f), f[Finish.Chrome]);
        Props.Marker(boat, "sparkPlugInPlace", new Vector3(0.15f, 1.05f, -2.2f)).SetActive(false);
        Props.Target(boat, "BoatRattPlace", "boatrattplace", new Vector3(0f, 0.8f, 1.2f), new Vector3(0.2f, 0.3f, 0.2f), f[Finish.Iron]);
        Props.Marker(boat, "boatRattInPlace", new Vector3(0f, 1.05f, 1.2f)).SetActive(false);
        var tank = Props.Target(boat, "GasolinePlace", "gasolineplace", new Vector3(-0.15f, 1.3f, -2.35f), new Vector3(0.15f, 0.1f, 0.15f), f[Finish.Blood]);
        Props.Marker(tank, "fillingFuel", Vector3.Zero);
        var tankLock = Props.Marker(boat, "tanklockAnim", new Vector3(-0.15f, 1.36f, -2.35f));
        Blocks.Box(tankLock, "Cap", Vector3.Zero, new Vector3(0.12f, 0.04f, 0.12f), f[Finish.Chrome], solid: false, isStatic: false);
        var tankAnimation = tankLock.AddComponent<Animation>();
        // The two clips mirror each other: closing starts at the 100 degrees where opening ends,
        // so it fits only a cap that is already open.
        tankAnimation.AddClip(new AnimationClip("tanklockOpen", 0.5f).Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, 100f))));
        tankAnimation.AddClip(new AnimationClip("tanklockClose", 0.5f).Rotation("", Interpolation.Smooth, (0f, new Vector3(0f, 0f, 100f)), (0.5f, Vector3.Zero)));
        Props.SoundHolder(boat, "fillingGasSoundHolder", new Vector3(0f, 1f, -2f));
        Props.SoundHolder(boat, "startBoatGoSound", new Vector3(0f, 1f, -2f));
        Props.SoundHolder(boat, "boatAwaySound", new Vector3(0f, 1f, 0f));
        Props.Target(boat, "BoatStartButton", GameObject.Untagged, new Vector3(0.2f, 1.3f, -2.2f), new Vector3(0.1f, 0.1f, 0.1f), f[Finish.Grass]);
        var seat = Props.Marker(boat, "playerInBoat", new Vector3(0f, 1.6f, -0.5f));
        seat.AddComponent<Camera>().Enabled = false;
        // Both the camera and its object are off, so both must be switched on for this view.
        seat.SetActive(false);

        // The boat's spot moved to walkway height, so that the start volume and the ending's
        // figures are set on the floor and not at the water line.
        var bay = at with { Y = HouseLevels.SewerWalkway };
        Props.Volume(area, "startBoat", bay + new Vector3(0f, 1.2f, -2.6f), new Vector3(5f, 2.4f, 2f));
        EndSet(area, bay);
        // Starts switched off, 3 units east of the mooring and turned across the boat's heading.
        var grille = Props.Marker(area, "BoatExtremeLock", at + new Vector3(3f, 0f, 0f), 90f);
        MainDoor.Bars(grille, f, 3f, 2.5f);
        grille.SetActive(false);
        Props.SoundHolder(area, "escapeBoatMusic", bay);
    }

    /// <summary>
    /// The boat ending's set: a view from across the channel after the leaving boat, with whoever is
    /// at home standing on the walkway by the bay to watch it go, and Practice's own view from the dock.
    /// </summary>
    private static void EndSet(GameObject area, Vector3 bay)
    {
        // Yaw 125 looks back south-east over the water toward the bay; the practice view stands
        // south of the boat and looks north-east.
        View(area, "KloakEndCamera", bay + new Vector3(-11f, 2.75f, 9.5f), 15f, 125f);
        View(area, "KloakEndCameraPractice", bay + new Vector3(-2f, 2f, -4f), 10f, 30f);
        var vekka = CinematicFigures.OldWoman(area, "VekkaKloakEnd", bay + new Vector3(-6.5f, 0f, 0.5f), 110f);
        vekka.Transform.LocalScale = new Vector3(VekkaRig.HouseScale);
        vekka.SetActive(false);
        var granpa = CinematicFigures.OldMan(area, "GranpaKloakEnd", bay + new Vector3(-7.7f, 0f, -0.3f), 100f);
        granpa.Transform.LocalScale = new Vector3(VekkaRig.HouseScale);
        granpa.SetActive(false);
    }

    /// <summary>
    /// Marker takes only a yaw, so the rotation is set again here to add the downward pitch. The
    /// camera must start disabled, or it could compete with the player's view.
    /// </summary>
    private static void View(GameObject area, string name, Vector3 eye, float pitch, float yaw)
    {
        var view = Props.Marker(area, name, eye);
        view.Transform.LocalRotation = Rotation3.Euler(pitch, yaw, 0f);
        view.AddComponent<Camera>().Enabled = false;
        view.SetActive(false);
    }
}

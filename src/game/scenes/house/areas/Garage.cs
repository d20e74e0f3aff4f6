using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.GameOver;
using FiveDays.Game.Scenes.House.Plan;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The garage and the car route: the old car parked against the rear stop facing the garage door,
/// its views, sensors and the stoppers they meet, the places where its missing parts go, the garage
/// door, and the brick wall across the end of the driveway that the car breaks through.
/// </summary>
public static class Garage
{
    /// <summary>How far the car rolls from where it is parked to the front stop just inside the garage door.</summary>
    public const float FrontStop = 5.2f;

    /// <summary>How far past each stop the car rocks before it settles: only then do its sensors touch the stop.</summary>
    public const float Rock = 0.3f;

    /// <summary>How far the escape run takes the car past the front stop, through the wall and away.</summary>
    public const float DriveLength = 10f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Garage.Room('a');
        var drive = house.Plan.Garage.Room('g');
        var area = house.Group("GarageSet");

        var carAt = room.FromSouthWest(5f, room.Depth / 2f);
        var car = Vehicles.Car(area, "Car", carAt, 90f, f);
        var clips = Props.Marker(area, "carAnimation", Vector3.Zero);
        car.Transform.SetParent(clips.Transform);
        DrivingClips(clips.AddComponent<Animation>(), car.Transform.LocalPosition);

        var head = Props.Marker(car, "CarHead", new Vector3(-0.45f, 1.6f, -0.3f));
        var seat = Props.Marker(head, "inCarView", Vector3.Zero);
        Props.Marker(seat, "camInCar", Vector3.Zero).AddComponent<Camera>().Enabled = false;
        seat.SetActive(false);
        var headAnimation = head.AddComponent<Animation>();
        headAnimation.AddClip(new AnimationClip("HeadForward", 0.4f).Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.2f, new Vector3(15f, 0f, 0f)), (0.4f, Vector3.Zero)));
        headAnimation.AddClip(new AnimationClip("HeadBackward", 0.4f).Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.2f, new Vector3(-15f, 0f, 0f)), (0.4f, Vector3.Zero)));
        // Beside the driver's door, at the height the player's body stands.
        Props.Marker(car, "carPlayerPosition", new Vector3(-2.2f, PlayerRig.StandingHeight / 2f + 0.05f, -0.3f), -90f);
        Props.Volume(car, "carDoorTrigger", new Vector3(-2f, 1.2f, -0.3f), new Vector3(1.8f, 2.4f, 2.4f));
        Props.Volume(car, "carFrontSensor", new Vector3(0f, 0.8f, 2.7f), new Vector3(2f, 1.2f, 0.2f));
        Props.Volume(car, "carBackSensor", new Vector3(0f, 0.8f, -2.7f), new Vector3(2f, 1.2f, 0.2f));
        Props.Volume(car, "carbumberTrigger", new Vector3(0f, 0.55f, 3f), new Vector3(2.3f, 0.6f, 0.6f));
        var stops = Props.Marker(area, "CarHitTriggers", Vector3.Zero);
        // Each stop sits just beyond where a sensor rests, so the sensor reaches it only as the car rocks.
        Props.Volume(stops, "CarFrontStop", carAt + new Vector3(FrontStop + 2.8f + Rock / 3f + 0.2f, 0.8f, 0f), new Vector3(0.4f, 1.6f, 2.4f), "car");
        Props.Volume(stops, "CarBackStop", carAt - new Vector3(2.8f + Rock / 3f + 0.2f, -0.8f, 0f), new Vector3(0.4f, 1.6f, 2.4f), "car");
        stops.SetActive(false);

        CarPartPlaces(car, f);
        var tankLock = Props.Marker(car, "carTanklockAnim", new Vector3(1.15f, 1f, -1.8f));
        Blocks.Box(tankLock, "Cap", Vector3.Zero, new Vector3(0.04f, 0.12f, 0.12f), f[Finish.Chrome], solid: false, isStatic: false);
        TankLockClips(tankLock.AddComponent<Animation>());

        GarageDoor(area, house.Plan.Opening("GarageDoor"), f);
        BrickWall(area, drive, f);

        Fixtures.Workbench(area, "GarageBench", room.FromNorthWest(3f, 0.5f), 180f, 3f, f);
        Furniture.Carcass(area, "GarageShelf", room.FromSouthWest(3f, 0.35f), 0f, new Vector3(3f, 2.6f, 0.6f), f[Finish.Rust]);
        Lamps.Bare(area, "GarageBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 10f, 0.7f);
        EscapeViews(area, drive);
        foreach (var name in new[] { "engineStartSound", "engineOnSound", "engineOffSound", "carForwardSound", "carReverseSound1",
            "crashSound", "crashSoundPort", "frontCrashSound", "frontCrashSound2", "backCrashSound" })
        {
            Props.SoundHolder(car, name, new Vector3(0f, 1f, 1.5f));
        }
        Props.SoundHolder(area, "escapeMusic", carAt);
    }

    /// <summary>
    /// The car's moves. Each run ends rocking a little past its stop and settling back, which is
    /// when the sensor at that end touches the stop. The first reverse backs up from the front
    /// stop; so do the later ones, a touch quicker once the engine is warm.
    /// </summary>
    private static void DrivingClips(Animation animation, Vector3 parked)
    {
        var forward = new Vector3(1f, 0f, 0f);
        var front = parked + forward * FrontStop;
        animation.AddClip(new AnimationClip("CarForward", 2.6f).Position("Car", Interpolation.Smooth,
            (0f, parked), (2.2f, front + forward * Rock), (2.6f, front)));
        animation.AddClip(new AnimationClip("CarReverse", 2.6f).Position("Car", Interpolation.Smooth,
            (0f, front), (2.2f, parked - forward * Rock), (2.6f, parked)));
        animation.AddClip(new AnimationClip("CarReverse2", 2.3f).Position("Car", Interpolation.Smooth,
            (0f, front), (1.9f, parked - forward * Rock), (2.3f, parked)));
        animation.AddClip(new AnimationClip("CarEscape", 4f).Position("Car", Interpolation.Linear,
            (0f, front), (4f, front + forward * DriveLength)));
    }

    private static void TankLockClips(Animation animation)
    {
        animation.AddClip(new AnimationClip("tanklockOpen", 0.5f).Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.5f, new Vector3(100f, 0f, 0f))));
        animation.AddClip(new AnimationClip("tanklockClose", 0.5f).Rotation("", Interpolation.Smooth, (0f, new Vector3(100f, 0f, 0f)), (0.5f, Vector3.Zero)));
    }

    // The views of the car ending from the field beyond the wall, looking back at the hole: one
    // with Vekka standing in the rubble, and Practice's without her.
    private static void EscapeViews(GameObject area, RoomArea drive)
    {
        var eye = new Vector3(drive.East + 9f, drive.FloorY + 2.2f, drive.Center.Z + 5f);
        foreach (var name in new[] { "escapeCam", "escapeCamNoVekka" })
        {
            var view = Props.Marker(area, name, eye, -120f);
            view.AddComponent<Camera>().Enabled = false;
            view.SetActive(false);
            if (name != "escapeCam") continue;
            var vekka = CinematicFigures.OldWoman(view, "EscapeVekka", Vector3.Zero, 0f);
            vekka.Transform.SetPositionAndRotation(new Vector3(drive.West + 1.5f, drive.FloorY, drive.Center.Z + 3f), Rotation3.Euler(0f, 110f, 0f));
            vekka.Transform.LocalScale = new Vector3(VekkaRig.HouseScale);
        }
    }

    // Under the raised bonnet: where the battery, the engine cover (whose six screws show once it is
    // on), the spark plug and the fuel go. Each fitted part shows its own model in place.
    private static void CarPartPlaces(GameObject car, Finishes f)
    {
        Props.Target(car, "batteryplace", "batteryplace", new Vector3(0.6f, 1.25f, 1.6f), new Vector3(0.4f, 0.1f, 0.3f), f[Finish.Iron]);
        InPlace(car, "carBatteryInPlace", ItemKinds.CarBattery, new Vector3(0.6f, 1.4f, 1.6f));
        Props.Target(car, "topplockplace", "topplockplace", new Vector3(-0.2f, 1.25f, 1.8f), new Vector3(0.6f, 0.1f, 0.5f), f[Finish.Iron]);
        var cover = InPlace(car, "topplockInPlace", ItemKinds.EngineCover, new Vector3(-0.2f, 1.33f, 1.8f));
        for (var i = 0; i < 6; i++)
        {
            var screw = Props.Target(cover, "carscrew", "carscrew", new Vector3(-0.2f + 0.2f * (i % 3), 0.04f, -0.17f + 0.34f * (i / 3)),
                new Vector3(0.05f, 0.05f, 0.05f), f[Finish.Chrome]);
            screw.AddComponent<Animation>().AddClip(new AnimationClip("screwIn", 0.6f)
                .Position("", Interpolation.Linear, (0f, screw.Transform.LocalPosition + new Vector3(0f, 0.03f, 0f)), (0.6f, screw.Transform.LocalPosition))
                .Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.6f, new Vector3(0f, 359f, 0f))));
        }
        Props.Target(car, "CarSparkPlugPlace", "carsparkplugplace", new Vector3(0.2f, 1.25f, 2.1f), new Vector3(0.1f, 0.1f, 0.1f), f[Finish.Chrome]);
        InPlace(car, "carSparkPlugInPlace", ItemKinds.SparkPlug, new Vector3(0.2f, 1.33f, 2.1f));
        Props.Target(car, "CarGasolinePlace", "cargasolineplace", new Vector3(1.12f, 1f, -1.8f), new Vector3(0.05f, 0.15f, 0.15f), f[Finish.Iron]);
    }

    private static GameObject InPlace(GameObject car, string name, ItemKind kind, Vector3 at)
    {
        var part = Props.Marker(car, name, at);
        ItemModels.Build(part, kind.Tag);
        part.SetActive(false);
        return part;
    }

    private static void GarageDoor(GameObject area, Opening opening, Finishes f)
    {
        var hinge = Props.Marker(area, "GarageDoorHinge", opening.Center + new Vector3(0f, HouseLevels.DoorHeight, 0f), 90f);
        var door = Props.Marker(hinge, "GarageDoor", Vector3.Zero);
        door.Tag = "garagedoor";
        door.Layer = Props.ItemLayer;
        Props.Solid(door, new Vector3(0f, -HouseLevels.DoorHeight / 2f, 0f), new Vector3(opening.Width, HouseLevels.DoorHeight, 0.1f));
        Blocks.Box(door, "Panel", new Vector3(0f, -HouseLevels.DoorHeight / 2f, 0f), new Vector3(opening.Width, HouseLevels.DoorHeight, 0.08f), f[Finish.Siding], solid: false, isStatic: false);
        door.AddComponent<Animation>().AddClip(new AnimationClip("GarageDoorOpen", 2.5f)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (2.5f, new Vector3(-88f, 0f, 0f))));
        // The opener on the wall inside, to the left of the door as the car faces it.
        var wallFace = opening.Center.X - opening.Depth / 2f - 0.05f;
        Props.Target(area, "GarageDoorButton", "garagedoorbutton", new Vector3(wallFace, opening.Center.Y + 1.4f, opening.Center.Z + opening.Width / 2f + 0.6f),
            new Vector3(0.08f, 0.2f, 0.14f), f[Finish.Blood]);
    }

    /// <summary>
    /// The brick wall the garage door opens onto. The whole wall stands until the third run; then
    /// it is swapped for the broken one, a car-wide hole with rubble, and bricks thrown out onto the
    /// driveway. The dust of the two cracking knocks hangs on the garage side.
    /// </summary>
    private static void BrickWall(GameObject area, RoomArea drive, Finishes f)
    {
        const float Height = 4f;
        const float Hole = 3.4f;
        var at = new Vector3(drive.West + 0.25f, drive.FloorY, 14f);
        var length = drive.Depth + 1f;
        var whole = Blocks.Box(area, "brickWallStart", at + new Vector3(0f, Height / 2f, drive.Center.Z - at.Z), new Vector3(0.5f, Height, length), f[Finish.Brick], isStatic: false);
        whole.Layer = 0;
        // The face of the wall, which the car's nose sensor knows as something the car runs into.
        Props.Volume(area, "brickWallHit", at + new Vector3(0f, 1f, 0f), new Vector3(0.5f, 2f, Hole), "car");
        var broken = Props.Marker(area, "brickWallBroken", at);
        var south = drive.South - 0.5f - at.Z;
        var north = drive.North + 0.5f - at.Z;
        Blocks.Box(broken, "WallSouth", new Vector3(0f, Height / 2f, (south - Hole / 2f) / 2f), new Vector3(0.5f, Height, -Hole / 2f - south), f[Finish.Brick], isStatic: false);
        Blocks.Box(broken, "WallNorth", new Vector3(0f, Height / 2f, (north + Hole / 2f) / 2f), new Vector3(0.5f, Height, north - Hole / 2f), f[Finish.Brick], isStatic: false);
        Blocks.Box(broken, "Lintel", new Vector3(0f, Height - 0.6f, 0f), new Vector3(0.5f, 1.2f, Hole), f[Finish.Brick], solid: false, isStatic: false);
        for (var i = 0; i < 10; i++)
        {
            var spread = new Vector3(0.8f + 0.45f * (i % 4), 0.12f + 0.1f * (i % 3), -1.6f + 0.35f * i);
            Blocks.Box(broken, "Rubble", spread, new Vector3(0.5f, 0.25f + 0.05f * (i % 3), 0.3f), f[Finish.Brick], solid: false, isStatic: false)
                .Transform.LocalRotation = Rotation3.Euler(0f, 17f * i, 8f * (i % 3));
        }
        broken.SetActive(false);
        Dust(area, "dust1", at + new Vector3(-0.9f, 1.2f, -0.8f), f);
        Dust(area, "dust2", at + new Vector3(-0.9f, 1.4f, 0.8f), f);
    }

    // A cloud of grey motes that swells and settles once, each time it is shown.
    private static void Dust(GameObject area, string name, Vector3 at, Finishes f)
    {
        var cloud = Props.Marker(area, name, at);
        var mote = new Material(f[Finish.Concrete]) { Shader = Shader.TransparentVertexColor };
        mote.Color = mote.Color with { A = 0.35f };
        var clip = new AnimationClip("Dust", 3f);
        for (var i = 0; i < 8; i++)
        {
            var start = new Vector3(0.2f * (i % 3) - 0.2f, 0.15f * (i % 4) - 0.3f, 0.25f * (i % 5) - 0.5f);
            var puff = Blocks.Box(cloud, $"Mote{i}", start, new Vector3(0.3f), mote, solid: false, isStatic: false);
            puff.GetComponent<MeshRenderer>()!.Mesh = Mesh.Sphere;
            clip.Position(puff.Name, Interpolation.Smooth, (0f, start), (3f, start * 3f + new Vector3(-0.6f, -0.4f, 0f)))
                .Scale(puff.Name, Interpolation.Smooth, (0f, new Vector3(0.3f)), (1f, new Vector3(0.9f)), (3f, new Vector3(0.05f)));
        }
        cloud.AddComponent<Animation>().DefaultClip = clip;
        cloud.SetActive(false);
    }
}

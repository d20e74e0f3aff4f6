using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The garage and the car route: the old car parked against the rear stop facing the garage door,
/// its views, sensors and the stoppers they meet, the places where its missing parts go, the garage
/// door, and the brick wall across the end of the driveway that the car breaks through.
/// </summary>
public static class Garage
{
    public const float DriveLength = 9f;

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
        var animation = clips.AddComponent<Animation>();
        var local = car.Transform.LocalPosition;
        var forward = new Vector3(1f, 0f, 0f);
        animation.AddClip(new AnimationClip("CarForward", 2f).Position("Car", Interpolation.Smooth, (0f, local), (2f, local + forward * 3f)));
        animation.AddClip(new AnimationClip("CarReverse", 2f).Position("Car", Interpolation.Smooth, (0f, local + forward * 3f), (2f, local)));
        animation.AddClip(new AnimationClip("CarReverse2", 2f).Position("Car", Interpolation.Smooth, (0f, local + forward * 1.5f), (2f, local)));
        animation.AddClip(new AnimationClip("CarEscape", 4f).Position("Car", Interpolation.Smooth, (0f, local + forward * 3f), (4f, local + forward * (3f + DriveLength))));

        var head = Props.Marker(car, "CarHead", new Vector3(-0.45f, 1.6f, -0.3f));
        Props.Marker(head, "camInCar", Vector3.Zero).AddComponent<Camera>().Enabled = false;
        var headAnimation = head.AddComponent<Animation>();
        headAnimation.AddClip(new AnimationClip("HeadForward", 0.4f).Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.4f, new Vector3(15f, 0f, 0f))));
        headAnimation.AddClip(new AnimationClip("HeadBackward", 0.4f).Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.4f, new Vector3(-15f, 0f, 0f))));
        Props.Marker(car, "underBedCam", new Vector3(-0.45f, 1.4f, -0.3f)).AddComponent<Camera>().Enabled = false;
        Props.Target(car, "insideCarButton", GameObject.Untagged, new Vector3(-1.15f, 1.2f, 0.2f), new Vector3(0.05f, 0.1f, 0.2f), f[Finish.Chrome]);
        Props.Marker(area, "playerPosition", carAt + new Vector3(0f, 0f, 2f), 180f);
        Props.Volume(car, "carFrontSensor", new Vector3(0f, 0.8f, 2.8f), new Vector3(2f, 1.2f, 0.4f));
        Props.Volume(car, "carBackSensor", new Vector3(0f, 0.8f, -2.8f), new Vector3(2f, 1.2f, 0.4f));
        Props.Volume(car, "carbumberTrigger", new Vector3(0f, 0.55f, 2.7f), new Vector3(2.3f, 0.4f, 0.3f));
        Props.Volume(area, "CarHitTriggers", carAt + new Vector3(-3.2f, 0.8f, 0f), new Vector3(0.4f, 1.6f, 2.4f), "car");
        Props.Volume(area, "CarHitTriggers", carAt + new Vector3(6.2f, 0.8f, 0f), new Vector3(0.4f, 1.6f, 2.4f), "car");

        CarPartPlaces(car, f);

        GarageDoor(area, house.Plan.Opening("GarageDoor"), f);
        BrickWall(area, drive, f);

        Fixtures.Workbench(area, "GarageBench", room.FromNorthWest(3f, 0.5f), 180f, 3f, f);
        Furniture.Carcass(area, "GarageShelf", room.FromSouthWest(3f, 0.35f), 0f, new Vector3(3f, 2.6f, 0.6f), f[Finish.Rust]);
        Lamps.Bare(area, "GarageBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 10f, 0.7f);
        foreach (var name in new[] { "escapeCam", "escapeCamNoVekka" })
        {
            var view = Props.Marker(area, name, new Vector3(drive.East + 6f, drive.FloorY + 2.5f, drive.Center.Z - 4f), -60f);
            view.AddComponent<Camera>().Enabled = false;
            view.SetActive(false);
        }
        foreach (var name in new[] { "engineStartSound", "engineOnSound", "engineOffSound", "carForwardSound", "carReverseSound1", "crashSound" })
        {
            Props.SoundHolder(car, name, new Vector3(0f, 1f, 1.5f));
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
    }

    private static void BrickWall(GameObject area, RoomArea drive, Finishes f)
    {
        var at = new Vector3(drive.East + 0.25f, drive.FloorY, drive.Center.Z);
        var whole = Blocks.Box(area, "brickWallStart", at + new Vector3(0f, 2f, 0f), new Vector3(0.5f, 4f, drive.Depth + 1f), f[Finish.Brick], isStatic: false);
        whole.Layer = 0;
        var broken = Props.Marker(area, "brickWallBroken", at);
        for (var i = 0; i < 6; i++)
        {
            Blocks.Box(broken, "Rubble", new Vector3(0.6f + 0.3f * (i % 2), 0.2f, -2f + 0.8f * i), new Vector3(0.6f, 0.4f, 0.5f), f[Finish.Brick], solid: false, isStatic: false);
        }
        broken.SetActive(false);
        Props.Marker(area, "dust1", at + new Vector3(-0.5f, 1f, -1f)).SetActive(false);
        Props.Marker(area, "dust2", at + new Vector3(-0.5f, 1f, 1f)).SetActive(false);
    }
}

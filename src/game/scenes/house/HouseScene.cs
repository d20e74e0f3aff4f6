using FiveDays.Engine;
using FiveDays.Game.Captions;
using FiveDays.Game.Options;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The house, "Scene": its shell built from the plan (storeys, stairs), then every area's furniture,
/// doors, markers, volumes, lamps and sound holders, then the night around it. Navigation is baked
/// by the engine once this builder returns.
/// </summary>
public static class HouseScene
{

    public static void Register(World world) => world.Scenes.Register(SceneNames.House, Build);

    public static void Build(World world)
    {
        var house = new HouseBuild(world);
        foreach (var storey in house.Plan.Storeys) StoreyBuilder.Build(house, storey);
        foreach (var stair in house.Plan.Stairs) StairBuilder.Build(house, stair);
        GameControllerArea.Build(house);

        Kitchen.Build(house);
        DiningRoom.Build(house);
        TvRoom.Build(house);
        PianoRoom.Build(house);
        LivingRoom.Build(house);
        Library.Build(house);
        Hall.Build(house);
        MainDoor.Build(house);
        InnerDoors.Build(house);
        Bathroom.Build(house);
        Sauna.Build(house);
        SecurityCorridor.Build(house);
        CameraRoom.Build(house);
        WeaponRoom.Build(house);
        TortureRoom.Build(house);
        JumpWindow.Build(house);

        CellarHall.Build(house);
        GeneratorRoom.Build(house);
        PrisonCell.Build(house);
        SpiderRoom.Build(house);
        RatRun.Build(house);
        Sewer.Build(house);

        PlayerBedroom.Build(house);
        HidingBedrooms.Build(house);
        Nursery.Build(house);
        Balcony.Build(house);
        UpperRooms.Build(house);
        Attic.Build(house);
        Ladders.Build(house);
        CrawlSpaces.Build(house);

        Garage.Build(house);
        Backyard.Build(house);
        BabyYard.Build(house);
        Outhouse.Build(house);
        CrowCage.Build(house);

        Waypoints.Build(house);
        Hazards.Build(house);
        OutOfBounds.Build(house);
        Roof.Build(house);
        Night.Build(house);

        var sounds = new GameSounds();
        PlayerAndSounds.Build(house, sounds);
        // The day cycle finds the enemies and the door handlers by name, so they come first.
        VekkaRig.Build(world, sounds);
        GranpaRig.Build(world, sounds);
        DoorRig.Build(world, sounds);
        HidingRig.Build(world);
        FurnitureRig.Build(world, sounds);
        CameraRig.Build(world, sounds);
        DayCycleRig.Build(world, sounds);
        EscapeRig.Build(world);
        NoiseRig.Build(world, house.Finishes, sounds);
        ItemsRig.Build(world, sounds);
        // What the options change in the house: each sound category's volume, and the captions.
        SoundCategories.Apply(world);
        CaptionBoardBuilder.Build(world);
        _ = sounds.PrepareInBackground();
        world.Rendering.Visibility = HouseVisibility.Build(house.Plan, world);
    }
}

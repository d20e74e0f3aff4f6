using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the day cycle into the house: the components of "GameController" and "daysCountHolder"
/// (which it makes if the house has not), the day screens and the item layouts; the wake-ups and
/// day ends (<see cref="DayRig"/>), the captures (<see cref="CaptureRig"/>) and the game over
/// (<see cref="GameOverRig"/>) are wired from here. Call it at the end of the house's builder, once
/// the player, the play controls, the sound boards and every area are placed: it finds what it
/// wires by name, hidden objects included, and leaves a reference empty where the house has no
/// such object yet. It switches off what must wait for the first wake-up:
/// the player, his buttons and the centre dot.
/// </summary>
public static class DayCycleRig
{
    public const string DaysCountHolderName = "daysCountHolder";
    public const string ItemLayoutsName = "ItemLayouts";

    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(world, sounds));
    }

    private static void Wire(World world, GameSounds sounds)
    {
        var s = new SceneObjects(world);
        var gameController = s.Named(HouseNames.GameController) ?? world.CreateObject(HouseNames.GameController);
        var daysHolder = s.Named(DaysCountHolderName) ?? world.CreateObject(DaysCountHolderName);
        var screens = DayScreens.Build(world);

        var dayEnd = SceneObjects.Ensure<endDay>(gameController);
        var ending = SceneObjects.Ensure<playerDead>(gameController);
        var leave = SceneObjects.Ensure<FetchAds>(gameController);
        SceneObjects.Ensure<InventoryController>(gameController);
        SceneObjects.Ensure<playerInBeartrap>(gameController);
        SceneObjects.Ensure<vekkaRestart>(gameController);
        SceneObjects.Ensure<granpaRestart>(gameController);
        SceneObjects.Ensure<furnitureControlls>(gameController);
        var underBed = SceneObjects.Ensure<playerCaughtUnderBed>(gameController);
        var days = SceneObjects.Ensure<startNewDay>(daysHolder);
        var closer = SceneObjects.Ensure<resetDay>(daysHolder);

        var player = new PlayerParts(s);
        CaptureRig.EquipPlayer(s, player);
        EquipTorture(s, gameController);

        var layouts = s.Named(ItemLayoutsName) ?? world.CreateObject(ItemLayoutsName);
        DayObjectsBuilder.Build(layouts, days);
        DayRig.WireDays(s, days, screens, player, gameController);
        DayRig.WireDayEnd(s, dayEnd, screens, player, gameController, daysHolder);
        DayRig.WireUnderBed(s, underBed, screens, player, gameController, daysHolder);
        DayRig.WireDoors(s, closer);
        CaptureRig.WireCapture(s, player, screens, gameController);
        GameOverRig.WireGameOver(s, ending, leave, screens, player, gameController, sounds);
        DayRig.WireCradle(s, daysHolder);

        player.Body?.SetActive(false);
        s.Named(HouseNames.CrouchButtonParent)?.SetActive(false);
        s.Named(HouseNames.AllBedButtons)?.SetActive(false);
        s.Named(HouseNames.MittPrick)?.SetActive(false);
    }

    private static void EquipTorture(SceneObjects s, GameObject gameController)
    {
        var tub = SceneObjects.Ensure<tortyrtub>(gameController);
        tub.Hdoor = s.Named(HouseNames.IronLadyRightDoor);
        tub.Vdoor = s.Named(HouseNames.IronLadyLeftDoor);
        tub.tortyrSpak = s.Named(HouseNames.TortureLever);
        tub.tortyrSpakCollider = s.Named(HouseNames.TortureLeverCollider);
    }
}

using FiveDays.Engine;
using FiveDays.Game.Scenes.GameOver;

namespace FiveDays.Game;

/// <summary>
/// Puts the day cycle into the house: the components of "GameController" and "daysCountHolder"
/// (which it makes if the house has not), the capture component on the player, the day screens,
/// the item layouts, the game-over sets, the teddy and the cradle. Call it at the end of the
/// house's builder, once the player, the play controls, the sound boards and every area are
/// placed: it finds what it wires by name, hidden objects included, and leaves a reference empty
/// where the house has no such object yet. It switches off what must wait for the first wake-up:
/// the player, his buttons and the centre dot.
/// </summary>
public static partial class DayCycleRig
{
    public const string GameControllerName = "GameController";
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
        var gameController = s.Named(GameControllerName) ?? world.CreateObject(GameControllerName);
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
        EquipPlayer(s, player);
        EquipTorture(s, gameController);

        var layouts = s.Named(ItemLayoutsName) ?? world.CreateObject(ItemLayoutsName);
        DayObjectsBuilder.Build(layouts, days);
        WireDays(s, days, screens, player, gameController);
        WireDayEnd(s, dayEnd, screens, player, gameController, daysHolder);
        WireUnderBed(s, underBed, screens, player, gameController, daysHolder);
        WireDoors(s, closer);
        WireCapture(s, player, screens, gameController);
        WireGameOver(s, ending, leave, screens, player, gameController, sounds);
        WireCradle(s, daysHolder);

        player.Body?.SetActive(false);
        s.Named(HouseNames.CrouchButtonParent)?.SetActive(false);
        s.Named(HouseNames.AllBedButtons)?.SetActive(false);
        s.Named(HouseNames.MittPrick)?.SetActive(false);
    }

    // The player's parts the captures move: the death views on his camera, the jolt and the drag
    // under water on his head, and the components the day end clears.
    private static void EquipPlayer(SceneObjects s, PlayerParts player)
    {
        if (player.Camera is { } camera)
        {
            CaptureClips.AddDeathViews(camera.GameObject);
            SceneObjects.Ensure<openDoors>(camera.GameObject);
            SceneObjects.Ensure<PickUp>(camera.GameObject);
        }
        if (player.Head is { } head) CaptureClips.AddHeadClips(head.GameObject);
        if (player.Body is { } body)
        {
            // A deadly fall is hers to take as a capture.
            body.GetComponent<FirstPersonController_Egen>()?.vekka = s.Named(HouseNames.Vekka);
            SceneObjects.Ensure<playerCaught>(body);
            SceneObjects.Ensure<PlayerclimbLadder>(body);
        }
        if (s.Named(HouseNames.CrouchButton) is { } crouch) SceneObjects.Ensure<playerCrawl>(crouch);
        if (s.Named(HouseNames.PlayerInBedCam)?.GetComponent<Camera>() is { } wakeView)
        {
            wakeView.Enabled = true;
            wakeView.Depth = 1f;
        }
    }

    private static void EquipTorture(SceneObjects s, GameObject gameController)
    {
        var tub = SceneObjects.Ensure<tortyrtub>(gameController);
        tub.Hdoor = s.Named(HouseNames.IronLady);
        tub.Vdoor = s.Named(HouseNames.IronLady);
        tub.tortyrSpak = s.Named(HouseNames.TortureLever);
        tub.tortyrSpakCollider = s.Named(HouseNames.TortureLeverCollider);
    }

    private static void WireCradle(SceneObjects s, GameObject daysHolder)
    {
        if (s.Named(startNewDay.TeddyName) is { } teddy) TeddyTemplate.Equip(teddy);
        if (s.Named(HouseNames.Cradle) is not { } cradle) return;
        var trigger = SceneObjects.Ensure<teddyInVagga>(cradle);
        trigger.pallora = s.Named(HouseNames.Pallora);
        trigger.gameController = daysHolder;
        trigger.vekka = s.Named(HouseNames.Vekka);
        trigger.VekkaStartPos = s.Point(HouseNames.VekkaStartPos);
    }

    private static void WireDoors(SceneObjects s, resetDay closer)
    {
        List<GameObject> Numbered(string prefix, int count)
        {
            var found = new List<GameObject>();
            for (var i = 1; i <= count; i++)
            {
                if (s.Named(prefix + i) is { } piece) found.Add(piece);
            }
            return found;
        }
        closer.doors = Numbered("door", 12);
        closer.drawers = Numbered("loda", 12);
        closer.wardrobes = Numbered("garderob", 3);
        closer.cabinetDoors = Numbered("cabinetDoor", 5);
        closer.lockers = Numbered("wardrobe", 2);
        closer.kitchenDoors = Numbered("kitchenDoor", 6);
    }

    private static GameObject SetOrNew(SceneObjects s, string name, GameObject parent)
    {
        var set = s.Named(name) ?? parent.World.CreateObject(name, parent);
        set.SetActive(false);
        return set;
    }

    private static Animation? Creature(SceneObjects s, GameObject parent)
    {
        if (s.Named(HouseNames.Monster) is { } monster) return monster.GetComponent<Animation>();
        var start = s.Point(HouseNames.MonsterStartPosition);
        return GameOverSets.BuildCreature(parent, start?.Position ?? default);
    }
}

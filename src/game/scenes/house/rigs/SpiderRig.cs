/*
 * Assembles the spider from code inside one world.Build call and connects it to objects the house
 * already holds, found by name through SceneObjects. Create makes the spider, its trigger volumes
 * and its controller, then Room attaches the trigger scripts to the nest's volumes and Button sets
 * up the hatch. The controller is the shared state: Room and Button read the zone, large trigger,
 * exit and plate from its fields, so those must be set before Room is called. The nest and the
 * start point are required, while most other objects may be missing and then only leave their own
 * part unwired.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the spider into its nest in the cellar: "Spider" at its start point with its figure and
/// states, its body volume (tag "Spider", on while it is not hunting) and its jaws (on while it
/// hunts), its board and the point in front of the player where it holds him once bitten; and the
/// room's volumes and the hatch's button wired to it. Call it after Vekka's rig and after the
/// area sounds (it takes her and the spider's board).
/// </summary>
public static class SpiderRig
{
    public const string SpiderName = "Spider";
    public const string BodyName = "spiderBody";
    /// <summary>
    /// Taken from the component's class name, as are several object names looked up in Room.
    /// Renaming such a class changes the name searched for, and the scene object must then be
    /// renamed with it.
    /// </summary>
    public const string JawsName = nameof(spiderHitPlayer);
    public const string HoldPointName = "spiderPlayerPosition";
    public const string ShotVolumeName = "spiderShotVolume";
    public const string ButtonCanvasName = "SpiderUI";
    public const int ButtonCanvasOrder = 14;
    public const string HatchButtonName = "shootbutton";
    public const string HatchButtonLabel = "Drop the hatch (E)";
    public const InputAction HatchAction = InputAction.Use;

    // Designer values: how fast it runs and how quickly it turns after its prey.
    public const float RunSpeed = 5f;
    public const float Damping = 4f;

    /// <summary>Where it holds a bitten player: at his feet, facing him.</summary>
    public static readonly Vector3 HoldPoint = new(0f, -1.25f, 1.1f);

    /// <summary>
    /// Returns the spider that Create makes inside the callback. The result is carried out through
    /// a captured local, so the return relies on world.Build having run the callback by then.
    /// </summary>
    public static GameObject Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        GameObject? spider = null;
        world.Build(() => spider = Create(new SceneObjects(world), sounds));
        return spider!;
    }

    /// <summary>
    /// The order matters: the figure comes before the animator and its states, the controller's
    /// fields before Room, which reads them back.
    /// </summary>
    private static GameObject Create(SceneObjects s, GameSounds sounds)
    {
        var world = s.World;
        // The null-forgiving marks here, on the nest's parent and on the start point make these
        // hard requirements: without them the build fails with a null reference instead of leaving
        // a half-made spider.
        var nest = s.Named("SpiderNest")!;
        // Created beside the nest, under the nest's parent, so it belongs to the same area but
        // does not move with the nest object. The start point then gives it its place and heading
        // in the world.
        var spider = world.CreateObject(SpiderName, nest.Transform.Parent!.GameObject);
        var start = s.Point("spiderStartPosition")!;
        spider.Transform.SetPositionAndRotation(start.Position, start.Rotation);
        SpiderFigure.Build(spider);
        var states = spider.AddComponent<Animator>();
        foreach (var (state, clip) in SpiderClips.All()) states.AddState(state, clip);
        states.DefaultState = SpiderClips.Idle;

        var control = spider.AddComponent<spiderControll>();
        control.spiderParent = spider;
        control.spider2AnimHolder = states;
        control.spiderSpeed = RunSpeed;
        control.damping = Damping;
        // The body box reaches from 0.1 to 0.7 in height and from -0.3 to 0.5 along the spider's
        // length. The jaws below reach from 0.2 to 1.0, so they stick out half a unit beyond the
        // body in front.
        control.foodCollider = Volume(spider, BodyName, SpiderTags.Spider, new Vector3(0f, 0.4f, 0.1f), new Vector3(0.8f, 0.6f, 0.8f));
        control.playerCollider = Volume(spider, JawsName, GameObject.Untagged, new Vector3(0f, 0.5f, 0.6f), new Vector3(1.2f, 1f, 0.8f));
        // The spider starts idle, so the jaws start off while the body volume stays on. With both
        // on from the start, a player could be bitten by a spider that is not hunting.
        control.playerCollider.SetActive(false);
        var player = s.Named(HouseNames.Player);
        control.spiderPlayerPosition = HoldAt(player);
        // Passes s.Point as the lookup for the controller's Transform fields. The player's
        // position is set by hand after it, so that value is the one that stays.
        DesignerFields.Fill<Transform>(control, s.Point);
        control.PlayerPos = s.Point(HouseNames.Player);
        control.Player = player;
        control.Vekka = s.Named(HouseNames.Vekka);
        control.gameController = s.Named(HouseNames.GameController);
        control.soundEffectHolder = s.Named(AreaSounds.SpiderBoardName);
        control.playerHukaKnapp = s.Named(HouseNames.CrouchButton);
        control.playerHukaKnappParent = s.Named(HouseNames.CrouchButtonParent);
        control.inactivateSpider = spider;
        control.inactivateSpiderTrigger = s.Named(nameof(spiderTrigger));
        control.spiderTrigger2 = s.Named("spiderTrigger2");
        control.meatOnPlate = s.Named("meatOnPlate");
        control.leavetrigger = s.Named(nameof(playerLeaveSpider));
        // Added while the jaws are already inactive; the component stays on that object and is
        // switched on and off with it.
        var jaws = control.playerCollider.AddComponent<spiderHitPlayer>();
        jaws.Player = player;
        jaws.Spider = spider;
        // Always on, so an arrow finds it hunting or not.
        Volume(spider, ShotVolumeName, GameObject.Untagged, new Vector3(0f, 0.4f, 0f), new Vector3(1f, 0.7f, 1.3f))
            .AddComponent<spiderArrowHit>().Spider = spider;
        Room(s, control, sounds);
        return spider;
    }

    /// <summary>
    /// Makes a trigger box as a child of the spider, so it follows every move and turn; center and
    /// size are in the spider's own space. Being a trigger, it reports contact without pushing
    /// anything. The object is returned rather than the box so that callers can switch it as a
    /// whole or add a script.
    /// </summary>
    private static GameObject Volume(GameObject spider, string name, string tag, Vector3 center, Vector3 size)
    {
        var volume = spider.World.CreateObject(name, spider);
        volume.Tag = tag;
        volume.Layer = LayerMask.IgnoreCastsLayer;
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = center;
        box.Size = size;
        return volume;
    }

    /// <summary>
    /// Makes the hold point a child of the player, so it stays in front of him as he turns. The
    /// half turn about Y makes the spider look back at him. Without a player there is no point, and
    /// the controller's field stays null.
    /// </summary>
    private static Transform? HoldAt(GameObject? player)
    {
        if (player is null) return null;
        var point = player.World.CreateObject(HoldPointName, player);
        point.Transform.LocalPosition = HoldPoint;
        point.Transform.LocalRotation = Rotation3.Euler(0f, 180f, 0f);
        return point.Transform;
    }

    // The room's volumes and the hatch button steer the spider.
    private static void Room(SceneObjects s, spiderControll control, GameSounds sounds)
    {
        var spider = control.GameObject;
        var zone = control.inactivateSpiderTrigger;
        var large = control.spiderTrigger2;
        var retreat = s.Named(nameof(SpiderBackoff));
        // Both volumes get the same script and the same retreat point. A missing one is skipped,
        // so a room with only the small zone still works for that zone.
        foreach (var volume in (ReadOnlySpan<GameObject?>)[zone, large])
        {
            if (volume is null) continue;
            var trigger = volume.AddComponent<spiderTrigger>();
            trigger.Spider = spider;
            trigger.spiderbackOfPoint = retreat;
        }
        if (s.Named(nameof(spiderHuntPlayer)) is { } grow)
        {
            var hunt = grow.AddComponent<spiderHuntPlayer>();
            hunt.Spider = spider;
            hunt.largeTrigger = large;
            hunt.startTrigger = zone;
        }
        // Reads the exit back from the controller instead of looking it up again, so the script
        // sits on the very object the controller knows.
        if (control.leavetrigger is { } exit)
        {
            var leave = exit.AddComponent<playerLeaveSpider>();
            leave.Spider = spider;
            leave.SpiderTrigger1 = zone;
            leave.SpiderTrigger2 = large;
            leave.spiderbackOfPoint = retreat;
        }
        retreat?.AddComponent<SpiderBackoff>().Spider = spider;
        s.Named(nameof(spiderFoodTrigger))?.AddComponent<spiderFoodTrigger>().Spider = spider;
        if (s.Named(nameof(spiderMeatDrop)) is { } plate)
        {
            var drop = plate.AddComponent<spiderMeatDrop>();
            drop.Spider = spider;
            drop.meatOnPlate = control.meatOnPlate;
        }
        if (s.Named(nameof(resetSpider)) is { } home)
        {
            var reset = home.AddComponent<resetSpider>();
            reset.Spider = spider;
            reset.SpiderTrigger1 = zone;
            reset.SpiderTrigger2 = large;
            reset.spiderbackOfPoint = retreat;
        }
        // The hatch comes last and is optional: without its button object no canvas, key or reach
        // script is made.
        if (s.Named(nameof(shootSpiderButton)) is { } button) Button(s, button, control, sounds);
    }

    private static void Button(SceneObjects s, GameObject button, spiderControll control, GameSounds sounds)
    {
        var hatch = button.AddComponent<shootSpiderButton>();
        hatch.luckaAnim = s.Named("luckaAnim");
        // Gives the hatch its own positioned source, silent at first because the clip is null; the
        // clang itself is held in luckaFaller.
        if (hatch.luckaAnim is { } lucka) SoundSources.Placed(lucka, null, loop: false);
        hatch.luckaFaller = sounds.Get("leverClang");
        hatch.spider = control.GameObject;
        hatch.spiderTrigger1 = control.inactivateSpiderTrigger;
        hatch.spiderTrigger2 = control.spiderTrigger2;
        hatch.leaveTrigger = control.leavetrigger;
        // The same on-screen button goes to the hatch script and to the reach script below, so
        // both act on one object. It has to exist before the reach volume is wired.
        hatch.shootbutton = HatchButton(s.World);
        s.Named("shootbuttonReach")?.AddComponent<spiderButtonReach>().shootbutton = hatch.shootbutton;
        hatch.foodPos = s.Named("FoodPlate");
        hatch.spiderNestpos = s.Named("spiderNestPosition");
        hatch.spiderStartpos = s.Named("spiderStartPosition");
    }

    // The on-screen button that drops the hatch, shown only in reach of the nest's button; its key works while it shows.
    private static GameObject HatchButton(World world)
    {
        var canvas = UiFactory.Canvas(world, ButtonCanvasName, ButtonCanvasOrder).GameObject;
        var button = UiFactory.Button(canvas, HatchButtonName, HatchButtonLabel, UiAnchor.BottomCenter, new Vector2(0f, 150f), new Vector2(300f, 60f));
        var shortcut = button.GameObject.AddComponent<ButtonKey>();
        shortcut.action = HatchAction;
        shortcut.button = button;
        // Hidden only after the key shortcut is attached, so the finished button starts out of
        // sight until something activates it.
        button.GameObject.SetActive(false);
        return button.GameObject;
    }
}

/*
 * Connects the traps in one pass: Build opens a world.Build call, and Wire finds the controller,
 * the HUD and the camera, builds the TrapHud and passes them on to one method per hazard. The
 * TrapHud is the state these steps share, since its button, bars and overlays go to the removal
 * scripts, the day cycle, the capture and the exit door. Objects are found by name or tag, and a
 * hazard whose own object is absent is skipped without stopping the others. Components made by
 * other rigs are only looked up here, so they must already exist when this runs.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the traps and hazards into the house: the bear traps on their spots with the look ray and
/// the remove button that frees the player, the blood and frost overlays, the freeze trap, the iron
/// lady's spikes, the live cable, the guillotine, the attic's rotten boards, the skull, the sauna's
/// steam, the balcony's deadly drop, the explosive gas cans, the rat's bite and the floor tracker's
/// word to the enemies' returns. Call it last: it
/// reaches the day cycle's, the capture's and the escapes' components to hand them the trap's
/// screen parts, and the items' gas cans to make them explosive.
/// </summary>
public static class TrapRig
{
    public const string BearTrapSpotName = "BearTrapSpot";
    public const string IceBreakSoundName = "iceBreakSound";

    /// <summary>
    /// Each call adds new components and screen parts, and nothing checks for an earlier pass, so
    /// run it once per world.
    /// </summary>
    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(new SceneObjects(world), sounds));
    }

    /// <summary>
    /// The screen parts are made first because removal and overlays both take them. The hazards
    /// after those do not use the screen parts, and each method looks up its own objects.
    /// </summary>
    private static void Wire(SceneObjects s, GameSounds sounds)
    {
        // All three are needed by the first steps, so if any one is missing nothing is wired at
        // all, not even hazards that could do without it. No error is raised; a house without
        // traps points to this line.
        if (s.Named(HouseNames.GameController) is not { } gameController
            || s.Named(HudLayer.CanvasName) is not { } hud
            || s.Named(HouseNames.MainCamera) is not { } view) return;
        var ui = TrapHud.Build(s.World, hud);
        WireRemoval(s, ui, view, gameController, sounds);
        WireOverlays(s, ui, view, gameController, sounds);
        PlaceBearTraps(s, sounds);
        WireFreezeTrap(s, sounds);
        WireDeadlyTraps(s);
        WireGuillotine(s, sounds);
        WireFallingFloor(s, sounds);
        WireSmallHazards(s);
        WireGasCans(s, gameController, sounds);
        WireRat(s, gameController, sounds);
        // Only fills in the controller on a tracker the player already has; without a player or a
        // tracker it does nothing.
        if (s.Component<playerResetFloor>(HouseNames.Player) is { } tracker) tracker.gameController = gameController;
    }

    /// <summary>
    /// Splits the freeing of the player between two scripts: removeBeartrap on the button's holder
    /// and seeBearTrap on the camera. Both take the same RemoveBar, so progress shows on one image.
    /// </summary>
    private static void WireRemoval(SceneObjects s, TrapHud ui, GameObject view, GameObject gameController, GameSounds sounds)
    {
        var player = s.Named(HouseNames.Player);
        // Sits on the holder and not on the button itself, because TrapHud starts the button
        // inactive while its holder stays shown.
        var hold = ui.TrapButton.AddComponent<removeBeartrap>();
        hold.removeBar = ui.RemoveBar;
        hold.rayHolder = view;
        hold.player = player;

        var look = view.AddComponent<seeBearTrap>();
        look.gameController = gameController;
        look.baby = s.Named(HouseNames.Baby);
        look.button = ui.RemoveButton;
        look.removeBar = ui.RemoveBar;
        look.SeeRay = view.Transform;
        look.player = player;
        // The trap hid the crouch button's holder, so that is what comes back.
        look.crawlButton = s.Named(HouseNames.CrouchButtonParent);
        look.allBedButtons = s.Named(HouseNames.AllBedButtons);
        look.removeBeartrapSound = sounds.Get("chainRattle");
        look.removeBeartrapOrganicSound = sounds.Get("palloraPain");

        // The end of the day, the capture and the exit door each get the trap's parts too. Each is
        // handed over only if its component is found, so one added after this call would keep null
        // fields.
        if (gameController.GetComponent<endDay>() is { } dayEnd)
        {
            dayEnd.trapButton = ui.TrapButton;
            dayEnd.trapBar = ui.TrapBar;
            dayEnd.trapButtonUI = ui.RemoveButton;
        }
        if (player?.GetComponent<playerCaught>() is { } caught)
        {
            caught.trapButton = ui.TrapButton;
            caught.trapBar = ui.TrapBar;
            caught.removeBar = ui.RemoveBar;
        }
        if (gameController.GetComponent<CheckExitDoor>() is { } exit)
        {
            exit.trapButton = ui.TrapButton;
            exit.trapBar = ui.TrapBar;
            exit.removeBar = ui.RemoveBar;
        }
    }

    /// <summary>
    /// Hands each overlay over twice, as the Image and as the object that carries it. TrapHud
    /// leaves the overlays inactive, so a script has to activate the object before a change to the
    /// image can be seen.
    /// </summary>
    private static void WireOverlays(SceneObjects s, TrapHud ui, GameObject view, GameObject gameController, GameSounds sounds)
    {
        var blood = SceneObjects.Ensure<playerInBeartrap>(gameController);
        blood.bloodScreen = ui.StuckOverlay;
        blood.bloodScreenTexture = ui.StuckOverlay.GameObject;
        blood.bloodScreenHit = ui.HitOverlay;
        blood.bloodScreenHitTexture = ui.HitOverlay.GameObject;

        var freeze = SceneObjects.Ensure<PlayerFreeze>(gameController);
        freeze.FreezeScreen = ui.FrostOverlay;
        freeze.FreezeScreenTexture = ui.FrostOverlay.GameObject;
        freeze.Vekka = s.Named(HouseNames.Vekka);
        freeze.footstepScriptHolder = s.Named(FirstPersonController_Egen.FootstepHolderName);
        freeze.player = s.Named(HouseNames.Player);
        freeze.playerHead = s.Named(HouseNames.PlayerHead);
        freeze.VekkaEye = s.Named(HouseNames.VekkaEyes);
        freeze.crawlButtonParent = s.Named(HouseNames.CrouchButtonParent);
        freeze.joystick = s.Named(HouseNames.Joystick);
        freeze.allBedButtons = s.Named(HouseNames.AllBedButtons);
        // The door and pick-up rays are read from the camera, so they must be on it before this
        // runs; otherwise these fields are null.
        freeze.doorRay = view.GetComponent<openDoors>();
        freeze.pickUpRay = view.GetComponent<PickUp>();
        // The breaking ice gets an object of its own under the controller, with its own source,
        // and the freeze script receives that object rather than the clip.
        var ice = s.World.CreateObject(IceBreakSoundName, gameController);
        ice.AddComponent<AudioSource>().PlayOnAwake = false;
        ice.AddComponent<deactivateIceBreakSound>().iceBreak = sounds.Get("iceBreak");
        freeze.iceBreakSoundHolder = ice;
    }

    private static void PlaceBearTraps(SceneObjects s, GameSounds sounds)
    {
        // ToList finishes the search before anything is placed, so the loop does not walk the
        // world's objects while Place works on that world. Every object with this exact name
        // becomes a trap, so several spots may share it.
        foreach (var spot in s.World.Objects.Where(o => o.Name == BearTrapSpotName).ToList())
        {
            SetBearTrap.Place(spot, Vector3.Zero, 0f, sounds);
        }
    }

    private static void WireFreezeTrap(SceneObjects s, GameSounds sounds)
    {
        if (s.Named("freezeTrap") is not { } root) return;
        root.AddComponent<AudioSource>().PlayOnAwake = false;
        var trap = root.AddComponent<freezeTrap>();
        trap.spawnObject = NoiseMarkerTemplate.Create();
        // Steam and plate are looked up among the trap's own children, not in the whole house. A
        // missing child leaves its field null and the rest of the trap is still wired.
        trap.steam = root.Transform.Find("FreezeSteam")?.GameObject;
        trap.rend = root.Transform.Find("FreezePlate")?.GameObject.GetComponent<MeshRenderer>();
        trap.red = Swatch("freezeTrapRed", 200, 40, 30);
        trap.green = Swatch("freezeTrapGreen", 40, 190, 70);
        trap.freezeSound = sounds.Get("freezeBlast");
        trap.Vekka = s.Named(HouseNames.Vekka);
        trap.gameController = s.Named(HouseNames.GameController);
    }

    // The iron lady's spikes and the live cable at the main door.
    private static void WireDeadlyTraps(SceneObjects s)
    {
        var vekka = s.Named(HouseNames.Vekka);
        var granpa = s.Named(HouseNames.Granpa);
        var crouch = s.Named(HouseNames.CrouchButton);
        foreach (var name in (ReadOnlySpan<string>)["doorH", "doorV"])
        {
            // Does two checks in one: a missing door half gives null and moves on to the next, and
            // otherwise the script is added and bound to spikes.
            if (s.Named(name)?.AddComponent<spikeTrigger>() is not { } spikes) continue;
            (spikes.Vekka, spikes.Granpa, spikes.crouchButton) = (vekka, granpa, crouch);
            spikes.player = s.Named(HouseNames.Player);
        }
        // The cable is the last step here, so leaving early skips only the cable and keeps the
        // spikes.
        if (s.Named("electricityHolder") is not { } current) return;
        // The cable's reach is the cable itself: a player standing at arm's length to work the door's
        // locks (the grille's too) stays clear of it.
        current.Layer = LayerMask.IgnoreCastsLayer;
        var cable = current.AddComponent<BoxCollider>();
        cable.IsTrigger = true;
        // With the size below, the box runs from -0.2 to 1.4 in height and from -0.16 to 0.44 in
        // depth, but only 0.1 to either side, so it is a thin upright slab. Widening it brings the
        // shock closer to anyone working at the door.
        cable.Center = new Vector3(0f, 0.6f, 0.14f);
        cable.Size = new Vector3(0.2f, 1.6f, 0.6f);
        var shock = current.AddComponent<ElectricTrigger>();
        (shock.Vekka, shock.Granpa, shock.crouchButton) = (vekka, granpa, crouch);
    }

    /// <summary>
    /// Needs only the trigger block. The melon, its cut halves, the key and the lever are looked up
    /// by name and may be null in the script's fields.
    /// </summary>
    private static void WireGuillotine(SceneObjects s, GameSounds sounds)
    {
        if (s.Named("giljotinTrigger") is not { } block) return;
        block.AddComponent<AudioSource>().PlayOnAwake = false;
        var cut = block.AddComponent<giljotinTrigger>();
        cut.melon = s.Named("melon");
        cut.deladMelon = s.Named("deladMelon");
        cut.keyShow = s.Named("keyShow");
        cut.spak = s.Named("spak");
        cut.Vekka = s.Named(HouseNames.Vekka);
        cut.spawnObject = NoiseMarkerTemplate.Create();
        cut.ParentObject = block.Transform.Parent?.GameObject;
        cut.ObjectLjud = sounds.Get("swordSwing");
    }

    private static void WireFallingFloor(SceneObjects s, GameSounds sounds)
    {
        if (s.Named("triggerFallFloor") is not { } trigger) return;
        var floor = trigger.AddComponent<triggerFallFloor>();
        floor.soundHolder = s.Named(HouseNames.SoundEffects);
        // Holds one slot per board so that a missing board leaves a null in its own place and the
        // others keep their numbers. For example, without "bit2" slot 1 stays null and "bit3"
        // still goes to slot 2, which becomes floor.bit3.
        var boards = new Rigidbody?[4];
        for (var i = 0; i < boards.Length; i++)
        {
            // Names count from 1 and slots from 0, so i = 0 looks for "bit1".
            if (s.Named($"bit{i + 1}") is not { } board) continue;
            boards[i] = board.GetComponent<Rigidbody>();
            // Each board knocks on the floor it lands on; the box is scaled, so its own units are its size.
            var landing = board.AddComponent<BoxCollider>();
            // This box only senses the landing. A solid box of height 3 would stand out from the
            // thin board and hold it up.
            landing.IsTrigger = true;
            landing.Size = new Vector3(1.1f, 3f, 1.05f);
            board.AddComponent<AudioSource>().PlayOnAwake = false;
            board.AddComponent<onlySound>().ObjectLjud = sounds.Get("objectLand");
        }
        (floor.bit1, floor.bit2, floor.bit3, floor.bit4) = (boards[0], boards[1], boards[2], boards[3]);
    }

    // The skull, the sauna's and the sink's steam, and the balcony's edge.
    private static void WireSmallHazards(SceneObjects s)
    {
        if (s.Named("skullTrigger") is { } skullVolume)
        {
            // The volume and the falling skull are separate objects; without a skull body the
            // trigger is still added, with a null skull.
            skullVolume.AddComponent<skullTrigger>().skull = s.Component<Rigidbody>("FallingSkull");
        }
        // Looked up once so that the on and off triggers work on the same steam object. The loop
        // below then gives it a timer, as it does the sink's steam.
        var steam = s.Named("bastuSteam");
        if (s.Named("TriggerBastuOn") is { } on) on.AddComponent<TriggerBastuOn>().bastuSteam = steam;
        if (s.Named("TriggerBastuOff") is { } off) off.AddComponent<TriggerBastuOff>().bastuSteam = steam;
        foreach (var name in (ReadOnlySpan<string>)["bastuSteam", "diskSteam"])
        {
            s.Named(name)?.AddComponent<SteamTimer>();
        }
        if (s.Named("stratFallTimer") is { } edge)
        {
            var drop = edge.AddComponent<stratFallTimer>();
            drop.player = s.Named(HouseNames.Player);
            drop.Sound1 = s.Named(AmbientSounds.HouseName);
            drop.Sound2 = s.Named(AmbientSounds.OutsideName);
        }
    }

    /// <summary>
    /// Covers cans in two ways: those already lying in the house are equipped now, and the
    /// inventory gets a template for the ones dropped later. Without the second step a dropped can
    /// would not be the explosive kind.
    /// </summary>
    private static void WireGasCans(SceneObjects s, GameObject gameController, GameSounds sounds)
    {
        // The tag alone is not enough: a tagged object without a Rigidbody is passed over. The
        // list is taken in full before Equip starts changing the cans.
        foreach (var can in s.World.Objects.Where(o => o.CompareTag(ItemTags.GasCan) && o.GetComponent<Rigidbody>() is not null).ToList())
        {
            GasCanBlast.Equip(can, sounds);
        }
        if (gameController.GetComponent<InventoryController>() is { } inventory) inventory.newgasCan = GasCanBlast.Drop(sounds);
    }

    // The rat is the creatures' to place; its bite volume gets its teeth here wherever it stands.
    private static void WireRat(SceneObjects s, GameObject gameController, GameSounds sounds)
    {
        if (s.Named("ratBite") is not { } teeth) return;
        teeth.AddComponent<AudioSource>().PlayOnAwake = false;
        var bite = teeth.AddComponent<ratBite>();
        bite.playerAnim = s.Component<Animation>(FirstPersonController_Egen.FootstepHolderName);
        bite.noiseobject = NoiseMarkerTemplate.Create();
        bite.noiseDropPoint = s.Point("noiseDropPoint");
        bite.gameController = gameController;
        // Searched from the teeth up through their parents, so the bite finds the rat it belongs
        // to wherever the creature rig has put it. It must already be in place under that rat.
        bite.ratController = teeth.GetComponentInParent<ratController>();
        bite.ratNoise = sounds.Get("spiderSqueal");
        bite.ratNoise2 = sounds.Get("spiderHiss");
    }

    /// <summary>
    /// Makes a plain one-colour texture of 2 by 2 pixels. The pixels are filled in a callback
    /// passed to Texture.Generated, under a name that should differ for each colour.
    /// </summary>
    private static Texture Swatch(string name, byte r, byte g, byte b) => Texture.Generated(name, 2, 2, () =>
    {
        var pixels = new byte[2 * 2 * 4];
        // Four bytes per pixel give 16 bytes, so i takes 0, 4, 8 and 12. For the red swatch each
        // step writes 200, 40, 30 and then 255 for full opacity.
        for (var i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, 255);
        return pixels;
    });
}

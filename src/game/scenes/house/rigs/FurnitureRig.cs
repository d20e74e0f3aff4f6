/*
 * Attaches door, drawer and window behaviour to objects that already stand in the house, and hands
 * it the sounds and scene objects it works with. Build goes through World.Build to Wire, which
 * first walks the world's objects and picks pieces by tag or name, then wires the single backyard
 * door, iron lady and jump window. Handlers are added without a look for one already there, so
 * call Build once per world. The main camera's openDoors must exist beforehand, since the last two
 * steps hand it references.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the furniture logic into the house: a handler on every cupboard, locker, wardrobe, kitchen
/// door, drawer and shower-cabin door (found by tag, as the rays find them), the backyard door's
/// own handler that the baby can work, the iron lady's two doors, the wardrobes' hiding volumes,
/// and the jump window with its volumes, cameras and sound sides. Call it after the door rig.
/// </summary>
public static class FurnitureRig
{
    public const string BackyardDoorName = "BackyardDoor";
    public const string WindowName = "Window";
    public const string WindowControllerName = "JumpWindow";

    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(new SceneObjects(world), sounds));
    }

    private static void Wire(SceneObjects s, GameSounds sounds)
    {
        var player = s.Named(HouseNames.Player);
        // The loop walks a copy of the object list, so a change to the world's list while a piece
        // is being wired cannot break the enumeration.
        foreach (var piece in s.World.Objects.ToList())
        {
            // The tag must match exactly, so a piece that is tagged otherwise when this runs gets
            // no handler here. The helper depends on what the piece needs: its NavMeshObstacle,
            // the player, or a pass-through volume.
            switch (piece.Tag)
            {
                case "cabinetdoorclosed": Carving<openCloseCabinetdoor>(piece, sounds); break;
                case "lockerdoorclosed": Carving<OpenCloseKyl>(piece, sounds); break;
                case "gardedoorclosed": Carving<OpenCloseGarde1>(piece, sounds); break;
                case "kitchendoorclosed": Carving<OpenCloseKitchenDoor1>(piece, sounds); break;
                case "drawerclosed": Drawer(piece, player, sounds); break;
                case "cabinLclose": Cabin<openCloseDuschkabinL>(piece, sounds).doorljud = sounds.Get("cupboardOpen"); break;
                case "cabinRclose": Cabin<openCloseDuschkabinR>(piece, sounds).doorljud = sounds.Get("cupboardOpen"); break;
            }
            // Tested by name and outside the switch, so one object can get both a door handler and
            // this component.
            if (piece.Name == "gardeTrigger")
            {
                var hide = piece.AddComponent<gardeTrigger>();
                hide.vekka = s.Named(HouseNames.Vekka);
                hide.granpa = s.Named(HouseNames.Granpa);
            }
        }
        BackyardDoor(s, sounds);
        IronLady(s, sounds);
        Window(s, sounds);
    }

    private static void Carving<T>(GameObject piece, GameSounds sounds) where T : CarvingFurniture, new()
    {
        SoundSources.Placed(piece, null, loop: false);
        var handler = piece.AddComponent<T>();
        handler.doorLjud = sounds.Get("cupboardOpen");
        handler.doorLjudClose = sounds.Get("cupboardClose");
        // Read from the piece itself, unlike the backyard door's, which sits on a child. A piece
        // without an obstacle leaves this empty.
        handler.Innerdoor = piece.GetComponent<NavMeshObstacle>();
    }

    private static void Drawer(GameObject piece, GameObject? player, GameSounds sounds)
    {
        SoundSources.Placed(piece, null, loop: false);
        var drawer = piece.AddComponent<OpenCloseLoda1>();
        drawer.player = player;
        drawer.LodaUt = sounds.Get("drawerOut");
        drawer.LodaIn = sounds.Get("drawerIn");
    }

    private static T Cabin<T>(GameObject piece, GameSounds sounds) where T : PassThroughFurniture, new()
    {
        SoundSources.Placed(piece, null, loop: false);
        PassThroughVolume(piece);
        return piece.AddComponent<T>();
    }

    // The backyard door works as the inner doors do, with the baby's way of opening it.
    private static void BackyardDoor(SceneObjects s, GameSounds sounds)
    {
        if (s.Named(BackyardDoorName) is not { } door) return;
        SoundSources.Placed(door, null, loop: false);
        PassThroughVolume(door);
        var handler = door.AddComponent<openCloseBackyardDoor>();
        handler.animHolder = door;
        // Two obstacles are kept apart: obs comes from the door object, Innerdoor from its child
        // of that name. With no such child the whole chain yields null.
        handler.obs = door.GetComponent<NavMeshObstacle>();
        handler.Innerdoor = door.Transform.Find("Innerdoor")?.GameObject.GetComponent<NavMeshObstacle>();
        handler.doorOpen = sounds.Get("doorOpen");
        handler.doorClose = sounds.Get("doorClose");
        handler.doorLockedLjud = sounds.Get("doorLocked");
        handler.doorUnLockedLjud = sounds.Get("doorUnlock");
    }

    private static void IronLady(SceneObjects s, GameSounds sounds)
    {
        if (s.Named(HouseNames.IronLady) is not { } lady) return;
        SoundSources.Placed(lady, null, loop: false);
        var cabinet = lady.AddComponent<openCloseIronlady>();
        cabinet.rightDoor = s.Named(HouseNames.IronLadyRightDoor);
        cabinet.leftDoor = s.Named(HouseNames.IronLadyLeftDoor);
        cabinet.doorH = s.Named("doorH");
        cabinet.doorV = s.Named("doorV");
        cabinet.doorOpenClose = sounds.Get("ironDoor");
        cabinet.doorH?.SetActive(false);
        cabinet.doorV?.SetActive(false);
        // The ray gets the same two door objects as the cabinet, so they must be assigned above
        // first. A camera without openDoors is passed over; none is added here.
        if (s.Component<openDoors>(HouseNames.MainCamera) is { } ray)
        {
            ray.tortyrDoorH = cabinet.rightDoor;
            ray.tortyrDoorV = cabinet.leftDoor;
        }
    }

    private static void Window(SceneObjects s, GameSounds sounds)
    {
        var view = s.Named(HouseNames.MainCamera);
        if (s.Named(WindowName) is { } sash)
        {
            PassThroughVolume(sash);
            sash.AddComponent<openCloseWindow>();
        }
        // Both volumes receive the main camera as their player, not the player object that the
        // controller below gets.
        if (s.Named("CanJumpOut") is { } inside) inside.AddComponent<CanJumpOut>().player = view;
        if (s.Named("CanJumpIn") is { } outside) outside.AddComponent<CanJumpIn>().player = view;
        // Returning here leaves the sash and the two volumes wired; the controller, the ambient
        // sounds and the ray's link to the controller are what is skipped.
        if (s.Named(WindowControllerName) is not { } holder) return;
        var jump = holder.AddComponent<PlayerWindowController>();
        jump.player = s.Named(HouseNames.Player);
        jump.vekka = s.Named(HouseNames.Vekka);
        jump.granpa = s.Named(HouseNames.Granpa);
        jump.window = s.Named(WindowName);
        jump.camIndoor = s.Named("camIndoor");
        jump.camOutdoor = s.Named("camOutdoor");
        jump.PlayerOutPos = s.Point("PlayerOutPos");
        jump.PlayerInPos = s.Point("PlayerInPos");
        jump.SoundIn = Side(s.Named("SoundIn"), "houseAmbience", sounds);
        jump.SoundOut = Side(s.Named("SoundOut"), "outdoorAmbience", sounds);
        if (view?.GetComponent<openDoors>() is { } ray) ray.winController = holder;
    }

    // Each side of the window has its own background sound, faded as the player climbs through.
    private static GameObject? Side(GameObject? holder, string clip, GameSounds sounds)
    {
        if (holder is null) return null;
        AmbientSounds.AddFader(holder, clip, sounds);
        // The holder ends up switched on even if the scene had it off, with its fader already
        // attached by then.
        holder.SetActive(true);
        return holder;
    }

    // While the piece swings, the player walking into this volume passes through it.
    private static void PassThroughVolume(GameObject piece)
    {
        // Read before the second box collider is added, so this is the piece's own leaf. A piece
        // without one gets no volume.
        if (piece.GetComponent<BoxCollider>() is not { } leaf) return;
        var reach = piece.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Center = leaf.Center;
        // The centre is shared, so the extra depth falls equally on both faces along local Z. A
        // leaf 0.1 deep with a reach of 0.5 would give 0.1 + 2 * 0.5 = 1.1.
        reach.Size = leaf.Size + new Vector3(0f, 0f, 2f * DoorRig.PassThroughReach);
    }
}

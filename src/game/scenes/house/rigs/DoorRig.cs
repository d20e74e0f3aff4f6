using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the door logic into the house: a handler with its sounds and pass-through volume on every
/// hung door ("door1"…"door12", the attic, backyard and steel doors, and the security door, which
/// gets the locked variant), the player's door lock on both lock points of each inner door, the
/// volume that shuts the security door behind the enemies, the tunnel bars, and the player's door
/// ray on his view ("Main Camera") with everything it works. Call it in the house's builder once
/// the player, the HUD, the sound boards and every area are placed. A door the house lacks is
/// skipped; a reference to something it lacks stays empty.
/// </summary>
public static class DoorRig
{
    public const int InnerDoorCount = 12;
    public const string SecurityDoorName = "SecurityDoor";
    public const string CloseSecurityDoorName = "closeSecDoor";
    public const string TunnelLockName = "moveTunnellock";
    public const string OpenDoorButtonName = "openDoorButton";

    /// <summary>Hung doors that work like the inner doors but take no lock.</summary>
    public static readonly string[] OtherDoors = ["AtticDoor", "SteelDoor"];

    /// <summary>How far the pass-through volume reaches out from each face of a door.</summary>
    public const float PassThroughReach = 0.6f;

    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(new SceneObjects(world), sounds));
    }

    private static void Wire(SceneObjects s, GameSounds sounds)
    {
        var hanging = DoorLockTemplates.Hanging();
        var loose = DoorLockTemplates.Loose();
        for (var i = 1; i <= InnerDoorCount; i++)
        {
            var name = $"door{i}";
            if (s.Named(name) is not { } door) continue;
            var handler = Equip<OpenCloseDoors>(door, sounds);
            var points = LockPoints(s, name);
            if (points.Count > 0) handler.doorlockCollider1 = points[0];
            if (points.Count > 1) handler.doorlockCollider2 = points[1];
            foreach (var point in points) Lock(point, door, hanging, loose);
        }
        foreach (var name in OtherDoors)
        {
            if (s.Named(name) is { } door) Equip<OpenCloseDoors>(door, sounds);
        }
        var security = s.Named(SecurityDoorName);
        if (security is not null) Equip<OpenCloseSecDoor>(security, sounds).tagName = DoorTags.Locked;
        if (s.Named(CloseSecurityDoorName) is { } closer)
        {
            var close = closer.AddComponent<closeSecDoor>();
            close.securityDoor = security;
            close.landarTrigger = s.Named("landarTrigger");
        }
        TunnelLock(s, sounds);
        DoorRay(s, sounds, security);
    }

    private static T Equip<T>(GameObject door, GameSounds sounds) where T : HouseDoorHandler, new()
    {
        SoundSources.Placed(door, null, loop: false);
        if (door.GetComponent<BoxCollider>() is { } leaf)
        {
            var reach = door.AddComponent<BoxCollider>();
            reach.IsTrigger = true;
            reach.Center = leaf.Center;
            reach.Size = leaf.Size + new Vector3(0f, 0f, 2f * PassThroughReach);
        }
        var handler = door.AddComponent<T>();
        handler.obs = door.GetComponent<NavMeshObstacle>();
        handler.Innerdoor = door.Transform.Find("Innerdoor")?.GameObject.GetComponent<NavMeshObstacle>();
        handler.doorOpen = sounds.Get("doorOpen");
        handler.doorClose = sounds.Get("doorClose");
        handler.doorLockedLjud = sounds.Get("doorLocked");
        handler.doorUnLockedLjud = sounds.Get("doorUnlock");
        return handler;
    }

    private static List<GameObject> LockPoints(SceneObjects s, string door) =>
        s.World.Objects.Where(o => o.Name == door + "LockPoint").ToList();

    private static void Lock(GameObject point, GameObject door, Template hanging, Template loose)
    {
        var place = point.AddComponent<PlaceDoorLock>();
        place.door = door;
        place.tagName = DoorTags.Closed;
        place.doorLockInPlace = hanging;
        place.doorLock = loose;
        place.doorLockSP = point.Transform;
    }

    // The bars lift as the player comes up to them from the cellar side.
    private static void TunnelLock(SceneObjects s, GameSounds sounds)
    {
        if (s.Named(TunnelLockName) is not { } bars) return;
        var near = bars.AddComponent<BoxCollider>();
        near.IsTrigger = true;
        near.Center = new Vector3(0f, 1.4f, 1f);
        near.Size = new Vector3(3f, 2.8f, 2f);
        SoundSources.Placed(bars, null, loop: false);
        bars.AddComponent<moveTunnellock>().ObjectLjud = sounds.Get("heavySlide");
    }

    private static void DoorRay(SceneObjects s, GameSounds sounds, GameObject? security)
    {
        if (s.Named(HouseNames.MainCamera) is not { } view) return;
        SoundSources.Board(view);
        var ray = SceneObjects.Ensure<openDoors>(view);
        ray.doorRay = view;
        ray.openDoorButton = s.Named(OpenDoorButtonName);
        ray.player = s.Named(HouseNames.Player);
        ray.gameController = s.Named(HouseNames.GameController);
        ray.securityDoor = security;
        ray.NeedsecurityKeyText = s.Named("NeedsecurityKeyText");
        ray.microDoorOpen = sounds.Get("cupboardOpen");
        ray.pianoLuckaOpen = sounds.Get("cupboardOpen");
        ray.klockLuckaOpen = sounds.Get("cupboardOpen");
        ray.badrumsskopDoorOpen = sounds.Get("cupboardOpen");
        ray.pianoSound = sounds.Get("pianoElegy");
        ray.tortyrSpakSound = sounds.Get("leverClang");
        ray.microCaller = s.Named("microCaller");
        ray.pianoCaller = s.Named("pianoCaller");
        ray.radioSound = s.Named("radioSound");
        ray.backyardClock = s.Named("clockSound");
        ray.tortyrSpak = s.Named(HouseNames.TortureLever);
        ray.tortyrSpakCollider = s.Named(HouseNames.TortureLeverCollider);
        ray.noiceDP = s.Point("noiceDP");
        ray.checkPcrouch = s.Named(HouseNames.CrouchButton);
        ray.camSwitchButton = s.Named("camButton");
        GameObject?[] cameras = [.. Enumerable.Range(1, 5).Select(n => s.Named($"securityCam{n}"))];
        (ray.securityCam1, ray.securityCam2, ray.securityCam3, ray.securityCam4, ray.securityCam5) =
            (cameras[0], cameras[1], cameras[2], cameras[3], cameras[4]);
        GameObject?[] screens = [.. Enumerable.Range(1, 5).Select(n => s.Named($"securityCam{n}Screen"))];
        (ray.securityCam1Screen, ray.securityCam2Screen, ray.securityCam3Screen, ray.securityCam4Screen, ray.securityCam5Screen) =
            (screens[0], screens[1], screens[2], screens[3], screens[4]);
        GameObject?[] swings = [.. Enumerable.Range(1, 5).Select(n => s.Named($"securityCamAnim{n}"))];
        (ray.securityCamAnim1, ray.securityCamAnim2, ray.securityCamAnim3, ray.securityCamAnim4, ray.securityCamAnim5) =
            (swings[0], swings[1], swings[2], swings[3], swings[4]);
        ray.soundEffects = s.Named(SoundBoards.CameraBoardName);
    }
}

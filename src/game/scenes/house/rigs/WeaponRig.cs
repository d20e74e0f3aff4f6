using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Arms the player: the shotgun's trigger on its aim object with the cartridges on the screen, the
/// taser gun's trigger and the arrow it fires, the pepper spray with its button, its mist and its
/// puffs, and the things in the house an arrow or a shot does something to. Call it after the items'
/// rig, which makes the aim objects and the models in the hand, and after the enemies' rigs, whose
/// knocked-out bodies the hits on Grandpa's sofa leave behind.
/// </summary>
public static partial class WeaponRig
{
    public const string ArrowTemplateName = "arrow";
    public const string ShotNoiseName = "GunShotNoise";
    public const string NoiseSpotName = "noiceDP";
    public const string MuzzleFlashName = "MuzzleFlash";
    public const string BulletSpawnName = "bulletSpawn";
    public const string ElectricityName = "electricity";
    public const string MonsterSoundWaterName = "monsterSoundWater";

    /// <summary>How far the arrow sinks into what it hits.</summary>
    public const float ArrowDepth = 0.12f;

    public const float ArrowMass = 0.1f;

    // The arrow covers 0.8 m a physics step; its volume reaches back further, so no thin target
    // slips between two steps.
    private static readonly Vector3 ArrowVolumeSize = new(0.3f, 0.3f, 1.1f);
    private static readonly Vector3 ArrowVolumeCenter = new(0f, 0f, -0.4f);

    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(new SceneObjects(world), sounds));
    }

    private static void Wire(SceneObjects s, GameSounds sounds)
    {
        if (s.Named(HouseNames.GameController) is not { } gameController || s.Named(HouseNames.Player) is not { } player) return;
        if (s.Named(HouseNames.MainCamera) is not { } view || s.Named(HudLayer.CanvasName) is not { } hud) return;
        var granpa = s.Component<EnemyAIGrandpa>(HouseNames.Granpa);
        Shotgun(s, gameController, player, granpa, sounds);
        Taser(s, player, view, granpa);
        Spray(s, gameController, view, hud, sounds);
        ArrowTargets(s, sounds);
    }

    private static void Shotgun(SceneObjects s, GameObject gameController, GameObject player, EnemyAIGrandpa? granpa, GameSounds sounds)
    {
        if (s.Named(PlayerRig.AimName) is not { } aim) return;
        var held = s.Named(ItemKinds.Shotgun.HeldName);
        var hand = s.Named(HeldItems.HolderName);
        var gun = aim.AddComponent<shootGun>();
        gun.gameController = gameController;
        gun.SeeRay1 = aim;
        gun.Vekka = s.Named(HouseNames.Vekka);
        gun.Granpa = s.Named(HouseNames.Granpa);
        gun.Baby = s.Named(HouseNames.Baby);
        gun.player = player;
        gun.playerShootAnim = hand;
        gun.shootButton = s.Named("shootGunButton");
        gun.shotgunAnim = held;
        gun.soundHolder = s.Named(HouseNames.SoundEffects);
        gun.vekkaHearSound = NoiseRig.HeardByBoth(ShotNoiseName);
        gun.noiceDP = NoiseSpot(player);
        gun.GranpaSoffa = s.Named(GranpaRig.SleepingSetName);
        gun.vekkaForceRagdoll = granpa?.vekkaForceRagdoll;
        gun.vekkaGoneNormalShotText = s.Named("granpaGoneNormalShotText");
        gun.vekkaGoneEasyShotText = s.Named("granpaGoneEasyShotText");
        gun.vekkaGoneHardShotText = s.Named("granpaGoneHardShotText");
        gun.vekkaGoneExtremeShotText = s.Named("granpaGoneExtremeShotText");
        gun.burVindOpen = s.Named("BurDoorVind");
        gun.monsterSoundWater = s.Named(MonsterSoundWaterName) ?? MonsterSoundWater(s, sounds);
        if (held is not null) gun.muzzleFlash = WeaponClips.ShotgunKick(held, hand);

        var load = SceneObjects.Ensure<checkShotgun>(gameController);
        if (gun.shootButton is not null) CartridgePicture(load, gun.shootButton);
    }

    // The noise of a shot starts at his feet, so that it lands on the floor he stands on at once.
    private static GameObject NoiseSpot(GameObject player)
    {
        var spot = player.World.CreateObject(NoiseSpotName, player);
        spot.Transform.LocalPosition = new Vector3(0f, -PlayerRig.StandingHeight / 2f + 0.2f, 0.3f);
        return spot;
    }

    // The splash a shot into the creature's water makes: shown once by the shot, it plays where the creature lurks.
    private static GameObject? MonsterSoundWater(SceneObjects s, GameSounds sounds)
    {
        if (s.Named(HouseNames.MonsterPos) is not { } lurking) return null;
        var holder = s.World.CreateObject(MonsterSoundWaterName, lurking.Transform.Parent?.GameObject);
        holder.Transform.Position = lurking.Transform.Position;
        SoundSources.Placed(holder, sounds.Get(HouseSoundObjects.All[MonsterSoundWaterName].Clip), loop: false);
        holder.SetActive(false);
        return holder;
    }

    private static void Taser(SceneObjects s, GameObject player, GameObject view, EnemyAIGrandpa? granpa)
    {
        if (s.Named(ItemsRig.TaserRayName) is not { } aim) return;
        var loadedArrow = s.Named(ItemKinds.TaserGun.HeldName)?.Transform.Find(WeaponModels.ArrowName)?.GameObject;
        var spawn = s.World.CreateObject(BulletSpawnName, aim);
        spawn.Transform.LocalPosition = HeldItems.HandPosition;
        var taser = aim.AddComponent<ShootArrow>();
        taser.player = player;
        taser.SeeRay = aim;
        taser.arrow = Arrow(granpa?.vekkaRagdoll);
        taser.bulletSpawn = spawn;
        taser.laddad = loadedArrow;
        taser.shootButton = s.Named("shootButton");
        taser.pickUpHolder = view;
        taser.Arrow = loadedArrow;
        taser.soundHolder = s.Named(HouseNames.SoundEffects);
    }

    /// <summary>The flying arrow: a light body that drops a little over its flight, tagged "arrow" for every target.</summary>
    public static Template Arrow(Template? sofaRagdoll) => new(ArrowTemplateName, root =>
    {
        root.Tag = arrowHit.ArrowTag;
        root.Layer = LayerMask.IgnoreCastsLayer;
        WeaponEffects.FlyingArrow(root);
        root.AddComponent<BoxCollider>().Size = ItemKinds.TaserArrow.ColliderSize;
        var volume = root.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = ArrowVolumeCenter;
        volume.Size = ArrowVolumeSize;
        root.AddComponent<Rigidbody>().Mass = ArrowMass;
        var crackle = root.World.CreateObject(ElectricityName, root);
        crackle.Transform.LocalPosition = new Vector3(0f, 0f, 0.12f);
        WeaponEffects.Electricity(crackle);
        crackle.SetActive(false);
        var hit = root.AddComponent<arrowHit>();
        hit.depth = ArrowDepth;
        hit.Taserarrow = ItemTemplates.Drop(ItemKinds.TaserArrow);
        hit.electricity = crackle;
        hit.vekkaRagdoll = sofaRagdoll;
    });

    // The cartridges left in the gun, on its fire button.
    private static void CartridgePicture(checkShotgun load, GameObject fireButton)
    {
        load.noAmmo = CartridgeIcons.Create(0);
        load.OneAmmo = CartridgeIcons.Create(1);
        load.TwoAmmo = CartridgeIcons.Create(2);
        var picture = UiFactory.Image(fireButton, "AmmoPicture", Color.White, UiAnchor.TopCenter, new Vector2(0f, -26f),
            new Vector2(48f, 24f));
        picture.Sprite = load.noAmmo;
        picture.RaycastTarget = false;
        load.AmmoPicture = picture;
    }
}

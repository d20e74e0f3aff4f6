/*
 * Finds the house's creatures and their surroundings by name and adds the components that drive
 * them, with their targets, speeds and sounds. Wire first collects the player's parts and makes
 * the rise point, because both waters need them, then runs one method per creature. Water fills
 * what the sewer and the pool have in common, and the pool then replaces the creature with its
 * own. Each creature is skipped when its root object is missing, without stopping the others.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the house's creatures to work: the water creatures in the sewer channel and in the backyard
/// pool (with the point ahead of the player where they rise for him), its back roaming the
/// channel, the splash at the pool's
/// edge, the flowing water, the crow in its cage, the rat in its run, the mannequin, the staring
/// head and the face in the secret room. Call it once the areas, the player and both enemies are
/// placed, and before the day cycle, which finds the creature and its waters by name.
/// </summary>
public static class CreatureRig
{
    public const string HeadName = "PalloraLookAtPlayer";
    public const string RisePointName = "PlayerPosition";

    /// <summary>How far ahead of the player the creature rises, so his held view looks straight at it.</summary>
    public const float RiseAhead = 2.5f;

    public const float WaterScroll = 0.05f;
    /// <summary>
    /// Travel speed of the agent in the channel; SwimRoll below sets only the pace of the
    /// animation, so the two can be tuned apart.
    /// </summary>
    public const float SwimSpeed = 1.2f;
    public const float SwimRoll = 0.6f;
    public const float RatWanderRadius = 8f;
    public const float RatWaitingTimer = 3f;
    public const float RatRadius = 0.2f;
    public const int MannequinDamping = 3;
    public const float ApparitionFadeSpeed = 5f;

    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(new SceneObjects(world), sounds));
    }

    private static void Wire(SceneObjects s, GameSounds sounds)
    {
        var player = new PlayerParts(s);
        // One marker, made from the player's body with the offset (0, 0, 2.5), is shared by both
        // waters. Without a body the rise point stays null and the waters are still wired.
        var risePoint = player.Body is { } body ? Props.Marker(body, RisePointName, new Vector3(0f, 0f, RiseAhead)).Transform : null;
        if (s.Named(HouseNames.MonsterTrigger) is { } sewer) Water(SceneObjects.Ensure<MonsterTrigger>(sewer), s, player, risePoint);
        if (s.Named(HouseNames.MonsterTriggerBackyard) is { } pool)
        {
            var backyard = SceneObjects.Ensure<MonsterTriggerBackyard>(pool);
            // This must run before the lines below: Water assigns the sewer's creature and sound,
            // and the pool then overwrites them with its own. Called afterwards, it would put the
            // sewer's creature back into the pool.
            Water(backyard, s, player, risePoint);
            backyard.monster = s.Named(Backyard.MonsterName);
            // Set again because Water copied the sewer's creature into this field; changing
            // monster alone would leave the animation on the wrong one.
            backyard.monsterAnim = backyard.monster;
            backyard.monsterSound = s.Named(Backyard.MonsterSoundName);
            backyard.VekkaPosition = s.Point("VekkaPosition");
            backyard.GranpaPosition = s.Point("GranpaPosition");
            backyard.monsterSplashSound = s.Named("monsterSplashSound");
        }
        if (s.Named("TriggerMonsterSplash") is { } edge)
        {
            var splash = edge.AddComponent<TriggerMonsterSplash>();
            // The edge trigger uses the same creature and splash sound as the pool's own trigger,
            // so both act on one object.
            splash.monster = s.Named(Backyard.MonsterName);
            splash.monsterAnim = splash.monster;
            splash.monsterSplashSound = s.Named("monsterSplashSound");
            splash.MonsterPosition = s.Point(Backyard.MonsterRiseName);
        }
        Swimmer(s);
        FlowingWater(s);
        Crow(s, sounds);
        Rat(s, sounds);
        Apparitions(s, player);
    }

    /// <summary>
    /// Takes the base type CreatureWater, so one method fills the shared fields of both the sewer
    /// and the pool triggers.
    /// </summary>
    private static void Water(CreatureWater water, SceneObjects s, PlayerParts player, Transform? risePoint)
    {
        water.vekka = s.Named(HouseNames.Vekka);
        water.granpa = s.Named(HouseNames.Granpa);
        water.Player = player.Body;
        water.PlayerHead = player.Head?.GameObject;
        water.playerCam = player.Camera?.GameObject;
        water.PlayerPosition = risePoint;
        water.monster = s.Named(HouseNames.Monster);
        // The creature's object also serves as its animation holder, just as the player's head
        // below is used for playerLookMonster too.
        water.monsterAnim = water.monster;
        water.crouchButton = s.Named(HouseNames.CrouchButton);
        water.crouchButtonParent = s.Named(HouseNames.CrouchButtonParent);
        water.playerLookMonster = water.PlayerHead;
        water.monsterSound = s.Named(HouseNames.MonsterSound);
        water.soundEffects = s.Named(HouseNames.SoundEffects);
    }

    // The creature's back roams the channel, slowly, and never leaves the water.
    private static void Swimmer(SceneObjects s)
    {
        if (s.Named(Sewer.SwimmerName) is not { } swimmer) return;
        var agent = swimmer.AddComponent<NavMeshAgent>();
        agent.Speed = SwimSpeed;
        agent.Radius = 0.6f;
        // The mask limits the agent to the water area of the navigation mesh, which is what keeps
        // the swimmer in the channel.
        agent.AreaMask = NavAreas.Mask(HouseNavAreas.Water);
        var roam = swimmer.AddComponent<CreatureMovementNM>();
        // The points are gathered once, here, by their common name, so they must already be
        // placed; one added later is not visited. With none placed the array is empty, not null.
        roam.targets = [.. s.World.Objects.Where(o => o.Name == Sewer.SwimPointName).Select(o => o.Transform)];
        roam.agent = agent;
        var pace = swimmer.AddComponent<AnimationSpeed>();
        pace.animationTarget = swimmer.GetComponent<Animation>();
        pace.speed = SwimRoll;
    }

    // Every piece of the channel's and the pool's surface drifts; the renderer must not bake them.
    private static void FlowingWater(SceneObjects s)
    {
        // ToList completes the search before the loop adds components, so the world's objects are
        // not being enumerated while they change. The filter also guarantees the renderer that the
        // first line of the loop relies on.
        foreach (var surface in s.World.Objects.Where(o => o.Name is "SewerWater" or "Pool" && o.GetComponent<MeshRenderer>() is not null).ToList())
        {
            surface.GetComponent<MeshRenderer>()!.Static = false;
            var flow = surface.AddComponent<waterMoving>();
            flow.Scrollx = WaterScroll;
            flow.Scrolly = WaterScroll;
        }
    }

    private static void Crow(SceneObjects s, GameSounds sounds)
    {
        if (s.Named(CrowCage.CrowName) is not { } root) return;
        SoundSources.Placed(root, null, loop: false);
        var crow = root.AddComponent<CrowControl>();
        crow.CrowBur = s.Named("CrowBur");
        crow.CrowFlyAnim = s.Named("CrowFlyAnim");
        crow.CrowFlyEat = s.Named("CrowFlyEat");
        crow.CrowFlyBack = s.Named("CrowFlyBack");
        crow.CrowEat = s.Named("CrowEat");
        crow.BurDoor = s.Named("BurDoor");
        crow.Seed = s.Named("Seed");
        crow.seedPlate = s.Named("seedPlate");
        crow.crowGone = s.Named("crowGone");
        // The figure is built on the perched holder, and the field stays null when that holder is
        // missing.
        crow.CrowAnimHolder = crow.CrowBur is { } perched ? CrowFigure.Perched(perched) : null;
        crow.VekkaHear = CrowNoiseSpot(s);
        crow.VekkaHearSP = s.Point("VekkaHearSP");
        crow.crowShootLjud = sounds.Get("crowCaw");
        if (s.Named("CrowEat") is { } eating) CrowFigure.Looping(eating, CrowFigure.PeckClip);
        // The guard and the hunger spot carry the same component and point to the same crow. Only
        // the hunger spot sets flyToEat, and that flag is what tells the two apart.
        if (s.Named(CrowCage.GuardName) is { } guard) guard.AddComponent<crowWatch>().crow = crow;
        if (s.Named(CrowCage.HungerName) is not { } hunger) return;
        var watch = hunger.AddComponent<crowWatch>();
        watch.crow = crow;
        watch.flyToEat = true;
    }

    // The spot the crow's attack leaves: stepping on it tells Vekka where he is, as a creaking board does.
    private static Template CrowNoiseSpot(SceneObjects s)
    {
        // Vekka and the noise marker are looked up once and captured by the template's setup, so
        // each spot made from it refers to the same two.
        var vekka = s.Named(HouseNames.Vekka);
        var marker = NoiseMarkerTemplate.Create();
        return new Template(VekkaHouseSenses.CreakingSpotName, spot =>
        {
            // Puts the spot on the layer that casts ignore, so that its large volume does not get
            // in the way of them.
            spot.Layer = LayerMask.IgnoreCastsLayer;
            var volume = spot.AddComponent<BoxCollider>();
            volume.Size = new Vector3(3f, 2.4f, 3f);
            // Half the height of 2.4, so the box reaches from the spot's origin at 0 up to 2.4 and
            // does not sink below the floor.
            volume.Center = new Vector3(0f, 1.2f, 0f);
            volume.IsTrigger = true;
            var hear = spot.AddComponent<VekkaHear>();
            hear.Vekka = vekka;
            hear.spawnObject = marker;
        });
    }

    private static void Rat(SceneObjects s, GameSounds sounds)
    {
        if (s.Named(RatRun.RatName) is not { } rat) return;
        var agent = rat.AddComponent<NavMeshAgent>();
        agent.Radius = RatRadius;
        agent.Speed = ratController.RunSpeed;
        agent.Acceleration = 20f;
        agent.AngularSpeed = 540f;
        // Keeps the rat to its own run, whatever wander radius the controller is given.
        agent.AreaMask = NavAreas.Mask(HouseNavAreas.RatRun);
        var body = rat.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.2f, 0.2f, 0.5f);
        body.Center = new Vector3(0f, 0.1f, 0f);
        // A trigger reports contact without blocking, so the rat does not push against whoever it
        // meets. The centre height of 0.1 is half the box's 0.2, which rests the box on the rat's
        // origin.
        body.IsTrigger = true;
        SoundSources.Placed(rat, null, loop: false);
        var walker = rat.AddComponent<ratController>();
        walker.wanderRadius = RatWanderRadius;
        walker.waitingTimer = RatWaitingTimer;
        walker.ratAnim = rat.GetComponent<Animator>();
        // The controller gets the very agent and collider set up above, so both have to be added
        // before it is filled in.
        walker.agent = agent;
        walker.boxCol = body;
        walker.ratNoise = sounds.Get("ratSqueak");
    }

    private static void Apparitions(SceneObjects s, PlayerParts player)
    {
        // The turning part is the child "manikinMove", not the "Manikin" root, so only that child
        // gets the component.
        if (s.Named("Manikin")?.Transform.Find("manikinMove")?.GameObject is { } watch)
        {
            var turn = watch.AddComponent<manikinMove>();
            turn.damping = MannequinDamping;
        }
        if (s.Named(HeadName) is { } head)
        {
            var stare = head.AddComponent<PalloraLookAtPlayer>();
            // The head follows the player's camera, his actual view, and not his body.
            stare.target = player.Camera;
            stare.fadeSpeed = ApparitionFadeSpeed;
            stare.ParentHead = s.Named(HouseNames.Pallora);
            stare.palloraTexture = s.Named(ApparitionFigure.FaceName);
            stare.palloraHairTexture = s.Named(ApparitionFigure.HairName);
        }
        if (s.Named("palloraAppear") is { } face)
        {
            var fade = face.AddComponent<palloraAppear>();
            fade.NosTexture = s.Named(ApparitionFigure.WallFaceName);
            fade.eyeLock = s.Named(ApparitionFigure.EyesName);
            fade.fadeSpeed = ApparitionFadeSpeed;
        }
        // The spot refers to the same Pallora object that the staring head has as its ParentHead.
        if (s.Named("deactivatePallora") is { } spot) spot.AddComponent<deactivatePallora>().pallora = s.Named(HouseNames.Pallora);
    }
}

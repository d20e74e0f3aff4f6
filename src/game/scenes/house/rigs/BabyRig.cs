using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the baby into its yard: "PalloraBaby" in its bed in the cage, on an agent that walks only
/// the yard's own navigation area, with its figure and clips, the two volumes shots and the gate
/// find it by (tag "Baby"), its breath and cries, and the blood a dead baby leaves; the yard's
/// volumes, the pot that calls Vekka, the red of a bite over the view and the heartbeat of an
/// enraged enemy. Call it after Grandpa's rig (it tells both enemies where the baby is) and before
/// the day cycle's and the items' rigs, which find it by name.
/// </summary>
public static class BabyRig
{
    public const string BabyTag = openCloseBackyardDoor.BabyTag;
    public const string YardName = "BabyYardSet";
    public const string BodyColliderName = "babyBodyCollider";
    public const string BiteCanvasName = "BabyBiteUI";
    public const int BiteCanvasOrder = 15;
    public const string BiteOverlayName = "bloodScreenBiten";
    public const string BiteAlertName = "biteAlert";

    /// <summary>The house is built for a player 2.4 m tall; the baby is scaled with it.</summary>
    public const float HouseScale = 1.3f;
    public const float AgentRadius = 0.4f;
    public const float StoppingDistance = 0.6f;
    public const float AgentAcceleration = 12f;
    public const float AgentAngularSpeed = 360f;

    private static readonly Color BiteRed = new(0.55f, 0f, 0f, 0.6f);

    private static readonly string[] SoundNames = ["breathSound", "SeeSound", "BiteSound", "DieSound", "EatSound", BiteAlertName];

    public static GameObject Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        GameObject? baby = null;
        world.Build(() => baby = Create(new SceneObjects(world), sounds));
        return baby!;
    }

    private static GameObject Create(SceneObjects s, GameSounds sounds)
    {
        var world = s.World;
        var baby = world.CreateObject(HouseNames.Baby);
        baby.Layer = VekkaRig.BodyLayer;
        // It starts the game crawling in to bed from outside its cage.
        if (s.Point("outsideBurPoint") is { } start) baby.Transform.SetPositionAndRotation(start.Position, start.Rotation);
        var agent = baby.AddComponent<NavMeshAgent>();
        agent.Speed = EnemyAIBaby.WalkSpeed;
        agent.Radius = AgentRadius;
        agent.StoppingDistance = StoppingDistance;
        agent.Acceleration = AgentAcceleration;
        agent.AngularSpeed = AgentAngularSpeed;
        agent.AreaMask = NavAreas.Mask(HouseNavAreas.BabyYard);

        var figure = BabyFigure.Build(baby);
        figure.Transform.LocalScale = new Vector3(HouseScale);
        var clips = baby.AddComponent<Animation>();
        foreach (var clip in BabyClips.All()) clips.AddClip(clip);
        clips.DefaultClip = clips[BabyClips.Idle].Clip;

        var ai = baby.AddComponent<EnemyAIBaby>();
        ai.navComponent = agent;
        ai.animationHolder = baby;
        ai.Collider1 = BodyCollider(baby);
        ai.Collider2 = HeadCollider(baby.Transform.Find(BabyFigure.Head + "/" + BabyFigure.HeadCollider)!.GameObject);
        ai.palloraHead = BabyFigure.BloodPool(baby, "palloraHead");
        foreach (var name in SoundNames)
        {
            var holder = world.CreateObject(name, baby);
            holder.Transform.LocalPosition = new Vector3(0f, 0.6f, 0.3f);
            holder.SetActive(false);
        }
        HouseSoundObjects.EquipAll(baby, sounds);
        DesignerFields.Fill<GameObject>(ai, field => baby.Transform.Find(field)?.GameObject);
        Equip(ai, s);
        Yard(s, ai, baby, sounds);
        return baby;
    }

    private static void Equip(EnemyAIBaby ai, SceneObjects s)
    {
        ai.GameController = s.Named(HouseNames.GameController);
        ai.Vekka = s.Named(HouseNames.Vekka);
        ai.Grandpa = s.Named(HouseNames.Granpa);
        ai.player = s.Point(HouseNames.Player);
        ai.vekka = ai.Vekka?.Transform;
        ai.granpa = ai.Grandpa?.Transform;
        ai.target = s.Point("bedPoint");
        DesignerFields.Fill<Transform>(ai, s.Point);
        ai.clock = s.Named(EnemyAIBaby.ClockClip);
        ai.clockSound = s.Named("clockSound");
        ai.Meat = s.Named("Meat");
        ai.bloodScreen = BiteOverlay(s, ai.GameController!);
        ai.Vekka?.GetComponent<EnemyAIVekka>()?.baby = ai.GameObject;
        ai.Grandpa?.GetComponent<EnemyAIGrandpa>()?.baby = ai.GameObject;
    }

    // The baby's own volume, which shots and the yard's gate find; it rides with the baby.
    private static GameObject BodyCollider(GameObject baby)
    {
        var body = baby.World.CreateObject(BodyColliderName, baby);
        body.Tag = BabyTag;
        body.Layer = VekkaRig.BodyLayer;
        var box = body.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 0.5f, 0f);
        box.Size = new Vector3(0.6f, 0.8f, 1.2f);
        return body;
    }

    private static GameObject HeadCollider(GameObject head)
    {
        head.Tag = BabyTag;
        head.Layer = VekkaRig.BodyLayer;
        var sphere = head.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = 0.22f;
        return head;
    }

    // The red over the player's view while the bite holds, on its own layer above the controls.
    private static GameObject BiteOverlay(SceneObjects s, GameObject gameController)
    {
        var canvas = UiFactory.Canvas(s.World, BiteCanvasName, BiteCanvasOrder).GameObject;
        var image = UiFactory.Image(canvas, BiteOverlayName, BiteRed, UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        image.GameObject.GetComponent<RectTransform>()!.Stretch();
        image.RaycastTarget = false;
        image.GameObject.SetActive(false);
        var overlay = gameController.AddComponent<babyBiten>();
        overlay.bloodScreenBitenTexture = image.GameObject;
        overlay.bloodScreenBiten = image;
        return image.GameObject;
    }

    // The yard's volumes, the pot that calls Vekka, and the heartbeat.
    private static void Yard(SceneObjects s, EnemyAIBaby ai, GameObject baby, GameSounds sounds)
    {
        if (s.Named(nameof(PlayerWithBaby)) is { } area)
        {
            var with = area.AddComponent<PlayerWithBaby>();
            with.baby = baby;
            with.vekka = ai.Vekka;
        }
        if (s.Named(nameof(babyGoneToFar)) is { } gate) gate.AddComponent<babyGoneToFar>().baby = baby;
        if (s.Named(nameof(VekkaPlaceMeat)) is { } plate)
        {
            var meat = plate.AddComponent<VekkaPlaceMeat>();
            meat.Meat = ai.Meat;
            meat.vekka = ai.Vekka;
            meat.baby = baby;
        }
        if (s.Named(nameof(babyCallVekka)) is { } pot) CallingPot(pot, ai.Vekka);
        if (s.Named("heartbeatHolder") is { } heart) Heartbeat(heart, ai, sounds);
    }

    // It stands on the shelf by the yard's fence; near it, the player knocks it down onto the boards.
    private static void CallingPot(GameObject pot, GameObject? vekka)
    {
        var rigid = pot.AddComponent<Rigidbody>();
        rigid.Mass = 2f;
        rigid.IsKinematic = true;
        var reach = pot.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Size = new Vector3(2.4f, 2.4f, 2.4f);
        var sensor = Props.Volume(pot, "FallSensor", Vector3.Zero, BabyYard.PotSize + new Vector3(0.1f, 0.1f, 0.1f));
        sensor.Layer = LayerMask.IgnoreCastsLayer;
        sensor.SetActive(false);
        pot.AddComponent<activateRigi>().trigger = sensor;
        var call = sensor.AddComponent<babyCallVekka>();
        call.Vekka = vekka;
        call.spawnObject = NoiseMarkerTemplate.Create();
        call.ParentObject = pot;
    }

    // Heard in his own head wherever he is, so it is not placed in the yard.
    private static void Heartbeat(GameObject holder, EnemyAIBaby ai, GameSounds sounds)
    {
        SoundSources.Ambience(holder, sounds.Get("heartbeatFast"));
        holder.AddComponent<fadeUpDownTeddyMusic>();
        var shot = holder.AddComponent<babyIsShot>();
        shot.vekka = ai.Vekka;
        shot.grandpa = ai.Grandpa;
        shot.heartbeatHolder = holder;
    }
}

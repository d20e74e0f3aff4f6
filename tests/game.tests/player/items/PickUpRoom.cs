using System.Numerics;
using System.Reflection;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Player.Items;

/// <summary>
/// A floor with the player facing +Z, the pick-up ray on his view and the game controller with the
/// inventory and the escapes' flags. Every designer slot of the ray and the inventory is filled the
/// way a house would: one hidden object per name (the two components share them, letter case
/// aside), one short clip per sound, one loose copy per item tagged like the item. What the ray is
/// to rest on is put <see cref="Place">in front of the eye</see>. Ticked at 0.02 s frames.
/// </summary>
internal sealed class PickUpRoom
{
    public const string SceneName = "PickUpRoom";
    public const float Frame = 0.02f;
    public const float DropForce = 300f;

    private readonly Dictionary<string, GameObject> _parts = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<GameObject> _placed = [];
    private GameObject _controller = null!;

    public PickUpRoom(Action<PrefsStore>? settings = null)
    {
        World = new World();
        settings?.Invoke(World.Prefs);
        World.Scenes.Register(SceneName, Build);
        World.LoadSceneNow(SceneName);
        Player = World.Find(HouseNames.Player)!;
        var eye = World.Find(HouseNames.MainCamera)!;
        Hand = eye.GetComponent<PickUp>()!;
        Inventory = _controller.GetComponent<InventoryController>()!;
        Exit = _controller.GetComponent<CheckExitDoor>()!;
        Car = _controller.GetComponent<checkTheCar>()!;
        Gun = _controller.GetComponent<checkShotgun>()!;
        Tick();
        Eye = eye.Transform.Position;
    }

    public World World { get; }
    public GameObject Player { get; }
    public PickUp Hand { get; }
    public InventoryController Inventory { get; }
    public CheckExitDoor Exit { get; }
    public checkTheCar Car { get; }
    public checkShotgun Gun { get; }

    /// <summary>Where the eye was once the player stood; things are placed 2.5 m ahead of it.</summary>
    public Vector3 Eye { get; }

    /// <summary>The hidden scene object a designer slot of that name holds.</summary>
    public GameObject Part(string name) => _parts[name];

    /// <summary>The one-shots the ray's own source has played so far, by clip name.</summary>
    public IEnumerable<string> HandSounds() => Hand.GetComponent<AudioSource>()!.Voices.Select(v => v.Clip.Name);

    /// <summary>
    /// Puts a box with that tag 2.5 m in front of the eye on the item layer (anything placed before
    /// is taken away), with the clips it may be asked to play and a kinematic body that can fall.
    /// </summary>
    public GameObject Place(string tag, string name = "Aimed", params string[] clips)
    {
        foreach (var old in _placed) old.SetActive(false);
        var thing = World.CreateObject(name);
        thing.Tag = tag;
        thing.Layer = 8;
        thing.Transform.Position = Eye + new Vector3(0f, 0f, 2.5f);
        thing.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.2f);
        thing.AddComponent<Rigidbody>().IsKinematic = true;
        var animation = thing.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        foreach (var clip in clips) animation.AddClip(Clip(clip));
        _placed.Add(thing);
        Tick();
        return thing;
    }

    /// <summary>Brings back something placed before, alone in front of the eye.</summary>
    public void Show(GameObject thing)
    {
        foreach (var old in _placed) old.SetActive(false);
        thing.SetActive(true);
        Tick();
    }

    /// <summary>Takes away whatever is in front of the eye.</summary>
    public void LookAway()
    {
        foreach (var old in _placed) old.SetActive(false);
        Tick();
    }

    /// <summary>Makes the hand hold that item, as a pick-up would have.</summary>
    public void Give(InventoryItem item)
    {
        Inventory.HaveFlag(item) = true;
        Hand.HeldModel(item)?.SetActive(true);
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds / Frame));

    /// <summary>A press of a key, one frame down and one up.</summary>
    public void Press(Key key)
    {
        World.Input.Press(key);
        Tick();
        World.Input.Release(key);
        Tick();
    }

    public void PressE() => Press(Key.E);

    private void Build(World world)
    {
        var floor = world.CreateObject("Floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
        var player = PlayerRig.Build(world, new Vector3(0f, PlayerRig.StandingHeight / 2f, 0f));
        var eye = world.Find(HouseNames.MainCamera)!;
        eye.AddComponent<AudioSource>().PlayOnAwake = false;
        var hand = eye.AddComponent<PickUp>();

        _controller = world.CreateObject(HouseNames.GameController);
        var inventory = _controller.AddComponent<InventoryController>();
        _controller.AddComponent<CheckExitDoor>();
        _controller.AddComponent<checkTheCar>();
        _controller.AddComponent<checkShotgun>();
        _controller.AddComponent<granpaRestart>();

        var board = world.CreateObject(HouseNames.SoundEffects);
        board.AddComponent<AudioSource>().PlayOnAwake = false;
        FillSounds(board.AddComponent<soundEffects>());

        var dropPoint = world.CreateObject("dropPoint", eye);
        dropPoint.Transform.LocalPosition = new Vector3(0f, -0.6f, 0.8f);

        hand.gameController = _controller;
        hand.player = player;
        hand.SeeRay = eye;
        hand.soundHolder = board;
        hand.Granpa = Component<EnemyAIGrandpa>(world, "GranpaParent").GameObject;
        hand.baby = Component<EnemyAIBaby>(world, HouseNames.Baby).GameObject;
        hand.carSensorFront = Component<carFrontSensor>(world, "carFrontSensor").GameObject;
        inventory.PickUpHolder = eye;
        inventory.dropPoint = dropPoint.Transform;
        inventory.dropForce = DropForce;

        Fill(hand);
        Fill(inventory);
        Part("shootRay").AddComponent<shootGun>();
        // The animated gun is the hand model's own, shown with it.
        Part("oldShotgunAnim").Transform.SetParent(Part("shotGun").Transform);
        Part("oldShotgunAnim").SetActive(true);
        Part("boxLockVind").AddComponent<Rigidbody>().IsKinematic = true;
        foreach (var (name, clips) in PartClips)
        {
            var animation = Part(name).AddComponent<Animation>();
            animation.PlayAutomatically = false;
            foreach (var clip in clips) animation.AddClip(Clip(clip));
        }
        foreach (var row in ItemRowsData.Rows) SetTemplate(inventory, row.Drop, row.Tag);
        SetTemplate(inventory, "newtaserGunLoaded", ItemTags.TaserGun);
    }

    private static readonly (string Part, string[] Clips)[] PartClips =
    [
        ("oldShotgunAnim", [PickUp.LoadClip, PickUp.OpenEmptyClip]),
        ("chainMainDoor", [UseClips.ChainMainDoor]),
        ("grindKloak", [UseClips.GrindKloakOpen]),
        ("ExtremeLockGaller", [UseClips.ExtremeGallerOpen]),
        ("Bokhylla", [UseClips.BokhyllaMove]),
        ("vevBackyard", [UseClips.Vevlucka]),
        ("garageDoor", [UseClips.GarageDoorOpen]),
    ];

    // Every empty object slot gets the hidden scene object of its name; every empty clip slot a clip.
    private void Fill(Behaviour component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(component) is not null) continue;
            if (field.FieldType == typeof(GameObject) && field.Name is not (nameof(InventoryController.dropObject))) field.SetValue(component, Shared(field.Name));
            else if (field.FieldType == typeof(AudioClip)) field.SetValue(component, Sound(field.Name));
        }
    }

    private static void FillSounds(soundEffects board)
    {
        foreach (var field in typeof(soundEffects).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(AudioClip)) field.SetValue(board, Sound(field.Name));
        }
    }

    private GameObject Shared(string name)
    {
        if (_parts.TryGetValue(name, out var part)) return part;
        part = World.CreateObject(name);
        part.SetActive(false);
        _parts.Add(name, part);
        return part;
    }

    private static T Component<T>(World world, string name) where T : Component, new() =>
        world.CreateObject(name).AddComponent<T>();

    private static void SetTemplate(InventoryController inventory, string field, string tag)
    {
        var template = new Template(field, copy =>
        {
            copy.Tag = tag;
            copy.Layer = 8;
            copy.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 0.2f, 0.2f);
            copy.AddComponent<Rigidbody>();
        });
        typeof(InventoryController).GetField(field)!.SetValue(inventory, template);
    }

    private static AudioClip Sound(string name) => new(name, new float[8000], 1, 8000);

    private static AnimationClip Clip(string name) =>
        new AnimationClip(name, 0.5f).Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 10f, 0f)));
}

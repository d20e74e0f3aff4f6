using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The models of the carried items in the player's hand: children of the view, low on the right
/// where a right hand holds things, each hidden until its item is held. They are ordinary shapes
/// in the room, so the room's lamps light them like everything else. Also the point a dropped item
/// is thrown from, just in front of the eye.
/// </summary>
public sealed class HeldItems
{
    public const string HolderName = "HandHoldItems";
    public const string DropPointName = "dropPoint";

    /// <summary>Where the hand holds an item, in the view's space: right, down, forward.</summary>
    public static readonly Vector3 HandPosition = new(0.3f, -0.27f, 0.55f);

    /// <summary>The dropped copy starts here, in front of the eye and clear of the body.</summary>
    public static readonly Vector3 DropPosition = new(0f, -0.2f, 0.8f);

    private readonly Dictionary<string, GameObject> _byTag = new(StringComparer.Ordinal);

    private HeldItems(GameObject holder, GameObject dropPoint)
    {
        Holder = holder;
        DropPoint = dropPoint;
    }

    public GameObject Holder { get; }

    public GameObject DropPoint { get; }

    public GameObject this[ItemKind kind] => _byTag[kind.Tag];

    /// <summary>The arrow shown on the held taser gun while one is loaded.</summary>
    public GameObject TaserGunArrow => this[ItemKinds.TaserGun].Transform.Find(WeaponModels.ArrowName)!.GameObject;

    public static HeldItems Build(GameObject view)
    {
        ArgumentNullException.ThrowIfNull(view);
        var world = view.World;
        var holder = world.CreateObject(HolderName, view);
        holder.Transform.LocalPosition = HandPosition;
        var dropPoint = world.CreateObject(DropPointName, view);
        dropPoint.Transform.LocalPosition = DropPosition;
        var held = new HeldItems(holder, dropPoint);
        foreach (var kind in ItemKinds.Carried)
        {
            var model = world.CreateObject(kind.HeldName, holder);
            model.Transform.LocalRotation = Rotation3.Euler(kind.HeldPitch, -12f, 0f);
            ItemModels.Build(model, kind.Tag);
            model.SetActive(false);
            held._byTag[kind.Tag] = model;
        }
        held[ItemKinds.Shotgun].Transform.LocalPosition = new Vector3(0f, 0f, 0.2f);
        held[ItemKinds.Crowbar].Transform.LocalPosition = new Vector3(0f, 0f, 0.15f);
        AddShotgunClips(held[ItemKinds.Shotgun]);
        held.TaserGunArrow.SetActive(false);
        return held;
    }

    // The held shotgun breaks open: "Load" closes it on a cartridge, "OpenEmpty" leaves it open.
    private static void AddShotgunClips(GameObject shotgun)
    {
        var clips = shotgun.AddComponent<Animation>();
        clips.PlayAutomatically = false;
        var pitch = ItemKinds.Shotgun.HeldPitch;
        clips.AddClip(new AnimationClip("Load", 0.6f).Rotation("", Interpolation.Smooth,
            (0f, new Vector3(pitch + 25f, -12f, 0f)), (0.6f, new Vector3(pitch, -12f, 0f))));
        clips.AddClip(new AnimationClip("OpenEmpty", 0.4f).Rotation("", Interpolation.Smooth,
            (0f, new Vector3(pitch, -12f, 0f)), (0.4f, new Vector3(pitch + 25f, -12f, 0f))));
    }
}

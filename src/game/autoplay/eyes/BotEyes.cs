using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Eyes;

/// <summary>
/// What the bot perceives as a player does: its own eye and view, what the pick-up ray meets,
/// what the HUD shows it holds, and which items and item places are in view (a line of sight from
/// the eye meets them, inside the view's field and near enough to make out). Looking round is
/// done a few times a second into the memory, not every frame.
/// </summary>
public sealed class BotEyes
{
    /// <summary>Far enough to make out a key on a table across a room, not through a whole floor.</summary>
    public const float ItemSightRange = 12f;

    /// <summary>Near enough to tell that nothing lies at a place.</summary>
    public const float SpotSightRange = 6f;

    private const float LookInterval = 0.25f;
    private const float ListInterval = 2f;

    // How near the line of sight must come to a place's point to have seen it bare.
    private const float SpotSlack = 0.35f;
    private const float SpotLift = 0.08f;

    private readonly List<GameObject> _loose = [];
    private GameObject? _player;
    private Transform? _view;
    private Camera? _camera;
    private InventoryController? _inventory;
    private float _sinceLook = LookInterval;
    private float _sinceList = ListInterval;

    public GameObject? Player => _player;

    /// <summary>Whether the bot has its body and view (not in the wake-up, a hiding place or the car).</summary>
    public bool InControl => _player is { ActiveInHierarchy: true } && _view is not null;

    public Vector3 Eye => _view?.Position ?? Vector3.Zero;

    public Vector3 Forward => _view?.Forward ?? Vector3.UnitZ;

    /// <summary>Where the body stands (the capsule's centre).</summary>
    public Vector3 Body => _player?.Transform.Position ?? Vector3.Zero;

    /// <summary>Finds its body in a freshly loaded house; cheap when already found.</summary>
    public void Wake(World world)
    {
        if (_player is not null && _player.World == world && !_player.IsDestroyed) return;
        _player = world.Find(HouseNames.Player);
        _view = world.Find(HouseNames.MainCamera)?.Transform;
        _camera = _view?.GameObject.GetComponent<Camera>();
        _inventory = world.Find(HouseNames.GameController)?.GetComponent<InventoryController>();
        _loose.Clear();
        _sinceList = ListInterval;
    }

    /// <summary>What the pick-up ray meets now: the thing a tap of E would take or work.</summary>
    public GameObject? Aimed(World world) =>
        InControl && world.Physics.Raycast(Eye, Forward, out var hit, PickUp.RayLength, 1 << ItemTemplates.ItemLayer) ? hit.GameObject : null;

    /// <summary>Whether the HUD shows that item in the hand; a taser arrow is in it while it sits on the held gun.</summary>
    public bool Holds(ItemKind kind) => kind == ItemKinds.TaserArrow ? TaserLoaded() : HeldKind() == kind;

    // The held taser gun shows its arrow while loaded.
    private bool TaserLoaded() =>
        HeldKind() == ItemKinds.TaserGun
        && _inventory?.HeldModel(InventoryItem.TaserGun)?.Transform.Find(WeaponModels.ArrowName)?.GameObject is { ActiveInHierarchy: true };

    /// <summary>The item the hand shows, or null.</summary>
    public ItemKind? HeldKind()
    {
        if (_inventory?.Held() is not { } held) return null;
        var tag = ItemTags.Of(held);
        foreach (var kind in ItemKinds.Carried)
        {
            if (kind.Tag == tag) return kind;
        }
        return null;
    }

    /// <summary>Whether a point lies inside the view's field.</summary>
    public bool InField(Vector3 point)
    {
        var to = point - Eye;
        var length = to.Length();
        if (length < 0.01f) return true;
        // The screen is wider than it is high: a cone a little wider than the vertical field.
        var half = (_camera?.FieldOfView ?? 60f) * 0.65f * MathF.PI / 180f;
        return Vector3.Dot(to / length, Forward) >= MathF.Cos(half);
    }

    /// <summary>Whether a line of sight from the eye meets that object first.</summary>
    public bool Sees(World world, GameObject target, Vector3 point) =>
        SightRay.Cast(world, Eye, point, _player, out var hit) && SightRay.IsPartOf(hit.GameObject, target);

    /// <summary>Runs each frame; a few times a second it looks round and notes what it sees.</summary>
    public void Look(World world, BotMemory memory)
    {
        if (!InControl) return;
        var dt = world.Time.DeltaTime;
        _sinceList += dt;
        _sinceLook += dt;
        if (_sinceList >= ListInterval)
        {
            _sinceList = 0f;
            ListLooseItems(world);
        }
        if (_sinceLook < LookInterval) return;
        _sinceLook = 0f;
        LookAtItems(world, memory);
        LookAtSpots(world, memory);
    }

    /// <summary>Looks round now, whatever the interval (after turning to face a place).</summary>
    public void LookNow(World world, BotMemory memory)
    {
        _sinceLook = LookInterval;
        Look(world, memory);
    }

    // Loose things on the item layer: laid-out items and dropped copies. Only their lines of sight
    // are tested from this list; what counts is what the eye meets.
    private void ListLooseItems(World world)
    {
        _loose.Clear();
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.Layer != ItemTemplates.ItemLayer || !go.ActiveInHierarchy) continue;
            // A loose taser arrow counts too: it goes onto the gun, and a missed shot leaves one lying about.
            if (AimRows.For(go.Tag).Kind is not (AimKind.Item or AimKind.TaserArrow) || go.GetComponent<Collider>() is not { Enabled: true }) continue;
            if (_player is not null && SightRay.IsPartOf(go, _player)) continue;
            _loose.Add(go);
        }
    }

    private void LookAtItems(World world, BotMemory memory)
    {
        for (var i = memory.Items.Count - 1; i >= 0; i--)
        {
            // Taken by the bot itself, or gone from the house: nothing to go back for.
            if (memory.Items[i].Item is { ActiveInHierarchy: false } or { IsDestroyed: true }) memory.Forget(memory.Items[i].Item);
        }
        foreach (var item in _loose)
        {
            if (!item.ActiveInHierarchy) continue;
            var centre = item.GetComponent<Collider>()!.Bounds.Center;
            if (Vector3.DistanceSquared(centre, Eye) > ItemSightRange * ItemSightRange || !InField(centre)) continue;
            if (!Sees(world, item, centre)) continue;
            memory.Saw(ItemKinds.ByTag(item.Tag), item, centre);
        }
    }

    private void LookAtSpots(World world, BotMemory memory)
    {
        var spots = ItemSpots.All;
        for (var i = 0; i < spots.Count; i++)
        {
            if (memory.Searched(i)) continue;
            var point = spots[i].Surface + new Vector3(0f, SpotLift, 0f);
            var distance = Vector3.Distance(point, Eye);
            if (distance > SpotSightRange || !InField(point)) continue;
            if (SightRay.Cast(world, Eye, point, _player, out var hit) && hit.Distance < distance - SpotSlack) continue;
            memory.MarkSearched(i);
        }
    }
}

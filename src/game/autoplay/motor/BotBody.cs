using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// The player's own body as the bot feels it: where he stands, where his eyes are and which way
/// they look. Found once and found again when the scene puts a new player in its place.
/// </summary>
public sealed class BotBody
{
    public const string PlayerName = "Player";

    private GameObject? _player;
    private CharacterController? _capsule;
    private Transform? _view;

    /// <summary>Whether there is a player in the scene to move (not before the house is up).</summary>
    public bool Find(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (_player is { IsDestroyed: false, ActiveInHierarchy: true } && _view is not null)
        {
            StandingHeight = MathF.Max(StandingHeight, _capsule!.Height);
            return true;
        }
        _player = world.Find(PlayerName);
        _capsule = _player?.GetComponent<CharacterController>();
        _view = _player?.GetComponent<FirstPersonController_Egen>()?.m_Camera?.Transform;
        if (_capsule is not null) StandingHeight = MathF.Max(StandingHeight, _capsule.Height);
        return _player is not null && _capsule is not null && _view is not null;
    }

    public GameObject Player => _player!;

    /// <summary>The middle of his capsule.</summary>
    public Vector3 Position => _player!.Transform.Position;

    /// <summary>The point on the floor under him.</summary>
    public Vector3 Feet => Position - new Vector3(0f, _capsule!.Height / 2f, 0f);

    public float Height => _capsule!.Height;

    /// <summary>Whether he is crouched: his capsule is well short of its standing height.</summary>
    public bool Crouched => _capsule!.Height < StandingHeight - 0.3f;

    /// <summary>His height standing up, as the tallest he has been.</summary>
    public float StandingHeight { get; private set; }

    public float Radius => _capsule!.Radius;

    public Vector3 Eye => _view!.Position;

    public Vector3 Forward => _view!.Forward;

    /// <summary>Heading of his body in degrees, 0 north, 90 east.</summary>
    public float Yaw
    {
        get
        {
            var forward = _player!.Transform.Forward;
            return MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        }
    }

    /// <summary>Tilt of his view in degrees, positive looking down.</summary>
    public float Pitch => -MathF.Asin(Math.Clamp(_view!.Forward.Y, -1f, 1f)) * 180f / MathF.PI;
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The taser gun's aim and trigger, on its aim object in the player's view. It fires only while an
/// arrow sits on the gun; a requested shot waits until the aim meets something, then the arrow
/// leaves from two metres in front of the eye and flies on its own. When the thing aimed at is
/// nearer than that, the arrow starts just short of it instead of inside or behind it.
/// </summary>
public sealed class ShootArrow : Behaviour
{
    public const float AimReach = 100f;
    public const float LaunchAhead = 2f;
    public const float Speed = 40f;
    public const float ShortOfTarget = 0.3f;

    public GameObject? player;
    public GameObject? SeeRay;
    public Template? arrow;
    public GameObject? bulletSpawn;
    public bool shooting;
    public GameObject? laddad;
    public GameObject? shootButton;
    public GameObject? pickUpHolder;
    public GameObject? Arrow;
    public GameObject? soundHolder;

    protected override void Update()
    {
        if (World.Input.GetButtonDown(InputState.Fire1) && laddad is { ActiveInHierarchy: true }
            && player?.GetComponent<FirstPersonController_Egen>() is not { menuEnabled: true })
        {
            shooting = true;
        }
        var aim = SeeRay?.Transform ?? Transform;
        if (!shooting || !OwnBodyRay.Cast(World, aim.Position, aim.Forward, AimReach, LayerMask.Default, player, out var aimed)) return;
        shooting = false;
        shootButton?.SetActive(false);
        Arrow?.SetActive(false);
        pickUpHolder?.GetComponent<PickUp>()?.havetaserGunArrow = false;
        if (arrow is not null)
        {
            var spawn = bulletSpawn?.Transform ?? Transform;
            var flying = Instantiate(arrow, spawn.Position, spawn.Rotation);
            var ahead = Math.Clamp(aimed.Distance - ShortOfTarget, 0f, LaunchAhead);
            flying.Transform.Position = Transform.Position + spawn.Forward * ahead;
            flying.GetComponent<Rigidbody>()?.Velocity = spawn.Forward * Speed;
        }
        soundHolder?.GetComponent<soundEffects>()?.CrossbowShoot();
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The taser gun's aim and trigger, on its aim object in the player's view. It fires only while an
/// arrow sits on the gun; a requested shot waits until the aim meets something, then the arrow
/// leaves from two metres in front of the eye and flies on its own.
/// </summary>
public sealed class ShootArrow : Behaviour
{
    public const float AimReach = 100f;
    public const float LaunchAhead = 2f;
    public const float Speed = 40f;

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
        if (!shooting || !World.Physics.Raycast(aim.Position, aim.Forward, out _, AimReach)) return;
        shooting = false;
        shootButton?.SetActive(false);
        Arrow?.SetActive(false);
        pickUpHolder?.GetComponent<PickUp>()?.havetaserGunArrow = false;
        if (arrow is not null)
        {
            var spawn = bulletSpawn?.Transform ?? Transform;
            var flying = Instantiate(arrow, spawn.Position, spawn.Rotation);
            flying.Transform.Position = Transform.Position + spawn.Forward * LaunchAhead;
            flying.GetComponent<Rigidbody>()?.Velocity = spawn.Forward * Speed;
        }
        soundHolder?.GetComponent<soundEffects>()?.CrossbowShoot();
    }
}

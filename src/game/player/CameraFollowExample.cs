using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Touch look: the on-screen look stick turns the player's body left and right and tilts his head
/// up and down, at speeds from the look sensitivity the options keep in
/// <see cref="saveSensitivityData.sliderValue"/>. A new sensitivity reaches the turn one frame
/// before the tilt, because the tilt speed is taken from the turn speed of the frame before. The
/// component lives outside the player's body, so the stick still turns the body while the player
/// is switched off (in bed, caught); the head only tilts while <see cref="playerActive"/> is active.
/// </summary>
public sealed class CameraFollowExample : Behaviour
{
    /// <summary>Degrees per second at full deflection for each unit of speed.</summary>
    public const float DegreesPerSpeedUnit = 5f;

    /// <summary>The head never tilts further than this either way, in degrees.</summary>
    public const float MaxTilt = 80f;

    public OnScreenStick? RotateJoystick;
    public float PitchSpeed = 10f;
    public float YawSpeed = 10f;
    public Transform? player;
    public Transform? playerHead;
    public float Pitch;
    public float yaw;
    public float rotationx;
    public Transform? transformCache;
    public Transform? parentTransformCache;
    public Vector3 clampedRotation;
    public bool touching;
    public bool test;
    public GameObject? playerActive;
    public GameObject? senseHolder;
    public saveSensitivityData? SensData;

    protected override void Start()
    {
        SensData = senseHolder?.GetComponent<saveSensitivityData>();
        if (SensData is not null)
        {
            PitchSpeed = SensData.sliderValue * 0.5f;
            YawSpeed = SensData.sliderValue;
        }
        transformCache = Transform;
        parentTransformCache = Transform.Parent;
    }

    protected override void Update()
    {
        PitchSpeed = playerActive is not null && playerActive.ActiveInHierarchy ? YawSpeed * 0.5f : 0f;
        SensData = senseHolder?.GetComponent<saveSensitivityData>();
        if (SensData is not null) YawSpeed = SensData.sliderValue;

        if (RotateJoystick is null) return;
        var h = RotateJoystick.GetAxis(InputState.Horizontal);
        var v = RotateJoystick.GetAxis(InputState.Vertical);
        var dt = Time.DeltaTime;

        rotationx += dt * (v * PitchSpeed * DegreesPerSpeedUnit);
        player?.Rotate(Vector3.UnitY, dt * (h * YawSpeed * DegreesPerSpeedUnit), Space.World);
        rotationx = Math.Clamp(rotationx, -MaxTilt, MaxTilt);

        // The head keeps its own heading; only its tilt follows the stick.
        if (playerHead is not null) playerHead.LocalEulerAngles = new Vector3(-rotationx, playerHead.LocalEulerAngles.Y, 0f);
    }
}

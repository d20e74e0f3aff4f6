using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A security camera while it is on the monitor: its lamp blinks and beeps once a second, and it
/// looks for the player each physics step. The first camera to see him sounds the alarm: the
/// monitor and Grandpa's guard round stop, the noise at the camera calls Grandpa over, and 4 s
/// later the camera goes dark. A camera that sees him during another's alarm only goes dark.
/// </summary>
public sealed class SecurityCamSee : SoundBehaviour
{
    /// <summary>The squared distance within which a camera makes the player out (about 12.6 m).</summary>
    public const float SeeRangeSquared = 160f;
    public const float HalfBlink = 0.5f;
    public const float AlarmTime = 4f;
    public static readonly Color LampOff = Color.Black;
    public static readonly Color LampOn = Color.Red;

    public GameObject? Granpa;
    public GameObject? gameController;
    public Transform? myTransform;
    public Camera? cam;
    public Transform? target;
    public float seeRange;
    public MeshRenderer? lamp;
    public bool seePlayer;
    public bool camStart;
    public GameObject? camAnim;
    public GameObject? noiceObject;
    public GameObject? camScreen;
    public GameObject? camController;
    public AudioClip? pipLjud;
    public AudioClip? varningLjud;

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        seeRange = SeeRangeSquared;
    }

    protected override void OnEnable() => StartSequence(LamStartBlink());

    protected override void FixedUpdate()
    {
        if (cam is null || target is null || myTransform is null) return;
        var onScreen = cam.WorldToViewportPoint(target.Position);
        var distanceSquared = Vector3.DistanceSquared(target.Position, myTransform.Position);
        if (!World.Physics.Linecast(myTransform.Position, target.Position, out var hit) || seePlayer) return;
        var seen = hit.GameObject.Name == target.GameObject.Name
            && onScreen is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f }
            && distanceSquared < seeRange;
        if (!seen) return;
        var shared = camController?.GetComponent<camController>();
        if (shared?.CameraSeePlayer == true)
        {
            StartSequence(turnOffCamera());
            return;
        }
        RaiseAlarm(shared);
    }

    private void RaiseAlarm(camController? shared)
    {
        seePlayer = true;
        shared?.CameraSeePlayer = true;
        shared?.switchButtonDown();
        noiceObject?.SetActive(true);
        StandDownGrandpa();
        Monitor()?.AllCamsOn = false;
        camAnim?.GetComponent<Animation>()?.Stop(openDoors.CameraSwingClip);
        StartSequence(LamStartLightRed(shared));
    }

    // Grandpa leaves the monitors and the monitor's round ends at once.
    private void StandDownGrandpa()
    {
        if (Granpa?.GetComponent<EnemyAIGrandpa>() is { } grandpa)
        {
            grandpa.turnOffCamSystem();
            grandpa.granpaGuarding = false;
        }
        Monitor()?.Guardingtimer = 0f;
    }

    private cameraController? Monitor() => gameController?.GetComponent<cameraController>();

    private IEnumerator LamStartBlink()
    {
        lamp?.Material.Color = LampOff;
        yield return new WaitForSeconds(HalfBlink);
        lamp?.Material.Color = LampOn;
        PlayOnce(pipLjud);
        yield return new WaitForSeconds(HalfBlink);
        if (!seePlayer) StartSequence(LamStartBlink());
    }

    private IEnumerator LamStartLightRed(camController? shared)
    {
        lamp?.Material.Color = LampOn;
        PlayOnce(varningLjud);
        camAnim?.GetComponent<Animation>()?.Stop(openDoors.CameraSwingClip);
        yield return new WaitForSeconds(AlarmTime);
        shared?.CameraSeePlayer = false;
        noiceObject?.SetActive(false);
        lamp?.Material.Color = LampOff;
        Granpa?.GetComponent<EnemyAIGrandpa>()?.turnOffCamSystem();
        Monitor()?.Guardingtimer = 0f;
        camScreen?.SetActive(false);
        seePlayer = false;
        GameObject.SetActive(false);
    }

    private IEnumerator turnOffCamera()
    {
        seePlayer = true;
        yield return new WaitForSeconds(AlarmTime);
        seePlayer = false;
        GameObject.SetActive(false);
    }
}

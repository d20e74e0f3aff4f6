using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The security monitor in the camera room. While the system runs it shows one camera at a time,
/// steps on to the next every ten seconds, and switches everything off when the guard round's time
/// is up. The switch, the change button, Grandpa and the cameras themselves drive it through its
/// flags and timers.
/// </summary>
public sealed class cameraController : Behaviour, ISecurityCameraSwitch
{
    public const float StepTime = 10f;
    public const float FirstRound = 50f;
    public const float LaterRound = 40f;
    public const string SwitchDownClip = "camSwitchDown";
    /// <summary>The switch's tag while the player may turn the system on.</summary>
    public const string SwitchTag = "cambutton";
    private const int Cameras = 5;

    public GameObject? camButton;
    public GameObject? camChangeButton;
    public GameObject? securityCam1;
    public GameObject? securityCam2;
    public GameObject? securityCam3;
    public GameObject? securityCam4;
    public GameObject? securityCam5;
    public GameObject? securityCam1Screen;
    public GameObject? securityCam2Screen;
    public GameObject? securityCam3Screen;
    public GameObject? securityCam4Screen;
    public GameObject? securityCam5Screen;
    public GameObject? securityCamAnim1;
    public GameObject? securityCamAnim2;
    public GameObject? securityCamAnim3;
    public GameObject? securityCamAnim4;
    public GameObject? securityCamAnim5;
    public MeshRenderer? lamp1;
    public MeshRenderer? lamp2;
    public MeshRenderer? lamp3;
    public MeshRenderer? lamp4;
    public MeshRenderer? lamp5;
    public GameObject? camSwitchButton;

    public bool cam1Active { get; set; }
    public bool cam2Active { get; set; }
    public bool cam3Active { get; set; }
    public bool cam4Active { get; set; }
    public bool cam5Active { get; set; }
    public bool AllCamsOn { get; set; }
    public float Camtimer { get; set; }
    public float Guardingtimer { get; set; }

    protected override void Start()
    {
        Guardingtimer = FirstRound;
        for (var i = 0; i < Cameras; i++) LampBlack(i);
    }

    protected override void Update()
    {
        if (!AllCamsOn) return;
        Guardingtimer -= Time.DeltaTime;
        Camtimer += Time.DeltaTime;
        camButton?.Tag = GameObject.Untagged;
        camChangeButton?.SetActive(true);

        if (Camtimer > StepTime && OnScreen() is { } current)
        {
            var next = (current + 1) % Cameras;
            SetFlag(current, false);
            SetFlag(next, true);
            Show(next, true);
            Show(current, false);
            Camtimer = 0f;
        }

        if (Guardingtimer <= 0f) SwitchOff();

        KeepPictureConsistent();
    }

    private void SwitchOff()
    {
        AllCamsOn = false;
        camChangeButton?.SetActive(false);
        camButton?.Tag = SwitchTag;
        for (var i = 0; i < Cameras; i++)
        {
            Show(i, false);
            SetFlag(i, false);
        }
        camSwitchButton?.GetComponent<Animation>()?.Play(SwitchDownClip);
        Camtimer = 0f;
        Guardingtimer = LaterRound;
    }

    // Whatever set the flags, the first one set is the only camera that shows.
    private void KeepPictureConsistent()
    {
        var shown = Camtimer < StepTime ? OnScreen() : null;
        for (var i = 0; i < Cameras; i++)
        {
            if (i == shown) continue;
            if (shown is not null) SetFlag(i, false);
            Show(i, false);
        }
        if (shown is { } only) Show(only, true);
    }

    private int? OnScreen()
    {
        for (var i = 0; i < Cameras; i++)
        {
            if (Flag(i)) return i;
        }
        return null;
    }

    // On screen: the camera and its monitor picture are shown, it swings and looks afresh.
    // Off screen: both hidden, the swing stopped and the lamp dark.
    private void Show(int index, bool on)
    {
        var camera = Eye(index);
        camera?.SetActive(on);
        Screen(index)?.SetActive(on);
        var swing = Swing(index)?.GetComponent<Animation>();
        if (on)
        {
            swing?.Play(openDoors.CameraSwingClip);
            camera?.GetComponent<SecurityCamSee>()?.camStart = false;
            return;
        }
        swing?.Stop(openDoors.CameraSwingClip);
        LampBlack(index);
    }

    private void LampBlack(int index) => Lamp(index)?.Material.Color = SecurityCamSee.LampOff;

    private bool Flag(int index) => index switch
    {
        0 => cam1Active,
        1 => cam2Active,
        2 => cam3Active,
        3 => cam4Active,
        _ => cam5Active,
    };

    private void SetFlag(int index, bool on)
    {
        switch (index)
        {
            case 0: cam1Active = on; break;
            case 1: cam2Active = on; break;
            case 2: cam3Active = on; break;
            case 3: cam4Active = on; break;
            default: cam5Active = on; break;
        }
    }

    private GameObject? Eye(int index) => index switch
    {
        0 => securityCam1,
        1 => securityCam2,
        2 => securityCam3,
        3 => securityCam4,
        _ => securityCam5,
    };

    private GameObject? Screen(int index) => index switch
    {
        0 => securityCam1Screen,
        1 => securityCam2Screen,
        2 => securityCam3Screen,
        3 => securityCam4Screen,
        _ => securityCam5Screen,
    };

    private GameObject? Swing(int index) => index switch
    {
        0 => securityCamAnim1,
        1 => securityCamAnim2,
        2 => securityCamAnim3,
        3 => securityCamAnim4,
        _ => securityCamAnim5,
    };

    private MeshRenderer? Lamp(int index) => index switch
    {
        0 => lamp1,
        1 => lamp2,
        2 => lamp3,
        3 => lamp4,
        _ => lamp5,
    };
}

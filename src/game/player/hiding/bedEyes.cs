using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The view from under the first bed; the other beds' views are the same with their own number and
/// start-up turn. When an enemy who found the player here drags him out (the other enemy's flag
/// says so), the view turns smoothly to face that enemy. It lights the space under the bed as the
/// player's own light would: his torch in the darker mode once he has found it, else the dim light
/// he starts every day with.
/// </summary>
public class bedEyes : Behaviour
{
    public bool lookAtVekka;
    public bool lookAtGranpa;
    public Transform? vekka;
    public Transform? granpa;
    public float speed;
    public GameObject? playerStop;
    public GameObject? checkFlashlight;
    public GameObject? flashlightPlayer;
    public GameObject? startlightPlayer;

    /// <summary>The yaw this view starts with.</summary>
    protected virtual float StartYaw => -180f;

    /// <summary>The view holder this one looks up at start.</summary>
    protected virtual string StopName => "BedCam1";

    protected override void Awake()
    {
        Transform.LocalEulerAngles = new Vector3(0f, StartYaw, 0f);
        playerStop = Find(StopName);
    }

    protected override void Update()
    {
        if (granpa?.GameObject.GetComponent<EnemyAIGrandpa>() is { vekkaGetPlayer: true })
        {
            if (lookAtVekka) faceVekkaBed();
        }
        else if (vekka?.GameObject.GetComponent<EnemyAIVekka>() is { granpaGetPlayer: true } && lookAtGranpa)
        {
            faceGranpaBed();
        }
        FollowTorch();
    }

    public void faceVekkaBed() => Face(vekka);

    public void faceGranpaBed() => Face(granpa);

    private void Face(Transform? enemy)
    {
        if (enemy is null) return;
        var direction = enemy.Position - Transform.Position;
        var turned = Vector3Ext.RotateTowards(Transform.Forward, direction, speed * Time.DeltaTime, 0f);
        Transform.Rotation = Rotation3.LookRotation(turned);
    }

    private void FollowTorch()
    {
        var darker = Prefs.GetInt(SettingsKeys.FogOnExtreme) == 1 || Prefs.GetInt(SettingsKeys.FogOnOff) == 1;
        if (darker)
        {
            flashlightPlayer?.SetActive(checkFlashlight?.GetComponent<CheckExitDoor>() is { playerHaveFlashlight: true });
            return;
        }
        flashlightPlayer?.SetActive(false);
        startlightPlayer?.SetActive(true);
    }
}

using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// Hiding, step by step: run to the place, get in (the Hide key once its button shows, or step
/// into the corner), lie still until the hunt has been quiet for a while, and come out again.
/// </summary>
public sealed class HideRoutine
{
    /// <summary>
    /// The shortest stay: a hunter who lost him goes on for a few seconds and then searches the
    /// spot for a while longer before she walks off.
    /// </summary>
    public const float MinHideSeconds = 25f;

    // How long a press may take to show its view before it is tried again.
    private const float PressSeconds = 1f;

    // Near enough the place for its button to be this place's.
    private const float ButtonReach = 1.5f;

    private enum Stage
    {
        None,
        Going,
        GettingIn,
        Hidden,
        ComingOut,
    }

    private Stage _stage;
    private HidingPlace? _place;
    private float _since;

    public bool Active => _stage != Stage.None;

    public HidingPlace? Place => _place;

    /// <summary>A bed or coffin a hunter watched him reach: she would look in it, so it is no place to hide this time.</summary>
    public HidingPlace? Spoiled { get; private set; }

    /// <summary>On the way; not yet hidden, so a better place may still be chosen.</summary>
    public bool OnTheWay => _stage == Stage.Going;

    /// <summary>What it is doing, made again only when that changes (a caption is read every frame).</summary>
    public string Caption { get; private set; } = "";

    public void GoTo(HidingPlace place)
    {
        if (ReferenceEquals(place, _place) && _stage != Stage.None) return;
        _place = place;
        _stage = Stage.None;
        To(Stage.Going);
    }

    public void Reset()
    {
        To(Stage.None);
        _place = null;
    }

    /// <summary>The hunt is over: every place is good again.</summary>
    public void Unspoil() => Spoiled = null;

    /// <summary>
    /// One frame. <paramref name="feet"/> is null while the player's body is not shown (he lies in
    /// a bed or a coffin, the screen showing the view from it); <paramref name="watched"/>: a hunter
    /// has him in sight. False once it has let go.
    /// </summary>
    public bool Act(World world, BotMotor motor, BotControls controls, Vector3? feet, bool calm, bool watched, float now)
    {
        if (_place is not { } place) return false;
        switch (_stage)
        {
            case Stage.Going:
                Go(world, motor, controls, place, feet, watched, now);
                break;
            case Stage.GettingIn:
                if (feet is null) Settle(now);
                else if (now - _since > PressSeconds) To(Stage.Going);
                break;
            case Stage.Hidden:
                if (place.Kind == HidingKind.Corner && feet is { } at && !place.Holds(at)) To(Stage.Going);
                else if (calm && now - _since >= MinHideSeconds) ComeOut(controls, place, now);
                break;
            case Stage.ComingOut:
                if (feet is not null) Reset();
                else if (now - _since > PressSeconds) ComeOut(controls, place, now);
                break;
        }
        return _stage != Stage.None;
    }

    private void Go(World world, BotMotor motor, BotControls controls, HidingPlace place, Vector3? feet, bool watched, float now)
    {
        if (feet is not { } at) return;
        if (place.Kind == HidingKind.Corner && place.Holds(at))
        {
            motor.Stop();
            Settle(now);
            return;
        }
        if (place.Kind != HidingKind.Corner && place.ButtonShown && Vector3.Distance(at, place.Stand) < ButtonReach)
        {
            if (watched)
            {
                // Seen getting in, he would be pulled out: he runs on to another place.
                Spoiled = place;
                Reset();
                return;
            }
            motor.Stop();
            controls.Tap(InputAction.Hide);
            To(Stage.GettingIn);
            _since = now;
            return;
        }
        var status = motor.WalkTo(world, controls, place.Stand, within: 0.3f);
        if (status is MotorStatus.NoPath or MotorStatus.Stuck) Reset();
        else controls.Hold(InputAction.Run);
    }

    private void To(Stage stage)
    {
        if (stage == _stage && Caption.Length > 0) return;
        _stage = stage;
        Caption = stage switch
        {
            Stage.Going => "running to hide " + _place?.Caption,
            Stage.GettingIn => "hiding " + _place?.Caption,
            Stage.Hidden => "hiding " + _place?.Caption + " until it is quiet",
            Stage.ComingOut => "coming out of hiding",
            _ => "",
        };
    }

    private void Settle(float now)
    {
        To(Stage.Hidden);
        _since = now;
    }

    private void ComeOut(BotControls controls, HidingPlace place, float now)
    {
        if (place.Kind == HidingKind.Corner)
        {
            Reset();
            return;
        }
        controls.Tap(InputAction.Hide);
        To(Stage.ComingOut);
        _since = now;
    }
}

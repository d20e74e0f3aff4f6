using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The on-screen pick-up button: a click arms the pick-up ray's request whatever is in view, so
/// the next item or target the ray comes to is acted on at once.
/// </summary>
public sealed class SeeObjects : Behaviour
{
    public Button? btn1;
    public GameObject? handHolder;

    public void TaskOnClick() => handHolder?.GetComponent<PickUp>()?.pickUp = true;

    protected override void Awake() => btn1?.OnClick.Add(TaskOnClick);
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The bear-trap picture in the menu: the first click snaps it shut, for good.</summary>
public sealed class clickBeartrapMenu : Behaviour
{
    public GameObject? beartrapOpen;
    public GameObject? beartrapClose;
    public GameObject? SoundHolder;

    /// <summary>Set once the trap has snapped.</summary>
    public bool beartrapOK;

    public Button? btn1;

    public void TaskOnClick()
    {
        if (beartrapOK) return;
        beartrapOK = true;
        beartrapClose?.SetActive(true);
        SoundHolder?.GetComponent<ButtonClicks>()?.beartrap();
        beartrapOpen?.SetActive(false);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}

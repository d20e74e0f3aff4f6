using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The option menu's resume button: play resumes with the cursor held for mouse look. Like the
/// close button it brings back the play controls (the option button may have hidden them) and
/// stores the look sensitivity, so neither the controls nor a new sensitivity get lost.
/// </summary>
public sealed class clickResumeButton : Behaviour
{
    /// <summary>The button's resting size, which the hover growth of <see cref="OnMouseOver"/> leaves behind.</summary>
    public static readonly Vector2 RestingSize = new(160f, 30f);

    public Button? btn1;
    public GameObject? optionMenu;
    public GameObject? player;
    public GameObject? optionButton;
    public GameObject? joystick;
    public GameObject? crouchButton;
    public GameObject? bedButtons;
    public GameObject? carControls;
    public GameObject? savedValue;

    public void TaskOnClick()
    {
        GamePause.Resume(World, player?.GetComponent<FirstPersonController_Egen>());
        if (GetComponent<RectTransform>() is { } rect) rect.SizeDelta = RestingSize;
        optionMenu?.SetActive(false);
        PlayControls.Show(true, optionButton, joystick, crouchButton, bedButtons, carControls);
        savedValue?.GetComponent<saveSensitivityData>()?.StoreSliderValue();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}

using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// The brightness screen: a dark mark on black, shown as the picture's brightness would show it,
/// and the brightness slider; the player moves it until the mark is barely visible. It comes up
/// by itself on the first start and from the Video options; Done (Enter, Escape, pad B) stores that
/// it has been seen and shows <see cref="returnTo"/> again. Left and right move the slider.
/// </summary>
public sealed class BrightnessScreen : Behaviour
{
    /// <summary>The mark's shade before brightness: just above black, as the darkest corners of the house are.</summary>
    public const float MarkShade = 0.035f;

    public Slider? slider;
    public Image? mark;
    public Button? doneButton;

    /// <summary>What the screen covers and shows again when done (the options screen), or nothing on a first start.</summary>
    public GameObject? returnTo;

    private OptionsKeys? _keys;

    /// <summary>Opens the screen when the player has never been through it.</summary>
    public void OpenOnFirstStart()
    {
        if (!OwnSettings.BrightnessChecked.IsOn(Prefs, World.Log)) Open();
    }

    public void Open()
    {
        returnTo?.SetActive(false);
        GameObject.SetActive(true);
        slider?.Value = OwnSettings.Brightness.Read(Prefs, World.Log);
        ShowMark();
    }

    public void Done()
    {
        OwnSettings.BrightnessChecked.Write(Prefs, true);
        GameObject.SetActive(false);
        returnTo?.SetActive(true);
    }

    protected override void Awake()
    {
        _keys = new OptionsKeys(World.Input);
        doneButton?.OnClick.Add(Done);
        slider?.OnValueChanged.Add(value =>
        {
            OwnSettings.Brightness.Write(Prefs, value);
            ShowMark();
        });
    }

    protected override void Update()
    {
        var keys = _keys!;
        keys.Read();
        if (keys.Back || keys.Confirm)
        {
            Done();
            return;
        }
        if (keys.Horizontal != 0) KeyedControls.Nudge(slider, keys.Horizontal);
    }

    // The interface is drawn after the brightness, so the mark shows itself through it.
    private void ShowMark()
    {
        if (mark is null) return;
        var shade = PictureBrightness.Apply(MarkShade, OwnSettings.Brightness.Read(Prefs, World.Log));
        mark.Color = new Color(shade, shade, shade);
    }
}

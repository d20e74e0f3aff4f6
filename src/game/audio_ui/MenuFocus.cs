using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Keyboard and pad for a menu screen: up and down (the arrows, the d-pad) move a mark through
/// its shown <see cref="controls"/>, Enter (pad A) presses the marked one, left and right change a
/// marked slider, list or toggle, and Escape (pad B) presses <see cref="back"/>. Only the screen
/// shown last listens, so a panel over the main buttons takes the keys from them; a screen that
/// appears ignores the press that opened it.
/// </summary>
public sealed class MenuFocus : Behaviour
{
    public List<Selectable> controls = [];
    public Button? back;
    public Image? focusMark;

    private int _focus = -1;
    private long _shownFrame;

    /// <summary>The marked control, or null before the first key.</summary>
    public Selectable? Focused => _focus >= 0 && _focus < controls.Count ? controls[_focus] : null;

    protected override void OnEnable()
    {
        _shownFrame = World.Time.FrameCount;
        _focus = -1;
        focusMark?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Focused is { IsActiveAndEnabled: false }) Mark(-1);
        var input = World.Input;
        // Which screen is on top takes a look over the world's objects: only when a menu key is down.
        var keyed = input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.Down) || input.GetKeyDown(Key.Up)
            || input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Enter);
        if (!keyed || World.Time.FrameCount == _shownFrame || !OnTop()) return;
        if (input.GetKeyDown(Key.Escape))
        {
            back?.Click();
            return;
        }
        if (input.GetKeyDown(Key.Down)) Move(1);
        if (input.GetKeyDown(Key.Up)) Move(-1);
        if (input.GetKeyDown(Key.Right)) KeyedControls.Nudge(Focused, 1);
        if (input.GetKeyDown(Key.Left)) KeyedControls.Nudge(Focused, -1);
        if (input.GetKeyDown(Key.Enter)) KeyedControls.Press(Focused);
    }

    // The newest shown screen takes the keys; of two shown in one frame, the later built. The
    // first start's brightness screen covers the menu without hiding it and reads the keys itself.
    private bool OnTop()
    {
        if (World.FindObjectOfType<Options.BrightnessScreen>() is not null) return false;
        foreach (var other in World.FindObjectsOfType<MenuFocus>())
        {
            if (other == this || !other.IsActiveAndEnabled) continue;
            if (other._shownFrame > _shownFrame || (other._shownFrame == _shownFrame && other.Order > Order)) return false;
        }
        return true;
    }

    private void Move(int by)
    {
        var start = _focus >= 0 ? _focus : by > 0 ? -1 : 0;
        for (var step = 1; step <= controls.Count; step++)
        {
            var next = ((start + by * step) % controls.Count + controls.Count) % controls.Count;
            if (!controls[next].IsActiveAndEnabled || !controls[next].Interactable) continue;
            Mark(next);
            return;
        }
    }

    private void Mark(int index)
    {
        _focus = index;
        if (focusMark is null) return;
        focusMark.GameObject.SetActive(Focused is not null);
        if (Focused is { } target) focusMark.Transform.SetParent(target.Transform, worldPositionStays: false);
    }
}

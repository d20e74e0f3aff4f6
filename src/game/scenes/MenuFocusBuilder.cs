using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes;

/// <summary>Gives a menu screen its keyboard and pad: a <see cref="MenuFocus"/> over its controls.</summary>
public static class MenuFocusBuilder
{
    /// <summary>Puts keyboard and pad on <paramref name="screen"/>, with a mark that hangs at the left of the marked control.</summary>
    public static MenuFocus Attach(GameObject screen, Button? back, params Selectable[] controls)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var focus = screen.AddComponent<MenuFocus>();
        focus.controls = [.. controls];
        focus.back = back;
        focus.focusMark = UiFactory.Image(screen, "FocusMark", UiColors.Mark, UiAnchor.MiddleLeft, new Vector2(-14f, 0f),
            new Vector2(6f, 28f));
        focus.focusMark.RaycastTarget = false;
        focus.focusMark.GameObject.SetActive(false);
        return focus;
    }
}

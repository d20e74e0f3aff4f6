using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// An action for an on-screen button: pressing its key clicks the button, and only while the button shows
/// (this component sits on the button, so a hidden button hears nothing).
/// </summary>
public sealed class ButtonKey : Behaviour
{
    public InputAction action;
    public Button? button;

    protected override void Update()
    {
        if (World.Input.GetActionDown(action)) button?.Click();
    }
}

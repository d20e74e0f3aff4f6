using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A key for an on-screen button: pressing it clicks the button, and only while the button shows
/// (this component sits on the button, so a hidden button hears nothing).
/// </summary>
public sealed class ButtonKey : Behaviour
{
    public Key key;
    public Button? button;

    protected override void Update()
    {
        if (World.Input.GetKeyDown(key)) button?.Click();
    }
}

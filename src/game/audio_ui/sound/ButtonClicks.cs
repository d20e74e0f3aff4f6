using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Clicks of the main menu's buttons, and the bear-trap picture's snap.</summary>
public sealed class ButtonClicks : SoundBehaviour
{
    public AudioClip? buttonclick;
    public AudioClip? bearTrap;

    public void clickButton() => PlayOnce(buttonclick);
    public void beartrap() => PlayOnce(bearTrap);
}

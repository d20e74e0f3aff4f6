namespace FiveDays.Game;

/// <summary>The jump through the window, out of the house or back in.</summary>
public interface IWindowJump
{
    void jumpOut();

    void jumpIn();
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Crouching. For now only the stand-up a capture asks for; crouching comes with hiding.
/// </summary>
public sealed class playerCrawl : Behaviour
{
    public void standUp() { }
}

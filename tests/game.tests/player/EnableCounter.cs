using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

/// <summary>Counts how often its object is shown.</summary>
internal sealed class EnableCounter : Behaviour
{
    public int Shown { get; private set; }

    protected override void OnEnable() => Shown++;
}

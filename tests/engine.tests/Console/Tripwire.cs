using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>Throws from its frame callback once armed, as broken game code would.</summary>
public sealed class Tripwire : Behaviour
{
    public bool armed;

    protected internal override void Update()
    {
        if (armed) throw new InvalidOperationException("tripped");
    }
}

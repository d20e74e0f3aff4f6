using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Animations;

/// <summary>Counts the clip events it hears and when (world time).</summary>
public sealed class StepListener : Behaviour
{
    public List<float> Steps { get; } = [];

    public void step() => Steps.Add(Time.Time);
}

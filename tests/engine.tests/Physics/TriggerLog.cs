namespace FiveDays.Engine.Tests.Physics;

/// <summary>Writes down every trigger callback its object receives, as "enter Other" and so on.</summary>
internal sealed class TriggerLog : Behaviour
{
    public List<string> Events { get; } = [];

    protected internal override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Name}");
    protected internal override void OnTriggerStay(Collider other) => Events.Add($"stay {other.Name}");
    protected internal override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Name}");

    public List<string> Take()
    {
        var taken = Events.ToList();
        Events.Clear();
        return taken;
    }
}

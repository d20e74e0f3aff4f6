namespace FiveDays.Bench;

/// <summary>A measurement for the quick mode: a few seconds, one line per figure.</summary>
public interface IQuickBench
{
    IEnumerable<Figure> Run();
}

/// <summary>One measured figure, printed as "name value unit".</summary>
public readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name} {Value:0.###} {Unit}";
}

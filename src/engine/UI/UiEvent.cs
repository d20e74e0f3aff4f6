namespace FiveDays.Engine;

/// <summary>Handlers a control calls, in the order they were added (a click, for a button).</summary>
public sealed class UiEvent
{
    private readonly List<Action> _handlers = [];

    public int Count => _handlers.Count;

    public void Add(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers.Add(handler);
    }

    public void Remove(Action handler) => _handlers.Remove(handler);

    public void Clear() => _handlers.Clear();

    /// <summary>Calls every handler; handlers added or removed by a handler count from the next call.</summary>
    public void Invoke()
    {
        foreach (var handler in _handlers.ToArray()) handler();
    }
}

namespace FiveDays.Engine;

/// <summary>Handlers a control calls with its new value, in the order they were added.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _handlers = [];

    public int Count => _handlers.Count;

    public void Add(Action<T> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers.Add(handler);
    }

    public void Remove(Action<T> handler) => _handlers.Remove(handler);

    public void Clear() => _handlers.Clear();

    /// <summary>Calls every handler; handlers added or removed by a handler count from the next call.</summary>
    public void Invoke(T value)
    {
        foreach (var handler in _handlers.ToArray()) handler(value);
    }
}

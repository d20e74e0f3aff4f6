namespace FiveDays.Engine;

/// <summary>
/// Reusable lists for code that copies a list before calling out to game code, which may change
/// the original or re-enter the same code; renting instead of allocating keeps steady frames free
/// of garbage. Each owner keeps its own pool.
/// </summary>
internal sealed class ListPool<T>
{
    private readonly Stack<List<T>> _free = [];

    public List<T> Rent() => _free.TryPop(out var list) ? list : [];

    public void Return(List<T> list)
    {
        list.Clear();
        _free.Push(list);
    }
}

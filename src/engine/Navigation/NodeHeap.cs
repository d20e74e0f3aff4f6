/*
 * Keeps node numbers and priorities in two parallel arrays, where entry i has its children at 2i +
 * 1 and 2i + 2 and no child has a lower priority than its parent. Push lifts a new entry towards
 * the root and Pop refills the root from the end, so the lowest priority sits at index 0 between
 * calls.
 */
namespace FiveDays.Engine;

/// <summary>A binary min-heap of node numbers by priority; entries may repeat (stale ones are skipped by the caller).</summary>
internal sealed class NodeHeap
{
    private float[] _priority = new float[64];
    private int[] _node = new int[64];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int node, float priority)
    {
        if (Count == _node.Length)
        {
            Array.Resize(ref _node, Count * 2);
            Array.Resize(ref _priority, Count * 2);
        }
        var i = Count++;
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (_priority[parent] <= priority) break;
            _node[i] = _node[parent];
            _priority[i] = _priority[parent];
            i = parent;
        }
        // Written once, after the parents with higher priority values have moved down into the
        // gap.
        _node[i] = node;
        _priority[i] = priority;
    }

    /// <summary>
    /// Needs Count above zero, so callers check it first.
    /// </summary>
    public int Pop()
    {
        var top = _node[0];
        var lastNode = _node[--Count];
        var lastPriority = _priority[Count];
        var i = 0;
        while (true)
        {
            var child = i * 2 + 1;
            if (child >= Count) break;
            if (child + 1 < Count && _priority[child + 1] < _priority[child]) child++;
            if (_priority[child] >= lastPriority) break;
            _node[i] = _node[child];
            _priority[i] = _priority[child];
            i = child;
        }
        _node[i] = lastNode;
        _priority[i] = lastPriority;
        return top;
    }
}

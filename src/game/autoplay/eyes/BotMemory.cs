using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Eyes;

/// <summary>
/// What the bot has seen this game: the items and where they lay, and the places items can lie
/// that it has looked at. It lasts over a capture, as a player's memory does; only the item he
/// held is then somewhere near where he was taken, so that one is looked for again.
/// </summary>
public sealed class BotMemory
{
    private readonly List<SeenItem> _items = [];
    private readonly bool[] _searched = new bool[ItemSpots.All.Count];

    public IReadOnlyList<SeenItem> Items => _items;

    /// <summary>The item the hand held when he was taken, and where: it fell there. Null once looked for.</summary>
    public (ItemKind Kind, Vector3 Place)? Lost { get; private set; }

    public void LostAt(ItemKind kind, Vector3 place) => Lost = (kind, place);

    public void LostLookedFor() => Lost = null;

    public bool Searched(int spot) => _searched[spot];

    public void MarkSearched(int spot) => _searched[spot] = true;

    /// <summary>Every place items can lie is looked at again (all of them seen and the item still missing).</summary>
    public void ForgetSearches() => Array.Clear(_searched);

    public void Saw(ItemKind kind, GameObject item, Vector3 position)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (!ReferenceEquals(_items[i].Item, item)) continue;
            _items[i].Position = position;
            return;
        }
        _items.Add(new SeenItem(kind, item, position));
    }

    public void Forget(GameObject item)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_items[i].Item, item)) _items.RemoveAt(i);
        }
    }

    /// <summary>The nearest remembered item of that kind that still lies about, or null.</summary>
    public SeenItem? Nearest(ItemKind kind, Vector3 from)
    {
        SeenItem? best = null;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _items.Count; i++)
        {
            var seen = _items[i];
            // One it took itself is in the hand or used, not lying about.
            if (seen.Kind != kind || seen.Item is { ActiveInHierarchy: false } or { IsDestroyed: true }) continue;
            var distance = Vector3.DistanceSquared(seen.Position, from);
            if (distance >= bestDistance) continue;
            best = seen;
            bestDistance = distance;
        }
        return best;
    }
}

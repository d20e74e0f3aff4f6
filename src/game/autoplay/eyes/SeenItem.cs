using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Eyes;

/// <summary>An item the bot has seen: the thing itself and where it lay when last seen.</summary>
public sealed class SeenItem(ItemKind kind, GameObject item, Vector3 position)
{
    public ItemKind Kind => kind;

    public GameObject Item => item;

    public Vector3 Position { get; set; } = position;
}

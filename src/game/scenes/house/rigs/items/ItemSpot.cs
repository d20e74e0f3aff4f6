using System.Numerics;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>A place in the house where an item can lie: the point on a table, shelf or floor it rests on.</summary>
public sealed record ItemSpot(string Place, Vector3 Surface);

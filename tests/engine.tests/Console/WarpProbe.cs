using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>Stands in for a navigation agent: all the console needs of one is its Warp.</summary>
public sealed class WarpProbe : Behaviour
{
    public Vector3? warpedTo;

    public void Warp(Vector3 position) => warpedTo = position;
}

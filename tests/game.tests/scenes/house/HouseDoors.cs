using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Tests.Scenes.House;

/// <summary>
/// The doors a handler works in the house, opened by their own clip as the player or an enemy
/// opens them, so their leaves carve the walkable grid as they do in play.
/// </summary>
internal static class HouseDoors
{
    public const string All = "every door";

    private const float Frame = 0.02f;
    private const float BesideDoorway = 1.5f;

    public static readonly string[] Names =
    [
        "door1", "door2", "door3", "door4", "door5", "door6", "door7", "door8", "door9", "door10", "door11", "door12",
        "AtticDoor", "BackyardDoor", "SteelDoor", "SecurityDoor",
    ];

    /// <summary>Each door on its own, then all of them at once.</summary>
    public static TheoryData<string> EachAndAll()
    {
        var cases = new TheoryData<string>();
        foreach (var door in Names) cases.Add(door);
        cases.Add(All);
        return cases;
    }

    /// <summary>Opens the door (or, for <see cref="All"/>, every door) and waits until it stands open.</summary>
    public static void Open(World house, string door)
    {
        var handlers = house.FindObjectsOfType<HouseDoorHandler>().Where(h => door == All || h.GameObject.Name == door).ToList();
        Assert.NotEmpty(handlers);
        foreach (var h in handlers) h.GetComponent<Animation>()!.Play(DoorClips.Open);
        for (var t = 0f; t < 3f && handlers.Any(h => !h.DoorOpen || h.DoorMoving); t += Frame) house.Tick(Frame);
        Assert.All(handlers, h => Assert.True(h.DoorOpen && !h.DoorMoving && h.Innerdoor!.Carving, $"{h.GameObject.Name} did not open."));
    }

    /// <summary>Floor points in front of the doorway on either side, clear of the swept leaf.</summary>
    public static (Vector3 One, Vector3 Other) BothSides(string door)
    {
        var opening = new HousePlan().Opening(door);
        var across = opening.AlongX ? Vector3.UnitZ : Vector3.UnitX;
        var reach = opening.Depth / 2f + opening.Width + BesideDoorway / 2f;
        return (opening.Center - across * reach, opening.Center + across * reach);
    }
}

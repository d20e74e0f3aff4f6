/*
 * Covers the lock the player hangs on a door: how long it holds, what happens when its time runs
 * out and what happens when he takes it back. A test calls placeLock on one of the room's two lock
 * points and ticks, then reads the door's tag, the point's lockInPlace and the clones of the lock
 * templates.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Player.Doors;

public class PlaceDoorLockTests
{
    /// <summary>
    /// Normal and Easy share one hold; Hard and Extreme have their own.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, PlaceDoorLock.NormalHold)]
    [InlineData(SettingsKeys.Difficulty.Easy, PlaceDoorLock.NormalHold)]
    [InlineData(SettingsKeys.Difficulty.Hard, PlaceDoorLock.HardHold)]
    [InlineData(SettingsKeys.Difficulty.Extreme, PlaceDoorLock.ExtremeHold)]
    public void The_lock_holds_longer_the_easier_the_game(int difficulty, float hold)
    {
        var room = new DoorRoom(p => p.SetInt(SettingsKeys.DiffData, difficulty));

        Assert.All(Points(room), p => Assert.Equal(hold, p.time));
    }

    [Fact]
    public void On_Extreme_the_lock_holds_ten_seconds_then_falls_off_as_a_loose_one()
    {
        var room = new DoorRoom(p => p.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Extreme));
        var point = Points(room)[0];

        point.placeLock();
        room.Tick();
        Assert.Equal(DoorTags.PlayerLocked, room.Door.Tag);
        var hanging = room.World.Find(DoorLockTemplates.HangingName + "(Clone)")!;
        Assert.Equal(DoorTags.HangingLock, hanging.Tag);

        // With the frame already ticked, this ends about 0.08 s before the hold does, and the next
        // 0.2 s passes it.
        room.Run(PlaceDoorLock.ExtremeHold - 0.1f);
        Assert.Equal(DoorTags.PlayerLocked, room.Door.Tag);

        room.Run(0.2f);
        Assert.Equal(DoorTags.Closed, room.Door.Tag);
        Assert.True(hanging.IsDestroyed);
        Assert.NotNull(room.World.Find(DoorLockTemplates.LooseName + "(Clone)"));
        Assert.False(point.lockInPlace);
    }

    [Fact]
    public void Taking_the_lock_back_frees_the_door_at_once()
    {
        var room = new DoorRoom();
        var point = Points(room)[1];
        point.placeLock();
        room.Tick();

        // The point is not called: it learns from the key holder that the lock is back with the
        // player, and lets go on the next frame without dropping a loose one.
        room.Keys.DoorLock = true;
        room.Tick();

        Assert.Equal(DoorTags.Closed, room.Door.Tag);
        Assert.False(point.lockInPlace);
        Assert.Null(room.World.Find(DoorLockTemplates.LooseName + "(Clone)"));
    }

    private static List<PlaceDoorLock> Points(DoorRoom room) =>
        room.World.Objects.Where(o => o.Name == "door1LockPoint").Select(o => o.GetComponent<PlaceDoorLock>()!).ToList();
}

using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Flow.Day;

/// <summary>Plays the stand-in house's days: waits for the wake-up and raises Vekka's catch.</summary>
public static class DayDriver
{
    /// <summary>Longest stretch from a catch (or the scene start) to the player's next wake-up.</summary>
    public const float DayTurnover = 30f;

    public static GameObject Player(this World world) => world.Object(HouseNames.Player);

    public static startNewDay Days(this World world) => world.Get<startNewDay>(DayCycleRig.DaysCountHolderName);

    public static playerCaught Capture(this World world) => world.Get<playerCaught>(HouseNames.Player);

    public static void WakeUp(this World world) =>
        Assert.True(world.RunUntil(() => world.Player().ActiveSelf, DayTurnover), "the player never woke up");

    /// <summary>Vekka catches the awake player; returns once the day end has switched him off.</summary>
    public static void CaughtByVekka(this World world)
    {
        world.Capture().vekkaTakePlayer = true;
        Assert.True(world.RunUntil(() => !world.Player().ActiveSelf, DayTurnover), "the day never ended");
    }

    public static int NewDayLines(this World world) => world.Log.Lines.Count(l => l.Text == startNewDay.NewDayLogLine);
}

using FiveDays.Engine;
using FiveDays.Game.Autoplay.Threat;

namespace FiveDays.Game.Tests.Autoplay.Threat;

public class NewDayTests
{
    /// <summary>
    /// The test stands Vekka right in front of the player, sees to it that she sees him, and she
    /// takes him; the bot saw her coming. On the next morning everything starts afresh: it no
    /// longer remembers her nor believes itself hunted.
    /// </summary>
    [Fact]
    public void After_a_capture_the_next_day_starts_from_nothing()
    {
        var house = new ThreatHouse();
        house.Run("""
            tp Player VekkaCloseSensor
            frames 2
            tp Player 21 6.75 14
            set Player.Transform.LocalEulerAngles 0,0,0
            call Player.FirstPersonController_Egen.resetMouse
            tp VekkaParent 21 5.5 17
            set VekkaParent.EnemyAIVekka.vekkaSeeDoor false
            set VekkaParent.Transform.LocalEulerAngles 0,180,0
            frames 1
            """);
        var days = house.World.Find("daysCountHolder")!.GetComponent<startNewDay>()!;
        var sawHer = false;

        var frames = house.Drive(() =>
        {
            sawHer |= house.Memory(ThreatKind.Vekka).SeenNow;
            return days.daysCounter == 2f;
        }, 60f);

        Assert.True(sawHer);
        Assert.True(frames >= 0, "she never took him");
        Assert.False(house.Memory(ThreatKind.Vekka).Known);
        Assert.False(house.Threat.Hunted);
    }
}

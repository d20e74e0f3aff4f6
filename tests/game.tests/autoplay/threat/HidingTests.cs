using FiveDays.Engine;

namespace FiveDays.Game.Tests.Autoplay.Threat;

public class HidingTests
{
    /// <summary>
    /// The test wakes Vekka's sight (the player passes the sensor by his door), stands him and her
    /// and sets her hunting him: from the hall downstairs while he is in the first hiding bedroom
    /// upstairs, in the nightmare game whose chase music a hunt plays; and coming at him up the
    /// hall in plain sight. The bot hides by its keys alone where it gets before her (under the
    /// bed while she is far off; from her in sight, out into the yard and into its coffin), waits
    /// until the house is quiet and comes out, never caught.
    /// </summary>
    [Theory]
    [InlineData("heard downstairs by her chase music", 1, "12 10.75 21", "20 5.5 3", 0f)]
    [InlineData("seen coming up the hall", 0, "22 6.75 22", "21 5.5 6", 180f)]
    public void Hunted_the_bot_hides_and_is_not_caught(string hunt, int nightmare, string player, string vekka, float yaw)
    {
        var house = new ThreatHouse(nightmare);
        house.Run($"""
            tp Player VekkaCloseSensor
            frames 2
            tp Player {player}
            set Player.Transform.LocalEulerAngles 0,{yaw},0
            call Player.FirstPersonController_Egen.resetMouse
            tp VekkaParent {vekka}
            set VekkaParent.EnemyAIVekka.vekkaSeeDoor false
            frames 2
            set VekkaParent.EnemyAIVekka.seePlayer true
            frames 1
            expect VekkaParent.EnemyAIVekka.vekkaIsFollow == true
            """);
        var ai = house.World.Find(HouseNames.Vekka)!.GetComponent<EnemyAIVekka>()!;
        var days = house.World.Find("daysCountHolder")!.GetComponent<startNewDay>()!;
        var coffins = house.World.Objects.Select(o => o.GetComponent<coffinButton>()).OfType<coffinButton>().ToList();
        var hid = false;

        var log = new List<string>();
        var last = "";
        var frames = house.Drive(() =>
        {
            var line = $"{house.Threat.Caption} hunted={house.Threat.Hunted} follow={ai.vekkaIsFollow}";
            if (line != last) log.Add($"{hunt} {house.World.Time.Time:F1} {line} v={house.World.Find(HouseNames.Vekka)!.Transform.Position} p={(house.Motor.Body.Find(house.World) ? house.Motor.Body.Feet : default)} {house.Motor.Reason}");
            last = line;
            hid |= ai.playerHidingUnderBed || ai.playerHiding || coffins.Any(c => c.PlayerHiding);
            return days.daysCounter != 1f || hid && house.World.Find(HouseNames.Player) is not null && !house.Threat.Hunted;
        }, 90f);

        Assert.True(hid, string.Join("\n", log));
        Assert.True(frames >= 0, string.Join("\n", log));
        Assert.True(days.daysCounter == 1f && !ai.playerGetCaught, string.Join("\n", log));
    }
}

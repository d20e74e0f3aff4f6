using FiveDays.Engine;

namespace FiveDays.Game.Tests.Autoplay.Threat;

public class HidingTests
{
    /// <summary>
    /// The test wakes Vekka's sight (the player passes the sensor by his door), stands him in the
    /// first hiding bedroom and sets her hunting him from the hall downstairs, in the nightmare
    /// game whose chase music a hunt plays. The bot hears the music, hides under the bed by its
    /// keys alone, waits until the house is quiet and comes out, never caught.
    /// </summary>
    [Fact]
    public void Hunted_near_a_bedroom_the_bot_hides_under_the_bed_and_is_not_caught()
    {
        var house = new ThreatHouse(prefs => prefs.SetInt(SettingsKeys.NightMareOnOff, 1));
        house.Run("""
            tp Player VekkaCloseSensor
            frames 2
            tp Player 12 10.75 21
            tp VekkaParent 20 5.5 3
            frames 2
            set VekkaParent.EnemyAIVekka.seePlayer true
            frames 1
            expect VekkaParent.EnemyAIVekka.vekkaIsFollow == true
            """);
        var vekka = house.World.Find(HouseNames.Vekka)!.GetComponent<EnemyAIVekka>()!;
        var days = house.World.Find("daysCountHolder")!.GetComponent<startNewDay>()!;
        var hidUnderBed = false;

        var log = new List<string>();
        var last = "";
        var frames = house.Drive(() =>
        {
            var line = $"{house.Threat.Caption} hunted={house.Threat.Hunted} follow={vekka.vekkaIsFollow}";
            if (line != last) log.Add($"{house.World.Time.Time:F1} {line} v={house.World.Find(HouseNames.Vekka)!.Transform.Position}");
            last = line;
            hidUnderBed |= vekka.playerHidingUnderBed;
            return hidUnderBed && house.World.Find(HouseNames.Player) is not null && !house.Threat.Hunted;
        }, 90f);

        Assert.True(hidUnderBed, string.Join("\n", log));
        Assert.True(frames >= 0, string.Join("\n", log));
        Assert.False(vekka.playerGetCaught);
        Assert.Equal(1f, days.daysCounter);
    }
}

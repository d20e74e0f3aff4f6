using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Autoplay.Threat;

public class KeepAwayTests
{
    /// <summary>
    /// Vekka, switched off by the test, stands in the dining room's doorway off the hall; the
    /// test's own plan walks the bot from the hall into the dining room. Once it sees her too near
    /// ahead it turns back and keeps well out of her reach, however often the plan tries again.
    /// </summary>
    [Fact]
    public void Vekka_seen_in_a_doorway_ahead_is_kept_away_from()
    {
        var house = new ThreatHouse();
        house.Run("""
            set VekkaParent.EnemyAIVekka.Enabled false
            tp VekkaParent 16.3 5.5 23
            tp Player 22 6.75 14
            set Player.Transform.LocalEulerAngles 0,0,0
            call Player.FirstPersonController_Egen.resetMouse
            frames 2
            """);
        var vekka = house.World.Find(HouseNames.Vekka)!.Transform.Position;
        var diningRoom = new Vector3(12.5f, 5.5f, 24f);
        var nearest = float.MaxValue;
        var backedAway = false;

        house.Drive(() =>
        {
            if (house.Motor.Body.Find(house.World)) nearest = MathF.Min(nearest, Vector3.Distance(house.Motor.Body.Feet, vekka));
            backedAway |= house.Threat.Caption == "backing away from Vekka";
            return false;
        }, 20f, otherwise: () => house.Motor.WalkTo(house.World, house.Controls, diningRoom));

        Assert.True(backedAway, $"never backed away; nearest {nearest:F1} m");
        Assert.True(nearest > EnemyAIVekka.FloorCatchRange + 1f, $"came within {nearest:F1} m of her");
    }
}

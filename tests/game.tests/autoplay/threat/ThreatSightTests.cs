using FiveDays.Game.Autoplay.Threat;

namespace FiveDays.Game.Tests.Autoplay.Threat;

public class ThreatSightTests
{
    /// <summary>
    /// The player stands in the kitchen looking one way, Vekka (switched off) somewhere near: in
    /// front of him, behind him, and in the TV room behind the kitchen's south wall.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Places() => new()
    {
        { "ahead in the kitchen", 0f, 4.5f, 26f, true },
        { "behind him in the kitchen", 180f, 4.5f, 26f, false },
        { "behind the wall in the TV room", 180f, 4.5f, 15f, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void The_bot_sees_vekka_only_in_its_view_and_not_through_walls(string where, float yaw, float x, float z, bool seen)
    {
        var house = new ThreatHouse();
        house.Run($"""
            set VekkaParent.EnemyAIVekka.Enabled false
            tp VekkaParent {x} 5.5 {z}
            tp Player 4.5 6.75 21.5
            set Player.Transform.LocalEulerAngles 0,{yaw},0
            call Player.FirstPersonController_Egen.resetMouse
            frames 3
            """);

        house.Drive(() => false, 0.1f);

        Assert.True(house.Memory(ThreatKind.Vekka).SeenNow == seen, $"Vekka {where}: seen {!seen}");
        Assert.Equal(seen, house.Memory(ThreatKind.Vekka).Known);
    }
}

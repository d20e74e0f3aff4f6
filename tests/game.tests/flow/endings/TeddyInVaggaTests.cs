/*
 * Lays the teddy in the cradle of the day-cycle scene and checks what follows: the teddy fades
 * away, Vekka goes back to the start position and the apparition shows. One helper wakes the
 * player, places Vekka and the teddy and runs 0.1 s; each test then asserts on the world it
 * returns. The two flags set on Vekka before that run, a catch in progress and an arrow hit,
 * decide which effects happen.
 */
using FiveDays.Engine;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Endings;

public class TeddyInVaggaTests
{
    private static World TeddyLaidInTheCradle(bool duringACatch = false, bool vekkaKnockedOut = false)
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var vekka = world.Get<EnemyAIVekka>("VekkaParent");
        vekka.playerGetCaught = duringACatch;
        vekka.hitByArrow = vekkaKnockedOut;
        // Vekka stands away from VekkaStartPos, so a later match with that position shows a real
        // move.
        world.Object("VekkaParent").Transform.Position = new System.Numerics.Vector3(3f, 0f, 3f);
        world.Object(startNewDay.TeddyName).Transform.Position = DayCycleScene.CradlePosition;
        world.Run(0.1f);
        return world;
    }

    [Fact]
    public void The_teddy_fades_in_the_cradle_and_the_apparition_appears()
    {
        var world = TeddyLaidInTheCradle();
        var teddy = world.Object(startNewDay.MovedTeddyName);
        Assert.Equal(GameObject.Untagged, teddy.Tag);
        Assert.True(world.Days().palloraAppeard);
        Assert.Equal(world.Object("VekkaStartPos").Transform.Position, world.Object("VekkaParent").Transform.Position);
        var bear = teddy.GetComponentInChildren<MeshRenderer>()!;
        world.Run(1f);
        Assert.InRange(bear.Material.Color.A, 0.6f, 0.75f);
        Assert.Equal("Mobile/Transparent/Vertex Color", bear.Material.Shader.Name);
        Assert.False(world.Object("pallora").ActiveSelf);

        // With the helper's 0.1 s and the second above, 3.6 s have now passed since the teddy was
        // laid down.
        world.Run(2.5f);
        Assert.True(world.Object("pallora").ActiveSelf);
        Assert.True(teddy.IsDestroyed);
        Assert.Equal(1, world.Prefs.GetInt(SettingsKeys.TeddyInPlace));
    }

    [Fact]
    public void A_teddy_laid_in_during_a_catch_is_ignored()
    {
        var world = TeddyLaidInTheCradle(duringACatch: true);
        world.Run(4f);
        // An accepted teddy is Untagged at once; an ignored one still carries TeddyTag after 4.1
        // s.
        Assert.Equal(teddyInVagga.TeddyTag, world.Object(startNewDay.MovedTeddyName).Tag);
        Assert.False(world.Object("pallora").ActiveSelf);
        Assert.Equal(0, world.Prefs.GetInt(SettingsKeys.TeddyInPlace));
    }

    [Fact]
    public void A_knocked_out_Vekka_is_not_sent_home()
    {
        var world = TeddyLaidInTheCradle(vekkaKnockedOut: true);
        Assert.Equal(new System.Numerics.Vector3(3f, 0f, 3f), world.Object("VekkaParent").Transform.Position);
        Assert.True(world.Days().palloraAppeard);
    }
}

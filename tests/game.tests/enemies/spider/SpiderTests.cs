/*
 * Exercises the spider inside the full house from VekkaHouse, after its Morning setup. SpiderHouse
 * finds the spider by name; the tests then set its flags and call its methods directly instead of
 * playing out a chase. What they follow is how one state blocks later calls: a dead spider ignores
 * orders, a running bite holds off a second bite and the retreat, and being in the nest holds off
 * the retreat too.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Enemies.House;

namespace FiveDays.Game.Tests.Enemies.Spider;

/// <summary>The spider in its room in the real house: its death, its guards during a bite, and its hatch.</summary>
public class SpiderTests
{
    private const string ButtonPath = "SpiderNest/shootSpiderButton";

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Its_death_enrages_vekka_only_while_she_is_not_knocked_out(bool vekkaKnockedOut, bool enraged)
    {
        var (house, spider) = SpiderHouse();
        house.Ai.ragdollSpawn = vekkaKnockedOut;

        spider.spiderIsDead();

        Assert.Equal(enraged, house.Ai.babyIsShot);
        Assert.True(spider.spiderDead);
    }

    [Fact]
    public void Dead_it_ignores_every_operation_and_is_removed_after_its_timer()
    {
        var (house, spider) = SpiderHouse();
        spider.spiderIsDead();
        var states = spider.GetComponent<Animator>()!;

        spider.running();
        spider.idle();
        spider.attack();
        spider.playerDead();
        spider.vekkaCaughtPlayer();

        Assert.Equal(SpiderClips.Die, states.CurrentState);
        Assert.False(spider.SpiderBitePlayer);
        Assert.False(spider.playerCaught);
        // A sequence started on the dead spider is finished as soon as StartSequence returns, so
        // it ends before any wait.
        Assert.True(spider.StartSequence(spider.spiderToStartPos()).IsDone);
        // Turns 8.2 seconds into whole frames; the cast drops any fraction.
        house.Tick((int)(8.2f / VekkaHouse.Frame));
        Assert.False(spider.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_bite_cannot_start_and_the_zones_do_nothing_while_one_runs()
    {
        var (house, spider) = SpiderHouse();
        spider.GameObject.Transform.Position += new Vector3(2f, 0f, 0f);
        spider.spiderInNest = false;
        spider.playerDead();
        var vekka = house.Ai;
        // The first bite is running by now. The caught flag is cleared by hand so that a second
        // bite setting it again would show.
        vekka.playerGetCaught = false;

        spider.playerDead();
        spiderTrigger.SendToRetreat(spider.GameObject, null);

        Assert.False(vekka.playerGetCaught);
        Assert.False(spider.spiderResetNow);
    }

    [Fact]
    public void Leaving_its_zone_once_it_is_home_sends_it_nowhere()
    {
        var (_, spider) = SpiderHouse();
        Assert.True(spider.spiderInNest);

        spiderTrigger.SendToRetreat(spider.GameObject, null);

        Assert.False(spider.spiderResetNow);
    }

    [Fact]
    public void The_hatch_shuts_only_once_and_not_while_it_bites_out_of_its_nest()
    {
        var (house, spider) = SpiderHouse();
        var hatch = spider.GameObject.Transform.Parent!.Find(ButtonPath)!.GameObject.GetComponent<shootSpiderButton>()!;
        // Out of its nest with a bite running, so the first close must be refused and leave
        // buttonShot false.
        spider.spiderInNest = false;
        spider.playerDead();

        hatch.closeSpiderlucka();
        Assert.False(hatch.buttonShot);

        // Ending the bite by hand lifts the block: the same call now shuts the hatch, puts the
        // nest point at ShutOutNest and leaves the spider hunting.
        spider.SpiderBitePlayer = false;
        hatch.closeSpiderlucka();
        Assert.True(hatch.buttonShot);
        Assert.True(spider.huntPlayer);
        var shutOut = hatch.spiderNestpos!.Transform.LocalPosition;
        Assert.Equal(shootSpiderButton.ShutOutNest, shutOut);

        // The hatch is already shut, so closing it again must not switch the spider off, even
        // though it is now marked as home.
        spider.spiderInNest = true;
        hatch.closeSpiderlucka();
        Assert.True(spider.GameObject.ActiveSelf);
        house.Tick();
    }

    private static (VekkaHouse House, spiderControll Spider) SpiderHouse()
    {
        var house = new VekkaHouse().Morning();
        var spider = house.World.Objects.First(o => o.Name == SpiderRig.SpiderName).GetComponent<spiderControll>()!;
        return (house, spider);
    }
}

/*
 * Covers what puts Vekka out of action: arrow, gun, iron lady and pepper. Some tests set a hit
 * flag and tick, so that her own update reacts; others call the hit method directly. The outcome
 * is read from the vekkaDisaper object, which goes inactive when her body gives way, from the
 * ragdoll clone left in the world, and from the HUD text that is switched on.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaKnockOutTests
{
    [Fact]
    public void An_arrow_drops_her_at_once_and_her_body_gives_way_three_seconds_later()
    {
        var room = new VekkaRoom().Started();
        var ragdolls = WithRagdolls(room);
        room.Ai.hitByArrow = true;

        room.Tick();
        Assert.True(room.Ai.ragdollSpawn);
        Assert.Equal(GameObject.Untagged, room.Vekka.Tag);
        Assert.Equal(0f, room.Agent.Speed);
        Assert.True(room.Vekka.GetComponent<Animation>()!.IsPlaying(VekkaClips.ArrowHit));
        Assert.True(room.Ai.vekkaDisaper!.ActiveSelf);

        // The frame above has already used 0.02 s of the delay, so this run ends just past it.
        // Until then vekkaDisaper must stay active while the hit clip plays.
        room.Run(EnemyAIVekka.ArrowKnockOutDelay);
        Assert.False(room.Ai.vekkaDisaper.ActiveSelf);
        // A spawned copy carries its template's name with "(Clone)" added, so the name shows which
        // of the two ragdolls was used.
        Assert.NotNull(room.World.Find(ragdolls.Arrow + "(Clone)"));
    }

    [Fact]
    public void A_shot_drops_her_at_once_as_the_shot_ragdoll_and_stops_the_piano()
    {
        var room = new VekkaRoom().Started();
        var ragdolls = WithRagdolls(room);
        var piano = room.World.CreateObject("pianoSound");
        room.Ai.pianoSound = piano;
        room.Ai.hitByGun = true;

        room.Tick();

        Assert.False(room.Ai.vekkaDisaper!.ActiveSelf);
        Assert.False(piano.ActiveSelf);
        Assert.NotNull(room.World.Find(ragdolls.Shot + "(Clone)"));
    }

    [Fact]
    public void Nothing_gives_way_while_the_end_scene_runs()
    {
        var room = new VekkaRoom().Started();
        WithRagdolls(room);
        // The flag must be up before the hit is processed. The hit is still registered, as
        // ragdollSpawn shows, but her body stays.
        room.World.Find(HouseNames.GameController)!.GetComponent<playerDead>()!.endSceneRunning = true;
        room.Ai.hitByIronLady = true;

        room.Tick();

        Assert.True(room.Ai.ragdollSpawn);
        Assert.True(room.Ai.vekkaDisaper!.ActiveSelf);
    }

    /// <summary>
    /// Each difficulty has its own text, with a separate one for a shot. ExtremeAlias leads to the
    /// Extreme texts, and Practice shows none.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, false, "vekkaGoneNormalText1")]
    [InlineData(SettingsKeys.Difficulty.Easy, true, "vekkaGoneEasyShotText")]
    [InlineData(SettingsKeys.Difficulty.Hard, false, "vekkaGoneHardText1")]
    [InlineData(EnemyAIVekka.ExtremeAlias, true, "vekkaGoneExtremeShotText")]
    [InlineData(SettingsKeys.Difficulty.Practice, false, null)]
    public void The_text_for_the_difficulty_tells_the_player_she_is_gone(int difficulty, bool shot, string? text)
    {
        // The room has no HUD of its own; furnish adds it before Vekka is built.
        var room = new VekkaRoom(p => p.SetInt(SettingsKeys.DiffData, difficulty), furnish: w => HudLayer.Build(w)).Started();
        if (shot) room.Ai.vekkaHitByGun();
        else room.Ai.vekkaHitByIronLady();

        var shown = room.World.FindObjectsOfType<VekkaGoneText>().Where(t => t.textOnOff).Select(t => t.GameObject.Name);
        // Comparing the whole list also fails if a second text is switched on.
        Assert.Equal(text is null ? [] : [text], shown);
    }

    [Fact]
    public void Pepper_in_her_eyes_as_she_stands_holds_her_until_its_clip_is_over_then_she_goes_on()
    {
        var room = new VekkaRoom().Started();
        var spot = room.World.CreateObject("Spot").Transform;
        // A goal 0.3 m away counts as reached, so she is standing when the pepper hits.
        spot.Position = room.Vekka.Transform.Position + new Vector3(0.3f, 0f, 0f);
        room.Ai.target = spot;
        room.Ai.waypointStop = false;
        room.Run(0.5f);

        room.Ai.vekkaHitByPepper();
        // Stops 0.1 s before the clip ends; the next run goes 0.1 s past it, when she must have a
        // new goal and walk again.
        room.Run(VekkaClips.PepperLength - 0.1f);
        Assert.Same(spot, room.Ai.target);
        Assert.True(room.Vekka.GetComponent<Animation>()!.IsPlaying(VekkaClips.PepperHit));

        room.Run(0.2f);
        Assert.NotSame(spot, room.Ai.target);
        Assert.Equal(VekkaRig.WalkSpeed, room.Agent.Speed);
    }

    /// <summary>
    /// The templates build empty objects, since the tests look only at the clone's name.
    /// </summary>
    private static (string Arrow, string Shot) WithRagdolls(VekkaRoom room)
    {
        room.Ai.vekkaRagdoll = new Template("VekkaRagdoll", _ => { });
        room.Ai.vekkaForceRagdoll = new Template("VekkaRagdollShoot", _ => { });
        return ("VekkaRagdoll", "VekkaRagdollShoot");
    }
}

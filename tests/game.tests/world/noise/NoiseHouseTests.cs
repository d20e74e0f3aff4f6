using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Flow.Day;
using FiveDays.Game.Tests.Flow.Escapes;

namespace FiveDays.Game.Tests.Noise;

/// <summary>
/// The noise makers of the real house: each loose thing falls when the player comes near and calls
/// its enemy to where it landed, the clock rings as he passes, and the marks follow their rules.
/// Vekka's own steps are switched off so only the noise writes her hearing fields.
/// </summary>
public class NoiseHouseTests
{
    public static TheoryData<string, int> LoosePieces()
    {
        var data = new TheoryData<string, int>();
        foreach (var group in LooseThings.Pieces.GroupBy(p => p.Name))
        {
            for (var i = 0; i < group.Count(); i++) data.Add(group.Key, i);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LoosePieces))]
    public void A_loose_thing_falls_as_the_player_comes_near_and_calls_its_enemy(string name, int index)
    {
        var world = Quiet();
        var piece = world.Objects.Where(o => o.Name == name).ElementAt(index);
        var start = piece.Transform.Position;
        var granpaOnly = piece.GetComponent<NoiceObjectGranpa>() is not null;

        StandInFront(world, piece);

        var marker = granpaOnly ? NoiseMarker.Granpa.Live : NoiseMarker.Vekka.Live;
        Assert.True(world.RunUntil(() => world.Find(marker) is not null, 4f), $"{name} made no noise");
        Assert.True(start.Y - piece.Transform.Position.Y > 0.4f, $"{name} did not come down");
        Assert.Equal(!granpaOnly, world.Get<EnemyAIVekka>(HouseNames.Vekka).vekkaHearObject);
    }

    [Fact]
    public void The_fallen_box_lets_the_player_through_only_two_seconds_after_its_noise()
    {
        var world = Quiet();
        var box = Alone(world, world.Object("Kartong"));
        var noise = box.GetComponentInChildren<KartongMakeSound>()!;
        StandInFront(world, box);
        Assert.True(world.RunUntil(() => world.Find(NoiseMarker.Vekka.Live) is not null, 4f));
        world.Run(PassableNoise.PassableAfter - 0.1f);
        Assert.False(noise.haveMakedSound);
        world.Run(0.2f);
        Assert.True(noise.haveMakedSound);
    }

    [Fact]
    public void The_clock_rings_as_the_player_passes_and_calls_Vekka()
    {
        var world = Quiet();
        var chime = world.Object(NoiseRig.ChimeName).GetComponent<Animation>()!;
        world.Player().Transform.Position = world.Object(NoiseRig.ClockName).Transform.Position;
        Assert.True(world.RunUntil(() => chime.IsPlaying(klockaRinger.Clip), 1f));
        Assert.True(world.Get<EnemyAIVekka>(HouseNames.Vekka).vekkaHearObject);
        Assert.NotNull(world.Find(NoiseMarker.Vekka.Live));
    }

    [Fact]
    public void A_noise_over_a_live_mark_hands_it_over_in_half_a_second()
    {
        var world = Quiet();
        world.Instantiate(NoiseMarkerTemplate.Create(), Vector3.Zero, Quaternion.Identity);
        StandInFront(world, Alone(world, world.Object("Ljusstake")));
        Assert.True(world.RunUntil(() => world.Find(NoiseMarker.Vekka.Stale) is not null, 4f));
        Assert.NotNull(world.Find(NoiseMarker.Vekka.Live));
        world.Run(NoiseMaker.HandOver + 0.05f);
        Assert.Null(world.Find(NoiseMarker.Vekka.Stale));
        Assert.Single(world.Objects, o => o.Name == NoiseMarker.Vekka.Live);
    }

    // The box clears a stale mark and leaves none (rule A); the candlestick clears it and leaves a new one (rule B).
    [Theory]
    [InlineData("Kartong", false)]
    [InlineData("Ljusstake", true)]
    public void A_noise_that_finds_only_a_stale_mark_follows_its_rule(string name, bool leavesMark)
    {
        var world = Quiet();
        world.Instantiate(NoiseMarkerTemplate.Create(), Vector3.Zero, Quaternion.Identity).Name = NoiseMarker.Vekka.Stale;
        StandInFront(world, Alone(world, world.Object(name)));
        Assert.True(world.RunUntil(() => world.Find(NoiseMarker.Vekka.Stale) is null, 4f));
        world.Run(0.1f);
        Assert.Equal(leavesMark, world.Find(NoiseMarker.Vekka.Live) is not null);
    }

    // The lever's clang serves both enemies: the mode decides who is alerted, both marks are renewed.
    [Theory]
    [InlineData(SettingsKeys.GameMode.VekkaOnly, true)]
    [InlineData(SettingsKeys.GameMode.GrandpaOnly, false)]
    [InlineData(SettingsKeys.GameMode.Both, true)]
    public void The_lever_clang_alerts_by_the_game_mode_and_renews_both_marks(int mode, bool vekkaHears)
    {
        var world = Quiet(mode);
        var clang = world.Get<openDoors>(HouseNames.MainCamera).vekkaHearSound!;
        world.Instantiate(clang, world.Object("tortyrSpak").Transform.Position + new Vector3(0f, 0.3f, 0f), Quaternion.Identity);
        Assert.True(world.RunUntil(() => world.Find(NoiseMarker.Granpa.Live) is not null, 3f));
        Assert.NotNull(world.Find(NoiseMarker.Vekka.Live));
        Assert.Equal(vekkaHears, world.Get<EnemyAIVekka>(HouseNames.Vekka).vekkaHearObject);
    }

    // Gravel in the backyard: the clang that serves both enemies stays silent there, the flowerpot does not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_gravel_only_the_flowerpot_makes_a_noise(bool flowerpot)
    {
        var world = Quiet();
        var over = new Vector3(30f, 6.3f, 34f);
        if (flowerpot)
        {
            var pot = world.Object("Blomkruka");
            pot.Transform.Position = over;
            pot.GetComponent<Rigidbody>()!.IsKinematic = false;
        }
        else
        {
            world.Instantiate(world.Get<openDoors>(HouseNames.MainCamera).vekkaHearSound!, over, Quaternion.Identity);
        }
        world.Run(1.5f);
        Assert.Equal(flowerpot, world.Find(NoiseMarker.Vekka.Live) is not null);
    }

    /// <summary>The awake house with Vekka's own steps off, so her fields show only what the noises write.</summary>
    private static World Quiet(int mode = SettingsKeys.GameMode.Both)
    {
        var world = EscapeHouse.Awake(mode: mode);
        world.Get<EnemyAIVekka>(HouseNames.Vekka).Enabled = false;
        foreach (var leftover in world.Objects.Where(o => o.Name.StartsWith(NoiseMarker.Vekka.TemplateName, StringComparison.Ordinal)).ToList())
        {
            world.Destroy(leftover);
        }
        world.Tick(DayCycleScene.FrameTime);
        return world;
    }

    // Takes the other loose things near it away, so its noise is the only one.
    private static GameObject Alone(World world, GameObject piece)
    {
        var names = LooseThings.Pieces.Select(p => p.Name).ToHashSet();
        foreach (var other in world.Objects.Where(o => o != piece && names.Contains(o.Name)
            && Vector3.Distance(o.Transform.Position, piece.Transform.Position) < 4f).ToList())
        {
            world.Destroy(other);
        }
        world.Tick(DayCycleScene.FrameTime);
        return piece;
    }

    // A step in front of what the thing stands on, within its reach.
    private static void StandInFront(World world, GameObject piece)
    {
        var front = piece.Transform.Position + piece.Transform.Forward * 0.9f;
        var player = world.Player();
        player.Transform.Position = front with { Y = FloorBelow(world, front) + 1.25f };
    }

    private static float FloorBelow(World world, Vector3 point) =>
        world.Physics.Raycast(point, -Vector3.UnitY, out var hit, 10f, LayerMask.Default) ? hit.Point.Y : point.Y - 1.5f;
}

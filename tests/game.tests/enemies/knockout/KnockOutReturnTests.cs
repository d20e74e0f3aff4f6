using System.Globalization;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Knockout;

/// <summary>
/// In the real house, on every difficulty, a shot or an arrow knocks each enemy out: the ragdoll
/// lies and fades for the difficulty's time, and the enemy comes back after the time away that the
/// difficulty and the hit give, never later and never not at all.
/// </summary>
public class KnockOutReturnTests
{
    private const float FrameTime = 0.02f;
    private const float FadeSeconds = 5f;

    [Theory]
    [InlineData("Vekka", 0, "gun", 60f)]
    [InlineData("Vekka", 1, "gun", 120f)]
    [InlineData("Vekka", 2, "gun", 30f)]
    [InlineData("Vekka", 3, "gun", 15f)]
    [InlineData("Vekka", 0, "arrow", 30f)]
    [InlineData("Vekka", 1, "arrow", 90f)]
    [InlineData("Vekka", 2, "arrow", 0f)]
    [InlineData("Vekka", 3, "arrow", 0f)]
    // Practice keeps the time last set, which at the start of a game is none.
    [InlineData("Vekka", 4, "gun", 0f)]
    [InlineData("Granpa", 0, "gun", 60f)]
    [InlineData("Granpa", 1, "gun", 120f)]
    [InlineData("Granpa", 2, "gun", 30f)]
    [InlineData("Granpa", 3, "gun", 15f)]
    [InlineData("Granpa", 0, "arrow", 30f)]
    [InlineData("Granpa", 1, "arrow", 90f)]
    [InlineData("Granpa", 2, "arrow", 0f)]
    [InlineData("Granpa", 3, "arrow", 0f)]
    public void A_knocked_out_enemy_returns_after_the_time_for_the_difficulty_and_the_hit(string enemy, int difficulty, string hit, float away)
    {
        var vekka = enemy == "Vekka";
        var root = vekka ? HouseNames.Vekka : HouseNames.Granpa;
        var ai = vekka ? nameof(EnemyAIVekka) : nameof(EnemyAIGrandpa);
        var body = root + "/" + (vekka ? "VekkaBody" : "GranpaBody");
        var shot = hit == "gun";
        var ragdoll = (vekka, shot) switch
        {
            (true, true) => RagdollRig.VekkaShotRagdollName,
            (true, false) => RagdollRig.VekkaRagdollName,
            (false, true) => RagdollRig.GranpaShotRagdollName,
            _ => RagdollRig.GranpaRagdollName,
        } + "(Clone)";
        var drops = shot ? 0f : EnemyAIVekka.ArrowKnockOutDelay;
        var lying = KnockOutTimes.LyingSeconds(difficulty, RagdollRig.FadeStartTime);
        var script = $"""
            scene Scene
            wait 21
            expect {root}.{ai}.Enabled == true
            set {root}.{ai}.{(shot ? "hitByGun" : "hitByArrow")} true
            wait {Seconds(drops + 0.5f)}
            expect exists "{ragdoll}"
            expect {body}.GameObject.ActiveSelf == false
            wait {Seconds(lying + FadeSeconds - 1f)}
            expect exists "{ragdoll}"
            wait 1
            expect not exists "{ragdoll}"
            {(away > 0f ? $"wait {Seconds(away - 0.5f)}\nexpect {body}.GameObject.ActiveSelf == false" : "")}
            wait 1
            expect {body}.GameObject.ActiveSelf == true
            expect {root}.{ai}.ragdollSpawn == false
            expect {root}.{ai}.{(shot ? "hitByGun" : "hitByArrow")} == false
            """;
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffData, difficulty);
        var world = new World(new WorldOptions { Seed = 1, Prefs = prefs });
        HouseScene.Register(world);
        var output = new List<string>();

        var result = new ScriptRunner(world, FrameTime, output.Add).Run(script);

        Assert.True(result.ExitCode == 0, string.Join("\n", output));
    }

    private static string Seconds(float value) => value.ToString("0.0##", CultureInfo.InvariantCulture);
}

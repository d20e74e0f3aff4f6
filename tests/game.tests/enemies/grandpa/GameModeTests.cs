/*
 * Loads the house with one enemy chosen and checks the one left out. Two tests put the player
 * right in front of that enemy and watch the sight and capture flags for ten seconds; the tests
 * also look at renderers, collider and bone object. The mode is passed as a settings callback
 * because GranpaHouse applies it before loading the scene.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Grandpa;

/// <summary>Who plays: with one enemy chosen, the other is in the house but unseen, untouchable and blind.</summary>
public class GameModeTests
{
    [Fact]
    public void With_Vekka_alone_Grandpa_is_not_to_be_seen_and_never_catches_a_player_in_front_of_him()
    {
        // Morning returns only once Grandpa's AI is enabled, so he is running here although the
        // mode leaves him out. The test therefore covers his blindness, not a switched-off
        // component.
        var house = new GranpaHouse(prefs => prefs.SetInt(SettingsKeys.VekkaGrampsBoth, SettingsKeys.GameMode.VekkaOnly)).Morning().WithoutVekka();
        house.Granpa.GetComponent<NavMeshAgent>()!.Warp(new Vector3(20.25f, 5.5f, 12f));
        house.Granpa.Transform.Rotation = Rotation3.Euler(0f, 0f, 0f);
        // Grandpa at z 12 with yaw 0 looks along +z, and the player stands four metres ahead of
        // him at z 16, turned to face him.
        house.Put(new Vector3(20.25f, 5.5f, 16f), 180f);

        for (var t = 0f; t < 10f; t += GranpaHouse.Frame)
        {
            house.Tick();
            // Checked after each frame, so a sighting that lasts for a single frame fails the test
            // too.
            Assert.False(house.Ai.seePlayer || house.Ai.playerGetCaught);
        }

        Assert.All(Drawn(house.Granpa.Transform.Find(GranpaFigure.BodyName)!.GameObject), r => Assert.False(r.Enabled));
        Assert.False(house.Granpa.GetComponent<Collider>()!.Enabled);
        Assert.False(house.Granpa.Transform.Find(GranpaRig.BoneName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_Grandpa_alone_Vekka_is_not_to_be_seen_or_touched()
    {
        var house = new GranpaHouse(prefs => prefs.SetInt(SettingsKeys.VekkaGrampsBoth, SettingsKeys.GameMode.GrandpaOnly)).Morning();
        house.Tick();

        Assert.All(Drawn(house.Vekka.Transform.Find(VekkaFigure.BodyName)!.GameObject), r => Assert.False(r.Enabled));
        Assert.False(house.Vekka.GetComponent<Collider>()!.Enabled);
        Assert.False(house.Vekka.Transform.Find(VekkaRig.BoneName)!.GameObject.ActiveSelf);
        Assert.True(house.Ai.Enabled);
        Assert.All(Drawn(house.Granpa.Transform.Find(GranpaFigure.BodyName)!.GameObject), r => Assert.True(r.Enabled));
    }

    [Fact]
    public void With_Grandpa_alone_Vekka_never_sees_or_catches_a_player_in_front_of_her()
    {
        var house = new GranpaHouse(prefs => prefs.SetInt(SettingsKeys.VekkaGrampsBoth, SettingsKeys.GameMode.GrandpaOnly)).Morning();
        // Grandpa has to be off: his own capture also sets playerGetCaught on Vekka, which would
        // fail the test for something she did not do.
        house.Ai.Enabled = false;
        house.Vekka.GetComponent<NavMeshAgent>()!.Warp(new Vector3(20.25f, 5.5f, 12f));
        house.Vekka.Transform.Rotation = Rotation3.Euler(0f, 0f, 0f);
        house.Put(new Vector3(20.25f, 5.5f, 14f), 180f);

        for (var t = 0f; t < 10f; t += GranpaHouse.Frame)
        {
            house.Tick();
            Assert.False(house.Vekka.seePlayer || house.Vekka.playerGetCaught);
        }
    }

    /// <summary>
    /// Inactive children are included, so a renderer under a switched-off object is still held to
    /// the expected state.
    /// </summary>
    private static IEnumerable<MeshRenderer> Drawn(GameObject figure) => figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
}

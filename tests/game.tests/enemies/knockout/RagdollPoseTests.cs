/*
 * Knocks an enemy out in the real house by setting its hitByGun flag and looks at the ragdoll that
 * takes its place. The pose test catches the ragdoll on the first frame it can be found and
 * compares its pieces with the joints of the enemy, which stays in the world and can still be
 * measured. The sound test places Vekka by script and then watches the ragdoll's audio sources
 * while it falls.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Knockout;

/// <summary>In the real house, a knocked-out enemy's ragdoll starts as the enemy stood: every piece at its live joint.</summary>
public class RagdollPoseTests
{
    private const float Frame = 0.02f;

    [Theory]
    [InlineData("Vekka")]
    [InlineData("Granpa")]
    public void The_ragdoll_appears_in_the_pose_the_enemy_stood_in(string enemy)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        HouseScene.Register(world);
        world.LoadSceneNow(SceneNames.House);
        // The first 21 seconds take the house through its opening morning, so the enemy is up and
        // running before it is hit.
        for (var t = 0f; t < 21f; t += Frame) world.Tick(Frame);
        var vekka = enemy == "Vekka";
        var root = world.Find(vekka ? HouseNames.Vekka : HouseNames.Granpa)!;
        var parts = vekka ? FigureRagdolls.Vekka : FigureRagdolls.Granpa;
        var name = (vekka ? RagdollRig.VekkaShotRagdollName : RagdollRig.GranpaShotRagdollName) + "(Clone)";
        if (vekka) root.GetComponent<EnemyAIVekka>()!.hitByGun = true;
        else root.GetComponent<EnemyAIGrandpa>()!.hitByGun = true;

        GameObject? ragdoll = null;
        // The search stops on the very frame the ragdoll appears, since each further frame of
        // falling would pull the pieces away from the pose. Ten frames, 0.2 seconds, is the most
        // it may take.
        for (var i = 0; i < 10 && ragdoll is null; i++)
        {
            world.Tick(Frame);
            ragdoll = world.Find(name);
        }

        Assert.NotNull(ragdoll);
        foreach (var part in parts)
        {
            var live = root.Transform.Find(part.Path)!;
            // The live joint is found by its full path but the ragdoll's piece by the joint's bare
            // name, so pieces must keep the names of their joints.
            var piece = ragdoll.Transform.Find(live.GameObject.Name)!;
            // One step of falling at most separates them.
            Assert.True(System.Numerics.Vector3.Distance(live.Position, piece.Position) < 0.1f, $"{part.Path} starts off its joint");
            Assert.NotNull(piece.GameObject.GetComponent<Rigidbody>());
        }
        // One joint fewer than parts is what ties them into a single body: each piece but the root
        // hangs on one other, so 5 parts would need 4 joints.
        Assert.Equal(parts.Count - 1, ragdoll.GetComponentsInChildren<BallJoint>().Count);
    }

    [Fact]
    public void The_ragdoll_thuds_as_it_lands_on_the_floor()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        HouseScene.Register(world);
        // She is shot down standing in the hall.
        var setUp = new ScriptRunner(world, Frame, _ => { }).Run("""
            scene Scene
            wait 21
            tp VekkaParent 20.25 5.5 12
            frames 5
            set VekkaParent.EnemyAIVekka.hitByGun true
            """);
        // A script that failed halfway would leave her standing and make the missing thud
        // misleading, so the set-up is checked first.
        Assert.Equal(0, setUp.ExitCode);

        var thudded = false;
        for (var t = 0f; t < 3f && !thudded; t += Frame)
        {
            world.Tick(Frame);
            var ragdoll = world.Find(RagdollRig.VekkaShotRagdollName + "(Clone)");
            // The ragdoll may not exist yet on the first frames, which counts as no sound; any one
            // playing source on its pieces is enough.
            thudded = ragdoll is not null && ragdoll.GetComponentsInChildren<AudioSource>().Any(s => s.IsPlaying);
        }

        Assert.True(thudded);
    }
}

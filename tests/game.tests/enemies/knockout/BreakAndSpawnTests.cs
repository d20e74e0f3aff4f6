/*
 * Checks two timed pieces of the knock-out on a bare world without the house: a body that breaks
 * into loose parts, and a spawner that leaves a ragdoll behind. Each test builds its objects
 * inside World.Build, with the component's fields filled in there, and then steps time with Run to
 * either side of the expected moment. The world belongs to the test instance, so the times of
 * successive Run calls add up.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Knockout;

/// <summary>The breakable body and the delayed spawner, on a stand-in with a game controller.</summary>
public class BreakAndSpawnTests
{
    private const float Frame = 0.02f;
    private readonly World _world = new();

    private void Run(float seconds)
    {
        // The small slack absorbs the rounding of repeated addition: after 75 frames t may lie
        // just under 1.5, and without it a 76th frame would run.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) _world.Tick(Frame);
    }

    private GameObject Piece(GameObject parent, string name, float height)
    {
        var piece = _world.CreateObject(name, parent);
        piece.Transform.LocalPosition = new Vector3(0f, height, 0f);
        piece.AddComponent<BoxCollider>().Size = new Vector3(0.3f);
        // Kinematic pieces hang where they are placed, so any fall seen later comes from the
        // break.
        piece.AddComponent<Rigidbody>().IsKinematic = true;
        return piece;
    }

    [Fact]
    public void The_breakable_body_falls_apart_after_lying_then_clears_away_and_starts_her_return()
    {
        VekkaBreak breakable = null!;
        var pieces = new List<GameObject>();
        _world.Build(() =>
        {
            _world.CreateObject(HouseNames.GameController).AddComponent<vekkaRestart>();
            var floor = _world.CreateObject("Floor");
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);
            var body = _world.CreateObject("VekkaBreak(Clone)");
            body.Transform.Position = new Vector3(0f, 1f, 0f);
            // The order matters, as the pieces are handed to the component by index below and the
            // head is checked as pieces[1].
            foreach (var (name, height) in new[] { ("top", 0.6f), ("head", 1f), ("leftArm", 0.4f), ("RightArm", 0.2f) }) pieces.Add(Piece(body, name, height));
            breakable = body.AddComponent<VekkaBreak>();
            (breakable.top, breakable.head, breakable.leftArm, breakable.RightArm) = (pieces[0], pieces[1], pieces[2], pieces[3]);
            breakable.parent = body;
            breakable.fadeStartTime = 2f;
        });

        // With the fade set to start at 2 seconds, the checks fall at 1.5, before the break, and
        // at 2.5, after it.
        Run(1.5f);
        Assert.False(breakable.haveBreaked);
        Run(1f);
        Assert.True(breakable.haveBreaked);
        Assert.All(pieces, p => Assert.Null(p.Transform.Parent));
        Assert.All(pieces, p => Assert.False(p.GetComponent<Rigidbody>()!.IsKinematic));
        // The head began at height 2, the body's 1 plus its own 1, so under 1.9 it has really
        // dropped and not just been let loose.
        Assert.True(pieces[1].Transform.Position.Y < 1.9f, "the head stayed up");

        // The linger time is counted from 2.5 seconds, about half a second after the break, so the
        // pieces are past their end when checked.
        Run(VekkaBreak.PiecesLinger);
        var restart = _world.Find(HouseNames.GameController)!.GetComponent<vekkaRestart>()!;
        Assert.True(restart.startTimer);
        Assert.Null(_world.Find("VekkaBreak(Clone)"));
        Assert.All(pieces, p => Assert.True(p.IsDestroyed));
    }

    [Fact]
    public void The_spawner_leaves_its_ragdoll_where_it_stands_five_seconds_on_and_goes()
    {
        var ragdoll = new Template("VekkaRagdoll", _ => { });
        _world.Build(() =>
        {
            var spawner = _world.CreateObject("spawnRagdoll");
            spawner.Transform.Position = new Vector3(2f, 0f, 3f);
            spawner.AddComponent<spawnRagdoll>().vekkaRagdoll = ragdoll;
        });

        Run(spawnRagdoll.DelaySeconds - 0.1f);
        Assert.Null(_world.Find("VekkaRagdoll(Clone)"));
        // Time now stands 0.1 seconds beyond the delay, after a check 0.1 seconds before it.
        Run(0.2f);
        Assert.Equal(new Vector3(2f, 0f, 3f), _world.Find("VekkaRagdoll(Clone)")!.Transform.Position);
        Assert.Null(_world.Find("spawnRagdoll"));
    }
}

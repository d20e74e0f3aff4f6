using System.Diagnostics;
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Bench;

/// <summary>
/// One of Vekka's ragdolls (ten joined bodies) thrown onto a floor: the median time of one physics
/// step (a 0.02 s frame) while it falls, tumbles and settles, before it sleeps.
/// </summary>
public sealed class RagdollQuick : IQuickBench
{
    private const float Step = 0.02f;
    private const int Rounds = 30;
    private const int StepsTimed = 100;

    public IEnumerable<Figure> Run()
    {
        var times = new List<double>(Rounds * StepsTimed);
        for (var round = -5; round < Rounds; round++)
        {
            var world = Scene();
            for (var i = 0; i < StepsTimed; i++)
            {
                var watch = Stopwatch.StartNew();
                world.Tick(Step);
                // The first rounds only warm the code up.
                if (round >= 0) times.Add(watch.Elapsed.TotalMicroseconds);
            }
        }
        times.Sort();
        yield return new Figure("ragdoll_step_us", times[times.Count / 2], "us");
    }

    private static World Scene()
    {
        var world = new World();
        world.Build(() =>
        {
            var floor = world.CreateObject("Floor");
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
            var root = world.CreateObject("VekkaRagdoll(Clone)");
            root.Transform.SetPositionAndRotation(new Vector3(0f, 0.3f, 0f), Rotation3.Euler(0f, 30f, 0f));
            var body = VekkaFigure.Build(root);
            body.Transform.LocalScale = new Vector3(1.4f);
            foreach (var piece in RagdollFigure.Build(root, body, FigureRagdolls.Vekka, null)) piece.Velocity = new Vector3(0f, 1.5f, -4f);
        });
        return world;
    }
}

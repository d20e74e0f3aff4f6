using System.Diagnostics;
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game;

namespace FiveDays.Bench;

/// <summary>
/// Frame time and steady-state allocation of the pick-up ray while the view rests on an item, a
/// target, an untagged wall and nothing: every branch a frame of play takes without a press. Each
/// heading is held (turning from one to the next shows or hides the ring, and a change of an
/// object's activity is the engine's cost, not the ray's); the figures are the worst heading.
/// </summary>
public sealed class PickUpQuick : IQuickBench
{
    private static readonly string[] _tags = [ItemTags.Crowbar, TargetTags.Kabel, GameObject.Untagged];

    public IEnumerable<Figure> Run()
    {
        var world = new World();
        Transform eye = null!;
        world.Build(() => eye = Build(world));

        const int frames = 3000;
        double worstNs = 0, worstBytes = 0;
        for (var heading = 0; heading < 4; heading++)
        {
            eye.Rotation = Rotation3.Euler(0f, heading * 90f, 0f);
            for (var i = 0; i < 600; i++) world.Tick(1f / 60f); // warm up, let lists settle
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++) world.Tick(1f / 60f);
            watch.Stop();
            worstBytes = Math.Max(worstBytes, (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames);
            worstNs = Math.Max(worstNs, watch.Elapsed.TotalNanoseconds / frames);
        }

        yield return new Figure("pickup_frame_ns", worstNs, "ns");
        yield return new Figure("pickup_frame_alloc_bytes", worstBytes, "bytes");
    }

    private static Transform Build(World world)
    {
        var eye = world.CreateObject("Main Camera");
        eye.AddComponent<AudioSource>().PlayOnAwake = false;
        var hand = eye.AddComponent<PickUp>();
        var controller = world.CreateObject("GameController");
        controller.AddComponent<InventoryController>();
        controller.AddComponent<CheckExitDoor>();
        hand.gameController = controller;
        hand.SeeRay = eye;
        hand.mittenRing = world.CreateObject("mittenRing");
        for (var i = 0; i < _tags.Length; i++)
        {
            var thing = world.CreateObject("thing" + i);
            thing.Tag = _tags[i];
            thing.Layer = 8;
            thing.Transform.Position = Vector3.Transform(new Vector3(0f, 0f, 2f), Rotation3.Euler(0f, i * 90f, 0f));
            thing.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        }
        return eye.Transform;
    }
}

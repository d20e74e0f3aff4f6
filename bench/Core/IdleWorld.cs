/*
 * Builds a world of 2000 behaviours that do nothing per frame themselves, the first 200 of which
 * start an endless sequence. Ticking it therefore shows what the engine's own bookkeeping costs.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>A world of idle behaviours and looping sequences, as a house full of props runs them.</summary>
internal static class IdleWorld
{
    public const int Behaviours = 2000;
    public const int Sequences = 200;

    public static World Create()
    {
        var world = new World();
        world.Build(() =>
        {
            for (var i = 0; i < Behaviours; i++)
            {
                var go = world.CreateObject($"Prop{i}");
                var idle = go.AddComponent<Idle>();
                if (i < Sequences) idle.loops = true;
            }
        });
        return world;
    }

    private sealed class Idle : Behaviour
    {
        private static readonly WaitForSeconds Tick = new(0.05f);
        public bool loops;
        public int count;

        protected override void Start()
        {
            if (loops) StartSequence(Loop());
        }

        private IEnumerator Loop()
        {
            while (true)
            {
                count++;
                // Alternates the two kinds of wait: count 1 yields the 0.05 s wait, count 2 a
                // null. The shared static wait object keeps the loop itself from allocating one
                // each time.
                yield return count % 2 == 0 ? null : Tick;
            }
        }
    }
}

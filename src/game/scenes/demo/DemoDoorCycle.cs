/*
 * Runs an endless coroutine that swings the demo wardrobe's door using the clips named by
 * DemoWardrobe.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Demo;

/// <summary>Opens the demo wardrobe, waits, closes it, waits, for ever.</summary>
public sealed class DemoDoorCycle : Behaviour
{
    public float pause = 2.5f;

    protected override void Start() => StartSequence(Cycle());

    private IEnumerator Cycle()
    {
        var animation = GetComponent<Animation>()!;
        // Built once and yielded repeatedly, so changing pause after the start has no effect.
        var wait = new WaitForSeconds(pause);
        while (true)
        {
            animation.Play(DemoWardrobe.OpenClip);
            yield return wait;
            animation.Play(DemoWardrobe.CloseClip);
            yield return wait;
        }
    }
}

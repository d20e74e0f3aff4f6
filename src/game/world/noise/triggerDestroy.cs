using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Clears its parent away twenty seconds after it appears.</summary>
public sealed class triggerDestroy : Behaviour
{
    public const float RemovedAfter = 20f;

    public GameObject? Parent;

    protected override void Start() => StartSequence(Clear());

    private IEnumerator Clear()
    {
        yield return new WaitForSeconds(RemovedAfter);
        if (Parent is not null) Destroy(Parent);
    }
}

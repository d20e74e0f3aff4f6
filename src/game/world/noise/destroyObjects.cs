using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Clears something away a set time after it appears (the pieces of a smashed thing).</summary>
public sealed class destroyObjects : Behaviour
{
    public float timer;
    public GameObject? @object;

    protected override void Start() => StartSequence(Clear());

    private IEnumerator Clear()
    {
        yield return new WaitForSeconds(timer);
        if (@object is not null) Destroy(@object);
    }
}

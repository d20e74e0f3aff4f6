using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>The example hallway's lamp: E switches it, and it can flicker off on its own.</summary>
public sealed class LampSwitch : Behaviour
{
    public bool on;
    public int presses;

    protected internal override void Update()
    {
        if (!World.Input.GetKeyDown(Key.E)) return;
        on = !on;
        presses++;
    }

    private IEnumerator FlickerOff()
    {
        yield return new WaitForSeconds(0.5f);
        on = false;
    }
}

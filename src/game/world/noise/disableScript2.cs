using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Something shown for a set time: that long after each showing it hides itself again.</summary>
public sealed class disableScript2 : Behaviour
{
    public float time;

    protected override void OnEnable() => StartSequence(Hide());

    private IEnumerator Hide()
    {
        yield return new WaitForSeconds(time);
        GameObject.SetActive(false);
    }
}

using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Something shown for a moment: two seconds after each showing it hides itself again.</summary>
public sealed class disableScript : Behaviour
{
    public const float ShownFor = 2f;

    protected override void OnEnable() => StartSequence(Hide());

    private IEnumerator Hide()
    {
        yield return new WaitForSeconds(ShownFor);
        GameObject.SetActive(false);
    }
}

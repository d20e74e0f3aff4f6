using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Puts fallen furniture back each day. For now the reset finds nothing fallen and ends at once;
/// the furniture that can fall comes with the noise objects.
/// </summary>
public sealed class furnitureControlls : Behaviour
{
    public IEnumerator cleanUp()
    {
        yield break;
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A hiding bed's board: the capture under that bed is heard from the bed itself, as a free sound
/// that does not depend on the board's source.
/// </summary>
public sealed class soundEffectsBeds : SoundBehaviour
{
    public AudioClip? PCaught;

    public void playerCaught() => PlayHere(PCaught);
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// An enemy's voice: a muttered line when a search comes to nothing, a laugh when the hunt begins.
/// Each replaces whatever the voice was saying.
/// </summary>
public sealed class VekkaSounds : SoundBehaviour
{
    public List<AudioClip> Talk = [];
    public List<AudioClip> See = [];

    public void startVekkaSound() => Say(Talk);

    public void vekkaSkrattar() => Say(See);

    private void Say(List<AudioClip> lines)
    {
        if (lines.Count > 0) PlayInstead(Random.Pick(lines));
    }
}

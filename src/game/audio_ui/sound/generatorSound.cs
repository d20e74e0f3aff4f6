using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A generator: the start-up sound, then its running sound (the source's own clip) two seconds later.</summary>
public sealed class generatorSound : SoundBehaviour
{
    public const float RunDelay = 2f;

    public AudioClip? generatorStart;

    public void startGen()
    {
        PlayOnce(generatorStart);
        StartSequence(RunAfterStart());
    }

    public void runGen() => Source.Play();

    private IEnumerator RunAfterStart()
    {
        yield return new WaitForSeconds(RunDelay);
        runGen();
    }
}

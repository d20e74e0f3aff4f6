using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Crickets that join in by themselves: seven seconds after the start their source starts to
/// rise, 0.2 a second, until it is at full volume.
/// </summary>
public sealed class fadecrickers : SoundBehaviour
{
    public const float StartDelay = 7f;
    public const float FadeSpeed = 0.2f;

    public bool startFade;

    protected override void Start() => StartSequence(BeginFade());

    protected override void Update()
    {
        if (startFade) Source.Volume += FadeSpeed * Time.DeltaTime;
    }

    private IEnumerator BeginFade()
    {
        yield return new WaitForSeconds(StartDelay);
        startFade = true;
    }
}

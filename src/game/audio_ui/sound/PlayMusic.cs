namespace FiveDays.Game;

/// <summary>
/// A music source that starts with the scene. Fading is the caller's: each call of
/// <see cref="fadeUp"/> or <see cref="fadeDown"/> moves the volume one frame's step of 0.2 a
/// second, so a caller fades by calling it every frame.
/// </summary>
public sealed class PlayMusic : SoundBehaviour
{
    public const float FadeSpeed = 0.2f;

    protected override void Start() => Source.Play();

    public void fadeUp() => Source.Volume += FadeSpeed * Time.DeltaTime;
    public void fadeDown() => Source.Volume -= FadeSpeed * Time.DeltaTime;
    public void stopAudio() => Source.Stop();
}

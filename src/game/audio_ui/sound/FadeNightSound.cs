using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The night ambience outside, on its own source. From the start it rises slowly to 0.4 (0.05 a
/// second); the night triggers ask for it louder (<see cref="fadeUp"/>, 0.4 a second up to 0.4)
/// or quieter (<see cref="fadeDown"/>, 0.4 a second down to 0.15). A request that finds the
/// volume already past its range waits. When both are asked for, quieter wins.
/// </summary>
public sealed class FadeNightSound : SoundBehaviour
{
    public const float HighVolume = 0.4f;
    public const float LowVolume = 0.15f;
    public const float FadeSpeed = 0.4f;
    public const float StartSpeed = 0.05f;

    public bool soundLow;
    public bool soundHigh;
    public bool gameStart;

    public void fadeUp() => soundHigh = true;
    public void fadeDown() => soundLow = true;
    public void stopAudio() => Source.Stop();

    protected override void Start() => gameStart = true;

    protected override void Update()
    {
        var source = Source;
        var dt = Time.DeltaTime;
        if (soundHigh && source.Volume < HighVolume)
        {
            source.Volume += FadeSpeed * dt;
            if (source.Volume > HighVolume)
            {
                soundHigh = false;
                source.Volume = HighVolume;
            }
        }
        if (soundLow && source.Volume <= HighVolume)
        {
            source.Volume -= FadeSpeed * dt;
            if (source.Volume < LowVolume)
            {
                soundLow = false;
                source.Volume = LowVolume;
            }
        }
        if (soundLow) soundHigh = false;
        if (soundHigh) soundLow = false;
        if (gameStart)
        {
            source.Volume += StartSpeed * dt;
            if (source.Volume >= HighVolume)
            {
                gameStart = false;
                source.Volume = HighVolume;
            }
        }
    }
}

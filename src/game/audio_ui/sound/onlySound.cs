using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A falling object that only sounds: each time it meets a floor (tagged "golv") it plays its
/// landing clip at full volume. Unlike the noise objects, the enemies do not hear it.
/// </summary>
public sealed class onlySound : SoundBehaviour
{
    public const string FloorTag = "golv";

    public AudioClip? ObjectLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(FloorTag) && ObjectLjud is not null) Source.PlayOneShot(ObjectLjud, 1f);
    }
}

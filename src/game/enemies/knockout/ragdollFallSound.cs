using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A part of a ragdoll thuds each time it lands on a floor.</summary>
public sealed class ragdollFallSound : Behaviour
{
    public const string FloorTag = "golv";

    public AudioClip? ObjectLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(FloorTag) || ObjectLjud is null) return;
        GetComponent<AudioSource>()?.PlayOneShot(ObjectLjud);
    }
}

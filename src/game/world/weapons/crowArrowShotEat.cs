using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The volume round the crow's seed plate: an arrow through it startles the eating crow with a caw.</summary>
public sealed class crowArrowShotEat : Behaviour
{
    public const float Volume = 0.7f;

    public AudioClip? crowShootLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(arrowHit.ArrowTag) || crowShootLjud is null) return;
        GetComponent<AudioSource>()?.PlayOneShot(crowShootLjud, Volume);
    }
}

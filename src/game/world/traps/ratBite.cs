using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The rat's teeth: it bites a player who comes at it, which hurts him and drops something that
/// clatters for the enemies to hear, and it shrieks at an arrow or at Vekka. Either way it stays
/// where it is for a long while after.
/// </summary>
public sealed class ratBite : Behaviour
{
    /// <summary>Seconds the rat stays put after a bite or a fright.</summary>
    public const float PauseAfterBite = 100f;

    public Animation? playerAnim;
    public Template? noiseobject;
    public Transform? noiseDropPoint;
    public GameObject? gameController;
    public ratController? ratController;
    public AudioClip? ratNoise;
    public AudioClip? ratNoise2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag))
        {
            playerAnim?.Play(Footsteps.HurtClip);
            gameController?.GetComponent<playerInBeartrap>()?.playerStuck();
            if (noiseobject is not null && noiseDropPoint != null) Instantiate(noiseobject, noiseDropPoint.Position, noiseDropPoint.Rotation);
            Pause(ratNoise);
        }
        else if (other.CompareTag(TrapTags.Arrow) || other.CompareTag(TrapTags.Vekka))
        {
            Pause(ratNoise2);
        }
    }

    private void Pause(AudioClip? noise)
    {
        ratController?.Waittimer = PauseAfterBite;
        if (noise is not null) GetComponent<AudioSource>()?.PlayOneShot(noise);
    }
}

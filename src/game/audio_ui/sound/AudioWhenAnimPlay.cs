using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Sounds the attic grille the first time its opening clip plays: it shows the grille's sound
/// object once and never again.
/// </summary>
public sealed class AudioWhenAnimPlay : Behaviour
{
    public const string OpenClip = "GallerVindOpen";

    public bool animstartPlay;
    public GameObject? gallerSound;

    private Animation? _animation;

    protected override void Awake() => _animation = GetComponent<Animation>();

    protected override void Update()
    {
        if (animstartPlay || _animation is null || !_animation.IsPlaying(OpenClip)) return;
        animstartPlay = true;
        gallerSound?.SetActive(true);
    }
}

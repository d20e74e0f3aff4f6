using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The balcony's cross-fade: as <see cref="fadeBGsounds"/>, and it also arms the landing trigger
/// below (<see cref="landSoundTrigger"/>), so a jump from here thuds once on landing.
/// </summary>
public sealed class fadeBGsoundsBR : Behaviour
{
    public GameObject? Sound1;
    public GameObject? Sound2;
    public GameObject? landSoundTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PlayerBody.Is(other)) return;
        fadeBGsounds.CrossFade(Sound1, Sound2);
        landSoundTrigger?.SetActive(true);
    }
}

using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A lamp that blinks red and beeps once a second. Once told to be quiet it stays grey: the
/// blink under way finishes without its beep and no new one starts.
/// </summary>
public sealed class camLampBlink : SoundBehaviour, IBlinkingLamp
{
    public const float HalfBlink = 0.5f;

    public bool startBlink = true;
    public Texture? red;
    public Texture? grey;
    public AudioClip? pipljud;

    public bool soundOff { get; set; }

    protected override void Update()
    {
        if (!startBlink) return;
        startBlink = false;
        StartSequence(blinking());
    }

    private IEnumerator blinking()
    {
        Show(grey);
        if (soundOff) yield break;
        yield return new WaitForSeconds(HalfBlink);
        Show(red);
        if (!soundOff) PlayOnce(pipljud);
        yield return new WaitForSeconds(HalfBlink);
        startBlink = true;
    }

    private void Show(Texture? picture) => GameObject.GetComponentInChildren<MeshRenderer>()?.Material.MainTexture = picture;
}

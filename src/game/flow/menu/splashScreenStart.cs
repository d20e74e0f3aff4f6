using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The splash: with the pointer out of the way, three sounds build up over the logo, the logo
/// smears for a moment and settles, and the menu follows.
/// </summary>
public sealed class splashScreenStart : SoundBehaviour
{
    public AudioClip? sound;
    public AudioClip? sound2;
    public Image? quorvin;
    public Texture? quorvinVanlig;
    public Texture? quorvinUtsmetad;

    protected override void Start()
    {
        World.Input.CursorVisible = false;
        World.Input.CursorLock = CursorLock.Locked;
        StartSequence(Splash());
    }

    private IEnumerator Splash()
    {
        yield return new WaitForSeconds(1.6f);
        PlayOnce(sound);
        yield return new WaitForSeconds(3.6f);
        PlayOnce(sound);
        yield return new WaitForSeconds(3.4f);
        PlayOnce(sound2);
        yield return new WaitForSeconds(2f);
        ShowLogo(quorvinUtsmetad);
        yield return new WaitForSeconds(0.05f);
        ShowLogo(quorvinVanlig);
        yield return new WaitForSeconds(5f);
        World.LoadScene(SceneNames.Menu);
    }

    private void ShowLogo(Texture? picture)
    {
        if (quorvin is not null) quorvin.Sprite = picture;
    }
}

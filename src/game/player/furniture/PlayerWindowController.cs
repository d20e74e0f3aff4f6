using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The jump through the window. The player's body goes away while a cut-scene camera shows the
/// climb, the sounds of the side he leaves fade out and those of the side he reaches fade in, and
/// after the climb he stands on the far side. Nobody sees him go: both enemies lose sight of him.
/// </summary>
public sealed class PlayerWindowController : Behaviour, IWindowJump
{
    public const float ClimbSeconds = 1.2f;
    public const string WindowClip = "windowOpenClose";
    public const string OutClip = "CamInToOut";
    public const string InClip = "CamOutToIn";

    public GameObject? player;
    public GameObject? vekka;
    public GameObject? granpa;
    public GameObject? window;
    public GameObject? camIndoor;
    public GameObject? camOutdoor;
    public Transform? PlayerOutPos;
    public Transform? PlayerInPos;
    public GameObject? SoundOut;
    public GameObject? SoundIn;

    public void jumpOut()
    {
        Climb(camIndoor, OutClip, fadeDown: SoundOut, fadeUp: SoundIn);
        StartSequence(playerSpawnOutside());
    }

    public void jumpIn()
    {
        Climb(camOutdoor, InClip, fadeDown: SoundIn, fadeUp: SoundOut);
        StartSequence(playerSpawnInside());
    }

    public IEnumerator playerSpawnOutside() => Land(PlayerOutPos, camIndoor);

    public IEnumerator playerSpawnInside() => Land(PlayerInPos, camOutdoor);

    private void Climb(GameObject? view, string clip, GameObject? fadeDown, GameObject? fadeUp)
    {
        vekka?.GetComponent<IEnemySenses>()?.seePlayer = false;
        granpa?.GetComponent<IEnemySenses>()?.seePlayer = false;
        player?.SetActive(false);
        view?.SetActive(true);
        window?.GetComponent<Animation>()?.Play(WindowClip);
        view?.Transform.Parent?.GameObject.GetComponent<Animation>()?.Play(clip);
        view?.GetComponent<Animation>()?.Play(clip);
        fadeDown?.GetComponent<backgroundSound>()?.fadeDown = true;
        fadeUp?.GetComponent<backgroundSound>()?.fadeUp = true;
    }

    private IEnumerator Land(Transform? at, GameObject? view)
    {
        yield return new WaitForSeconds(ClimbSeconds);
        if (player is not null && at is not null)
        {
            player.Transform.Position = at.Position;
            player.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        }
        player?.SetActive(true);
        view?.SetActive(false);
        player?.GetComponent<FirstPersonController_Egen>()?.playerInhole = false;
    }
}

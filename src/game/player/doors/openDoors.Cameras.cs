/*
 * Handles the two camera controls that Work picks by the tag under the player's ray, so both
 * handlers run each frame the ray rests on one. Request holds them back until the open control is
 * pressed, then uses the press up. The state lives in two places that must agree: the cam flags on
 * the game controller's ISecurityCameraSwitch, and the scene objects that ShowCamera turns on and
 * off.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

// The two controls of the camera room: the switch that puts every camera on for a guard round,
// and the button that steps the monitor on to the next camera.
public sealed partial class openDoors
{
    public const float GuardRound = 50f;
    public const string CameraSwingClip = "SecCamAnim";
    public const string SwitchUpClip = "camSwitchUP";

    private void CameraSwitch(GameObject switchBox)
    {
        mittenRingActive = true;
        if (!Request(once: false, usesUp: true)) return;
        mittenRingActive = false;
        // Without its tag the switch falls to NothingToWork on the next frame, so it works once
        // unless something tags it again.
        switchBox.Tag = GameObject.Untagged;
        if (camSwitchButton is not null) Plays(camSwitchButton, SwitchUpClip);
        if (Cameras() is { } cameras)
        {
            cameras.AllCamsOn = true;
            cameras.Guardingtimer = GuardRound;
            cameras.cam1Active = true;
            cameras.cam5Active = false;
            cameras.cam2Active = false;
            cameras.cam3Active = false;
            cameras.cam4Active = false;
        }
        ShowCamera(0, true);
        soundEffects?.GetComponent<CameraSounds>()?.TurnOnCam();
    }

    private void NextCamera()
    {
        mittenRingActive = true;
        if (!Request(once: false, usesUp: true)) return;
        mittenRingActive = false;
        soundEffects?.GetComponent<CameraSounds>()?.SwitchCam();
        if (Cameras() is not { } cameras) return;
        bool[] active = [cameras.cam1Active, cameras.cam2Active, cameras.cam3Active, cameras.cam4Active, cameras.cam5Active];
        // Finds the first flag that is on; with none on it gives -1 and the step ends, though the
        // press is spent and the sound played.
        var current = Array.IndexOf(active, true);
        if (current < 0) return;
        // Wraps round after the last camera: from index 4, (4 + 1) % 5 gives 0, which is cam1.
        var next = (current + 1) % active.Length;
        SetActiveCamera(cameras, current, false);
        SetActiveCamera(cameras, next, true);
        ShowCamera(current, false);
        ShowCamera(next, true);
        cameras.Camtimer = 0f;
    }

    private ISecurityCameraSwitch? Cameras() => gameController?.GetComponent<ISecurityCameraSwitch>();

    private static void SetActiveCamera(ISecurityCameraSwitch cameras, int index, bool on)
    {
        // Indexes are zero-based and must keep the order of the array in NextCamera; anything
        // outside 0 to 3 lands on cam5.
        switch (index)
        {
            case 0: cameras.cam1Active = on; break;
            case 1: cameras.cam2Active = on; break;
            case 2: cameras.cam3Active = on; break;
            case 3: cameras.cam4Active = on; break;
            default: cameras.cam5Active = on; break;
        }
    }

    // A camera on screen shows with its monitor and swings; off screen both hide and it stops.
    private void ShowCamera(int index, bool on)
    {
        // The three arrays share one index, so a camera, its screen and its swing must sit at the
        // same place in each.
        GameObject?[] cameras = [securityCam1, securityCam2, securityCam3, securityCam4, securityCam5];
        GameObject?[] screens = [securityCam1Screen, securityCam2Screen, securityCam3Screen, securityCam4Screen, securityCam5Screen];
        GameObject?[] swings = [securityCamAnim1, securityCamAnim2, securityCamAnim3, securityCamAnim4, securityCamAnim5];
        cameras[index]?.SetActive(on);
        screens[index]?.SetActive(on);
        if (swings[index]?.GetComponent<Animation>() is not { } swing) return;
        if (on) swing.Play(CameraSwingClip);
        else swing.Stop(CameraSwingClip);
    }
}

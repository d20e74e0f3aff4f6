using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The captures' part of the day cycle: the capture component on the player with what it reaches,
/// and the clips a capture plays on his view and his head.
/// </summary>
public static class CaptureRig
{
    // The player's parts the captures move: the death views on his camera, the jolt and the drag
    // under water on his head, and the components the day end clears.
    internal static void EquipPlayer(SceneObjects s, PlayerParts player)
    {
        if (player.Camera is { } camera)
        {
            CaptureClips.AddDeathViews(camera.GameObject);
            SceneObjects.Ensure<openDoors>(camera.GameObject);
            SceneObjects.Ensure<PickUp>(camera.GameObject);
        }
        if (player.Head is { } head) CaptureClips.AddHeadClips(head.GameObject);
        if (player.Body is { } body)
        {
            // A deadly fall is hers to take as a capture.
            body.GetComponent<FirstPersonController_Egen>()?.vekka = s.Named(HouseNames.Vekka);
            SceneObjects.Ensure<playerCaught>(body);
            SceneObjects.Ensure<PlayerclimbLadder>(body);
        }
        if (s.Named(HouseNames.CrouchButton) is { } crouch) SceneObjects.Ensure<playerCrawl>(crouch);
        if (s.Named(HouseNames.PlayerInBedCam)?.GetComponent<Camera>() is { } wakeView)
        {
            wakeView.Enabled = true;
            wakeView.Depth = 1f;
        }
    }

    internal static void WireCapture(SceneObjects s, PlayerParts player, DayScreens screens, GameObject gameController)
    {
        if (player.Body?.GetComponent<playerCaught>() is not { } caught) return;
        caught.vekka = s.Component<EnemyAIVekka>(HouseNames.Vekka);
        caught.granpa = s.Component<EnemyAIGrandpa>(HouseNames.Granpa);
        caught.vekkaEye = s.Point(HouseNames.VekkaEyes);
        caught.granpaEye = s.Point(HouseNames.GranpaEye);
        caught.playerEye = player.Head;
        caught.duckaKnapp = s.Named(HouseNames.CrouchButtonParent);
        caught.playerHukaKnapp = s.Named(HouseNames.CrouchButton);
        caught.footstepScriptHolder = player.Footsteps;
        caught.player = player.Body;
        caught.dooropener = player.Camera?.GameObject;
        caught.seeHolder = player.Camera?.GameObject;
        caught.removeBar = s.Component<Image>(HouseNames.RemoveBar);
        caught.trapButton = s.Named(HouseNames.TrapButton);
        caught.trapBar = s.Named(HouseNames.TrapBar);
        caught.MainCam = player.Camera?.GameObject;
        caught.headAnim = player.Head?.GameObject;
        caught.soundHolder = s.Named(HouseNames.SoundEffects);
        caught.gameController = gameController;
        caught.bedButton1 = s.Named(HouseNames.BedButtons[0]);
        caught.bedButton2 = s.Named(HouseNames.BedButtons[1]);
        caught.bedButton3 = s.Named(HouseNames.BedButtons[2]);
        caught.bedButton4 = s.Named(HouseNames.BedButtons[3]);
        caught.blackScreenMonsterEat = screens.BlackScreenMonsterEat;
        caught.startBoatButton = s.Named(HouseNames.StartBoatButton);
        caught.pianoSound = s.Named(HouseNames.PianoSound);
        caught.diskSound = s.Named(HouseNames.DiskSound);
        caught.snarkSound = s.Named(HouseNames.SnarkSound);
        caught.stegeController = player.Body;
    }
}

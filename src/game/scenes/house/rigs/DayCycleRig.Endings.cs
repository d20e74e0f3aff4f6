/*
 * Fills in the references that the capture, the game over and the return to the menu need, looking
 * up most of them by name. WireCapture works on the component already on the player's body.
 * WireGameOver fills the ending's fields first, then builds the three game over sets, then the
 * creature, and finally copies some of the results to the day end and the leaving component. That
 * order matters, because the later steps read what the earlier ones stored.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.GameOver;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

// The capture component on the player, the game over and the way back to the menu.
public static partial class DayCycleRig
{
    private static void WireCapture(SceneObjects s, PlayerParts player, DayScreens screens, GameObject gameController)
    {
        // The component must be on the body before this runs; without a body or the component
        // nothing is wired and no error is raised.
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
        // The camera's object fills three fields, dooropener, seeHolder and MainCam, because the
        // door and pick-up components sit on it as well. All three are null when the player has no
        // camera.
        caught.dooropener = player.Camera?.GameObject;
        caught.seeHolder = player.Camera?.GameObject;
        caught.removeBar = s.Component<Image>(HouseNames.RemoveBar);
        caught.trapButton = s.Named(HouseNames.TrapButton);
        caught.trapBar = s.Named(HouseNames.TrapBar);
        caught.MainCam = player.Camera?.GameObject;
        caught.headAnim = player.Head?.GameObject;
        caught.soundHolder = s.Named(HouseNames.SoundEffects);
        caught.gameController = gameController;
        // The list counts from 0 and the fields from 1, so entry 0 goes to bedButton1 and entry 3
        // to bedButton4. The list needs at least four entries, or the indexing throws.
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

    private static void WireGameOver(SceneObjects s, playerDead ending, FetchAds leave, DayScreens screens, PlayerParts player,
        GameObject gameController, GameSounds sounds)
    {
        ending.blackScreenTexture = screens.BlackScreenTexture;
        ending.player = player.Body;
        ending.vekka = s.Named(HouseNames.Vekka);
        ending.granpa = s.Named(HouseNames.Granpa);
        ending.baby = s.Named(HouseNames.Baby);
        ending.gameController = gameController;
        ending.gameOverText = screens.GameOverText;
        ending.blackScreenGameOver = screens.BlackScreenGameOver;
        ending.musicHolder = s.Named(HouseNames.MusicHolder);
        ending.playerInBed = s.Named(HouseNames.PlayerInBed);
        ending.pianoSound = s.Named(HouseNames.PianoSound);
        ending.diskSound = s.Named(HouseNames.DiskSound);
        ending.snarkSound = s.Named(HouseNames.SnarkSound);
        ending.backgroundSoundHolder = s.Named(AmbientSounds.HouseName);
        ending.kloakSoundHolder = s.Named(AmbientSounds.SewerName);
        ending.OutsideSoundHolder = s.Named(AmbientSounds.OutsideName);

        GameOverSets.BuildTortureRoom(ending, SetOrNew(s, HouseNames.GameOverScene1, gameController), sounds);
        var sewer = SetOrNew(s, HouseNames.GameOverScene2, gameController);
        GameOverSets.BuildSewer(ending, sewer, sounds);
        var backyard = SetOrNew(s, HouseNames.GameOverScene3, gameController);
        // Meat already in the house is reused; otherwise a new object is created under the
        // backyard set, which is why that set is obtained first.
        var meat = s.Named(HouseNames.MeatOnGround) ?? s.World.CreateObject(HouseNames.MeatOnGround, backyard);
        GameOverSets.BuildBackyard(ending, backyard, meat, sounds);

        // The creature is given the sewer set's parent, not the set itself, with the game
        // controller as the fallback when the set has no parent. The sewer set therefore has to
        // exist by this point.
        ending.monsterAnim = Creature(s, sewer.Transform.Parent?.GameObject ?? gameController);
        ending.monster = ending.monsterAnim?.GameObject;
        ending.monsterPos = s.Point(HouseNames.MonsterPos);
        // The day end shares the creature with the game over, so this follows the two assignments
        // above. It is skipped when the controller has no endDay yet, so that component must be
        // added earlier.
        if (gameController.GetComponent<endDay>() is { } dayEnd)
        {
            dayEnd.monster = ending.monster;
            dayEnd.monsterAnim = ending.monsterAnim;
        }

        leave.blackScreen = screens.LeavingScreen;
        leave.optionMenu = s.Named(HouseNames.OptionMenu);
        // Reuses the enemies found for the ending, so both components refer to the same objects;
        // the ending's fields must be filled before this.
        leave.vekka = ending.vekka;
        leave.granpa = ending.granpa;
    }
}

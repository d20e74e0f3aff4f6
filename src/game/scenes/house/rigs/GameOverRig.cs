/*
 * Fills in the references of an ending and a leaving component that the caller has already made,
 * and creates the sets and the creature if the house lacks them. Scene objects are looked up by
 * name, so enemies and sound holders must be placed before WireGameOver runs. The sewer set comes
 * before the creature, whose parent is taken from it. Enemies and creature are stored in the
 * ending first, because endDay and the leaving component copy them from there.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.GameOver;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The game over's part of the day cycle: the ending component, the three game-over sets with the
/// creature of the sewer, and the way back to the menu.
/// </summary>
public static class GameOverRig
{
    internal static void WireGameOver(SceneObjects s, playerDead ending, FetchAds leave, DayScreens screens, PlayerParts player,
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
        // Meat already in the scene keeps its own parent; a new piece hangs under the backyard
        // set.
        var meat = s.Named(HouseNames.MeatOnGround) ?? s.World.CreateObject(HouseNames.MeatOnGround, backyard);
        GameOverSets.BuildBackyard(ending, backyard, meat, sounds);

        // A new creature goes beside the sewer set, not inside it, as that set is switched off by
        // now. If SetOrNew has just made the sewer, its parent is gameController, the same object
        // as the fallback.
        ending.monsterAnim = Creature(s, sewer.Transform.Parent?.GameObject ?? gameController);
        ending.monster = ending.monsterAnim?.GameObject;
        ending.monsterPos = s.Point(HouseNames.MonsterPos);
        if (gameController.GetComponent<endDay>() is { } dayEnd)
        {
            dayEnd.monster = ending.monster;
            dayEnd.monsterAnim = ending.monsterAnim;
        }

        leave.blackScreen = screens.LeavingScreen;
        leave.optionMenu = s.Named(HouseNames.OptionMenu);
        leave.vekka = ending.vekka;
        leave.granpa = ending.granpa;
    }

    private static GameObject SetOrNew(SceneObjects s, string name, GameObject parent)
    {
        // A set found by name stays where it is; the parent matters only for a new one. Both come
        // back switched off, so the builders are handed a hidden set.
        var set = s.Named(name) ?? parent.World.CreateObject(name, parent);
        set.SetActive(false);
        return set;
    }

    private static Animation? Creature(SceneObjects s, GameObject parent)
    {
        if (s.Named(HouseNames.Monster) is { } monster) return monster.GetComponent<Animation>();
        // Without a start point the creature is built at the zero vector.
        var start = s.Point(HouseNames.MonsterStartPosition);
        return CreatureFigure.Build(parent, HouseNames.Monster, start?.Position ?? default);
    }
}

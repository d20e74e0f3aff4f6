/*
 * Equips sound objects in two steps: SoundSources puts an audio source on the object, then a board
 * component is added whose clip fields are filled from GameSounds. Build creates the shared
 * objects under one parent and hands them back as a SoundBoardSet, while the Add methods work on
 * an object the caller already has and return the component they added. The choice of source
 * decides how a board is heard: Board gives a flat source with no position, Placed one that fades
 * with distance. Clips are looked up by string key, so a key here has to match one that GameSounds
 * knows.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Makes the sound boards with their sources and clips. <see cref="Build"/> makes the boards the
/// whole house shares; the others equip an object an area has placed (a bed, the spider's nest,
/// a clock) or a menu scene's object.
/// </summary>
public static class SoundBoards
{
    public const string MainBoardName = "SoundEffects";
    public const string CameraBoardName = "CameraSounds";
    public const string SecondBoardName = "soundEffects2";
    public const string PlayerInBedBoardName = "SoundEffectsPlayerInBed";

    /// <summary>
    /// Creates the shared boards as children of parent and returns their GameObjects, not their
    /// components, in the order main, cameras, second, in bed. Each call creates new objects, so
    /// calling it twice leaves two sets with the same names.
    /// </summary>
    public static SoundBoardSet Build(World world, GameObject parent, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        var main = world.CreateObject(MainBoardName, parent);
        // Goes through AddMainBoard so that the house and the ending scene fill this board from
        // one list of clips; a clip added there reaches both.
        AddMainBoard(main, sounds);

        var cameras = world.CreateObject(CameraBoardName, parent);
        // Board leaves the source without a clip and with PlayOnAwake off, so nothing is heard
        // until a clip is played through it. The two camera clips set below are also on the main
        // board; change both places to change the sound everywhere.
        SoundSources.Board(cameras);
        var cameraBoard = cameras.AddComponent<CameraSounds>();
        cameraBoard.turnOnCameras = sounds.Get("camerasOn");
        cameraBoard.switchCam = sounds.Get("cameraSwitch");

        var second = world.CreateObject(SecondBoardName, parent);
        SoundSources.Board(second);
        var secondBoard = second.AddComponent<soundEffects2>();
        secondBoard.sword = sounds.Get("swordSwing");
        secondBoard.pain = sounds.Get("palloraPain");
        secondBoard.die = sounds.Get("palloraDie");

        var inBed = world.CreateObject(PlayerInBedBoardName, parent);
        SoundSources.Board(inBed);
        inBed.AddComponent<SoundEffectsPlayerInBed>().startText = sounds.Get("titleHit");

        return new SoundBoardSet(main, cameras, second, inBed);
    }

    /// <summary>The main board, also used on its own by the ending scene.</summary>
    public static soundEffects AddMainBoard(GameObject holder, GameSounds sounds)
    {
        SoundSources.Board(holder);
        var board = holder.AddComponent<soundEffects>();
        board.PCaught = sounds.Get("caughtScream");
        board.PCaughtNightmare = sounds.Get("nightmareRoar");
        board.exitDoorOpen = sounds.Get("ironDoor");
        board.playerHit = sounds.Get("playerGrunt");
        board.hukaSig = sounds.Get("crouch");
        board.stand = sounds.Get("standUp");
        board.bedNer = sounds.Get("bedDown");
        board.bedUpp = sounds.Get("bedUp");
        board.manakin = sounds.Get("mannequinTurn");
        board.taserGunShoot = sounds.Get("taserShot");
        board.taserGunLoad = sounds.Get("taserLoad");
        board.inCoffin = sounds.Get("coffinIn");
        board.OutCoffin = sounds.Get("coffinOut");
        board.landSound = sounds.Get("landThud");
        board.landBRSound = sounds.Get("balconyLand");
        board.fallFloor = sounds.Get("floorBreak");
        board.gunShot = sounds.Get("gunShot");
        board.gunShotOpen = sounds.Get("gunShotOpen");
        board.shotgunLoad = sounds.Get("shotgunLoad");
        board.shotgunEmpty = sounds.Get("dryClick");
        board.pickUpLoaded = sounds.Get("gunHandle");
        board.ClickStartButton = sounds.Get("pushButton");
        board.plaskljud = sounds.Get("splash");
        board.turnOnCameras = sounds.Get("camerasOn");
        board.switchCam = sounds.Get("cameraSwitch");
        return board;
    }

    /// <summary>A hiding bed's board (the bed's <c>soundHolderN</c>).</summary>
    public static soundEffectsBeds AddBedBoard(GameObject holder, GameSounds sounds)
    {
        SoundSources.Board(holder);
        var board = holder.AddComponent<soundEffectsBeds>();
        board.PCaught = sounds.Get("caughtScream");
        return board;
    }

    /// <summary>
    /// The spider's cries use a Board source with spatial blend 0, so they are equally loud
    /// wherever the player stands and do not give away where the spider is. SpiderRig looks this
    /// object up by name later, so it has to be equipped before the spider is built.
    /// </summary>
    public static spiderSoundEffects AddSpiderBoard(GameObject holder, GameSounds sounds)
    {
        SoundSources.Board(holder);
        var board = holder.AddComponent<spiderSoundEffects>();
        board.spiderSee = sounds.Get("spiderHiss");
        board.SpiderAttack = sounds.Get("spiderScreech");
        board.SpiderDie = sounds.Get("spiderSqueal");
        return board;
    }

    /// <summary>A clock that ticks: put it on the object whose animation calls <c>tik</c> and <c>tak</c>.</summary>
    public static clockSound AddClock(GameObject clock, GameSounds sounds)
    {
        // A null clip makes Placed set PlayOnAwake to false, so the source waits for the tick and
        // tock clips held by the board. It still gets spatial blend 1 with the 2 and 25 distances,
        // which lets the player hear where the clock is.
        SoundSources.Placed(clock, clip: null, loop: false);
        var board = clock.AddComponent<clockSound>();
        board.clockLjud1 = sounds.Get("clockTick");
        board.clockLjud2 = sounds.Get("clockTock");
        return board;
    }

    /// <summary>A generator: its running sound is the source's own looping clip.</summary>
    public static generatorSound AddGenerator(GameObject holder, GameSounds sounds)
    {
        // Placed turns PlayOnAwake on whenever it is given a clip, so the next line has to come
        // after this call to turn it off again. Without it the generator would be heard running as
        // soon as its object is shown.
        var source = SoundSources.Placed(holder, sounds.Get("generatorRun"), loop: true);
        source.PlayOnAwake = false;
        var board = holder.AddComponent<generatorSound>();
        board.generatorStart = sounds.Get("generatorStart");
        return board;
    }

    /// <summary>The record player in the cellar.</summary>
    public static playSkiva AddRecordPlayer(GameObject holder, GameSounds sounds)
    {
        // Placed like the clock: no clip on the source and nothing at the start, but heard from
        // where the record player stands. The music goes to the component instead.
        SoundSources.Placed(holder, clip: null, loop: false);
        var player = holder.AddComponent<playSkiva>();
        player.scarySound = sounds.Get("warpedMusicBox");
        return player;
    }
}

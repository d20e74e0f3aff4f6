/*
 * Checks the main sound board and the camera board, whose methods each play clips from public
 * fields as one-shots on the board's own source. A table pairs every tested method with its clip
 * field, and reflection calls the method and fills the fields, so one test body serves all the
 * rows. Separate tests cover the method that plays two clips together and the cases that must stay
 * silent: a hidden board and an empty slot.
 */
using System.Reflection;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

public class SoundEffectsTests
{
    // Every operation of the main board and the clip field it plays.
    public static TheoryData<string, string> Operations => new()
    {
        { "playerCaught", "PCaught" },
        { "openExitDoor", "exitDoorOpen" },
        { "playerGetHit", "playerHit" },
        { "hukarSig", "hukaSig" },
        { "standUp", "stand" },
        { "underBed", "bedNer" },
        { "fromBed", "bedUpp" },
        { "manakinLook", "manakin" },
        { "CrossbowShoot", "taserGunShoot" },
        { "CrossbowLoad", "taserGunLoad" },
        { "CoffinIn", "inCoffin" },
        { "CoffinUt", "OutCoffin" },
        { "playerLandSound", "landSound" },
        { "playerLandBRSound", "landBRSound" },
        { "playerFallFloor", "fallFloor" },
        { "GunShoot", "gunShot" },
        { "GunShootOpen", "gunShotOpen" },
        { "loadShotgun", "shotgunLoad" },
        { "emptyShotgun", "shotgunEmpty" },
        { "loadedPickup", "pickUpLoaded" },
        { "clickStartButton", "ClickStartButton" },
        { "landInWater", "plaskljud" },
        { "TurnOnCam", "turnOnCameras" },
        { "SwitchCam", "switchCam" },
    };

    /// <summary>
    /// Gives every clip field a clip named after the field itself. A test can then tell from a
    /// voice's clip name which field was played, and a method wired to the wrong field shows up as
    /// the wrong name.
    /// </summary>
    private static soundEffects BoardWithEveryClip(SoundScene scene)
    {
        var board = scene.Add<soundEffects>("SoundEffects");
        foreach (var field in typeof(soundEffects).GetFields().Where(f => f.FieldType == typeof(AudioClip)))
        {
            field.SetValue(board, SoundScene.Clip(field.Name));
        }
        return board;
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_plays_its_clip_once_on_the_board_over_what_plays_there(string operation, string clip)
    {
        var scene = new SoundScene();
        var board = BoardWithEveryClip(scene);
        var source = board.GetComponent<AudioSource>()!;
        // Already sounding, and five seconds long, so an operation that replaced the source's clip
        // would lose this voice and fail the comparison of names.
        source.Clip = SoundScene.Clip("already", 5f);
        source.Play();

        // Asking for the version without parameters keeps the lookup unambiguous if a method also
        // has an overload that takes arguments.
        typeof(soundEffects).GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)!.Invoke(board, null);

        Assert.Equal(["already", clip], source.Voices.Select(v => v.Clip.Name));
        Assert.True(source.Voices[1].IsOneShot);
        Assert.Equal(1f, source.Voices[1].Volume);
    }

    [Fact]
    public void The_nightmare_capture_plays_both_clips_at_once_on_the_same_source()
    {
        var scene = new SoundScene();
        var board = BoardWithEveryClip(scene);

        board.playerCaughtNightmare();

        var voices = board.GetComponent<AudioSource>()!.Voices;
        Assert.Equal(["PCaught", "PCaughtNightmare"], voices.Select(v => v.Clip.Name));
        // No frame has run since the call, so both clips standing at zero means that they started
        // together and neither waits for the other.
        Assert.All(voices, v => Assert.Equal(0f, v.Time));
    }

    [Fact]
    public void The_camera_board_plays_its_two_sounds()
    {
        var scene = new SoundScene();
        var board = scene.Add<CameraSounds>();
        board.turnOnCameras = SoundScene.Clip("on");
        board.switchCam = SoundScene.Clip("switch");

        board.TurnOnCam();
        board.SwitchCam();

        Assert.Equal(["on", "switch"], board.GetComponent<AudioSource>()!.Voices.Select(v => v.Clip.Name));
    }

    [Fact]
    public void A_board_on_a_hidden_object_plays_nothing()
    {
        var scene = new SoundScene();
        var board = BoardWithEveryClip(scene);
        // Every slot is filled, so the silence can come only from the object being inactive.
        board.GameObject.SetActive(false);

        board.GunShoot();

        Assert.Empty(board.GetComponent<AudioSource>()!.Voices);
    }

    [Fact]
    public void An_empty_clip_slot_plays_nothing()
    {
        var scene = new SoundScene();
        // The slots are left null on purpose: the call must neither throw nor add a voice.
        var board = scene.Add<soundEffects>();

        board.GunShoot();

        Assert.Empty(board.GetComponent<AudioSource>()!.Voices);
    }
}

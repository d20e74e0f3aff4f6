/*
 * Checks the builder functions that put sound components on objects and wire their clips, sources
 * and references. Each test calls the builders inside World.Build, where the objects are made, and
 * usually ticks once so that anything set to play at the start would show up as a voice. The
 * results are then inspected: filled clip slots, silent or looping sources, hidden holders, and
 * references between triggers. Some tests go on to play, show or fade something, to prove that the
 * wiring works and is not merely present.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.AudioUi.Sound;

public class SoundBuildersTests
{
    /// <summary>
    /// Finds the slots by reflection, so a clip field added to a component later is checked without
    /// touching this test. It sees public fields declared exactly as AudioClip; a component with no
    /// such field passes, and the message names the slot that is empty.
    /// </summary>
    private static void AssertEveryClipSlotFilled(Component component)
    {
        var slots = component.GetType().GetFields().Where(f => f.FieldType == typeof(AudioClip)).ToList();
        Assert.All(slots, f => Assert.True(f.GetValue(component) is AudioClip, $"{component.GetType().Name}.{f.Name} is empty"));
    }

    [Fact]
    public void The_house_boards_are_made_with_every_clip_and_silent_sources()
    {
        var world = new World();
        var sounds = new GameSounds();
        SoundBoardSet set = null!;
        world.Build(() => set = SoundBoards.Build(world, world.CreateObject("Sounds"), sounds));
        // One frame gives any source left to play on its own the chance to do so, which makes the
        // check for no voices below meaningful.
        world.Tick(SoundScene.Frame);

        Assert.Same(set.SoundEffects, world.Find("SoundEffects"));
        AssertEveryClipSlotFilled(set.SoundEffects.GetComponent<soundEffects>()!);
        AssertEveryClipSlotFilled(set.CameraSounds.GetComponent<CameraSounds>()!);
        AssertEveryClipSlotFilled(set.SoundEffects2.GetComponent<soundEffects2>()!);
        AssertEveryClipSlotFilled(set.PlayerInBed.GetComponent<SoundEffectsPlayerInBed>()!);
        Assert.Empty(world.Audio.ActiveVoices);

        // Proves that the filled slots lead to sound: one call gives one voice, carrying the clip
        // the builder chose.
        set.SoundEffects.GetComponent<soundEffects>()!.GunShoot();
        Assert.Equal("gunShot", Assert.Single(world.Audio.ActiveVoices).Clip.Name);
    }

    [Fact]
    public void Boards_placed_on_an_areas_objects_get_every_clip()
    {
        var world = new World();
        var sounds = new GameSounds();
        var components = new List<Component>();
        world.Build(() =>
        {
            GameObject Holder(string name) => world.CreateObject(name);
            components.Add(SoundBoards.AddBedBoard(Holder("soundHolder1"), sounds));
            components.Add(SoundBoards.AddSpiderBoard(Holder("spiderSounds"), sounds));
            components.Add(SoundBoards.AddClock(Holder("backyardClock"), sounds));
            // The generator must stay fourth in this list, because the last assertion reads it
            // back as components[3].
            components.Add(SoundBoards.AddGenerator(Holder("generatorSound"), sounds));
            components.Add(SoundBoards.AddRecordPlayer(Holder("playSkiva"), sounds));
        });
        world.Tick(SoundScene.Frame);

        Assert.All(components, AssertEveryClipSlotFilled);
        Assert.Empty(world.Audio.ActiveVoices);
        Assert.Equal("generatorRun", components[3].GetComponent<AudioSource>()!.Clip!.Name);
    }

    [Fact]
    public void The_ambience_starts_silent_and_the_day_start_fades_the_house_in()
    {
        var world = new World();
        AmbienceSet set = null!;
        world.Build(() => set = AmbientSounds.Build(world, world.CreateObject("Ambience"), new GameSounds()));
        world.Tick(SoundScene.Frame);

        GameObject[] faders = [set.House, set.Outside, set.Sewer, set.Attic];
        Assert.All(faders, f =>
        {
            var source = f.GetComponent<AudioSource>()!;
            // The faders play and loop from the start at zero volume, so bringing an area in needs
            // only a change of volume, not a new start.
            Assert.True(source.IsPlaying && source.Loop);
            Assert.Equal(0f, source.Volume);
            Assert.NotNull(f.GetComponent<backgroundSound>()!.knappLjud);
        });
        Assert.NotNull(set.Night.GetComponent<FadeNightSound>());
        Assert.NotNull(set.Crickets.GetComponent<fadecrickers>());
        Assert.False(set.Forest.ActiveSelf);

        set.House.GetComponent<backgroundSound>()!.fadeUp = true;
        // A hundred frames are two seconds, enough for the fade to finish. The exact match with
        // MaxVolume also shows that it stops at its ceiling.
        for (var i = 0; i < 100; i++) world.Tick(SoundScene.Frame);
        Assert.Equal(backgroundSound.MaxVolume, set.House.GetComponent<AudioSource>()!.Volume);
    }

    [Fact]
    public void A_fader_placed_on_a_hidden_holder_is_shown_so_it_can_run()
    {
        var world = new World();
        GameObject holder = null!;
        world.Build(() =>
        {
            holder = world.CreateObject("kloakSound");
            // Hidden before the fader is added, so the holder can be active afterwards only if
            // AddFader shows it. A component on an inactive object gets no frames and could never
            // fade.
            holder.SetActive(false);
            AmbientSounds.AddFader(holder, "sewerAmbience", new GameSounds());
        });
        world.Tick(SoundScene.Frame);

        Assert.True(holder.ActiveInHierarchy);
        Assert.Equal("sewerAmbience", holder.GetComponent<AudioSource>()!.Clip!.Name);
    }

    /// <summary>
    /// Clip names are plain strings, so a misspelt one would compile; this compares every entry
    /// with the catalogue's names.
    /// </summary>
    [Fact]
    public void Every_house_sound_object_plays_a_clip_the_catalogue_has()
    {
        var names = SoundCatalog.Names.ToHashSet();
        Assert.All(HouseSoundObjects.All, entry => Assert.Contains(entry.Value.Clip, names));
    }

    [Fact]
    public void Hidden_sound_objects_are_equipped_and_play_their_clip_when_shown()
    {
        var world = new World();
        GameObject piano = null!, unknown = null!, taken = null!;
        var equipped = 0;
        world.Build(() =>
        {
            var root = world.CreateObject("Scene");
            var room = world.CreateObject("PianoRoom", root);
            // Nested two levels down and hidden, so equipping it proves that the search covers the
            // whole tree, inactive objects included.
            piano = world.CreateObject("pianoSound", room);
            piano.SetActive(false);
            unknown = world.CreateObject("lampShade", room);
            taken = world.CreateObject("radioSound", root);
            // Already carries a source, so EquipAll must leave it alone: its clip stays null and
            // it is not counted.
            taken.AddComponent<AudioSource>();
            equipped = HouseSoundObjects.EquipAll(root, new GameSounds());
        });
        world.Tick(SoundScene.Frame);

        // Of the three candidates the piano alone counts: lampShade gets no source, and radioSound
        // had one already.
        Assert.Equal(1, equipped);
        Assert.Null(unknown.GetComponent<AudioSource>());
        Assert.Null(taken.GetComponent<AudioSource>()!.Clip);
        Assert.Empty(world.Audio.ActiveVoices);

        // No tick follows, so the voice must start as soon as the object is shown.
        piano.SetActive(true);
        var voice = Assert.Single(world.Audio.ActiveVoices);
        Assert.Equal("pianoWaltz", voice.Clip.Name);
        Assert.True(voice.Loop);
        Assert.Equal(1f, voice.SpatialBlend);
    }

    [Fact]
    public void The_trigger_builders_wire_their_references_and_hide_the_landing_until_armed()
    {
        var world = new World();
        var sounds = new GameSounds();
        playerLandBR landing = null!;
        fadeBGsoundsBR balcony = null!;
        plaskLjudTrigger splash = null!;
        world.Build(() =>
        {
            GameObject Volume(string name) => world.CreateObject(name);
            var inside = Volume("SoundIn");
            var outside = Volume("SoundOut");
            var board = Volume("SoundEffects");
            landing = AmbientTriggers.AddLanding(Volume("playerLandBR"), board);
            // The landing has to be built first, because the balcony keeps a reference to its
            // object and has to arm it while it is hidden.
            balcony = AmbientTriggers.AddBalconyCrossFade(Volume("fadeBGsoundsBR"), inside, outside, landing.GameObject);
            splash = AmbientTriggers.AddSplash(Volume("plaskTrigger"), sounds);
            AmbientTriggers.AddSplashRearm(Volume("activatePlaskTrigger"), splash.GameObject);
        });

        Assert.False(landing.GameObject.ActiveSelf);
        Assert.Same(landing.GameObject, balcony.landSoundTrigger);
        Assert.Equal("splash", splash.plaskljud!.Name);
        Assert.Equal(1f, splash.GetComponent<AudioSource>()!.SpatialBlend);
    }
}

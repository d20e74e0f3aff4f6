/*
 * Checks that a clip's name leads to the right mixer bus and that the bus carries the volume
 * stored for its category. A second test holds the category table against the catalog of sounds.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Options;

namespace FiveDays.Game.Tests.Flow.Options;

public class SoundCategoriesTests
{
    [Theory]
    [InlineData("pianoWaltz", "music")]
    [InlineData("vekkaMurmur2", "voices")]
    [InlineData("babyCry", "voices")]
    [InlineData("houseAmbience", "ambience")]
    [InlineData("doorOpen", "effects")]
    [InlineData("footstepWood3", "effects")]
    public void Each_clip_plays_through_its_categorys_bus_at_that_categorys_volume(string clip, string bus)
    {
        var world = new World();
        // The four volumes all differ, so a clip sent to the wrong bus gets the wrong gain:
        // babyCry must come out at 0.2.
        OwnSettings.MusicVolume.Write(world.Prefs, 50f);
        OwnSettings.VoicesVolume.Write(world.Prefs, 20f);
        OwnSettings.AmbienceVolume.Write(world.Prefs, 0f);
        OwnSettings.EffectsVolume.Write(world.Prefs, 80f);
        // Apply comes after the writes, so that the mixer is set from these volumes.
        SoundCategories.Apply(world);

        Assert.Equal(bus, SoundCategories.Of(clip).Bus);
        var expected = SoundCategories.All.Single(c => c.Bus == bus).Volume.Read(world.Prefs, world.Log) / 100f;
        Assert.Equal(expected, world.Audio.Mixer.GainOfClip(clip), 4);
    }

    [Fact]
    public void The_table_names_only_clips_the_game_makes()
    {
        // The clip name doubles as the failure message, so a misspelt entry names itself.
        Assert.All(SoundCategories.NamedClips, clip => Assert.True(SoundCatalog.Contains(clip), clip));
    }
}

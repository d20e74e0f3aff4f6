/*
 * Checks that GameSounds builds a clip at the first request and returns that same object
 * afterwards, while a second GameSounds makes its own object with equal samples.
 */
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Art.Sounds;

public class GameSoundsTests
{
    [Fact]
    public void A_clip_is_made_once_per_world_and_shared()
    {
        var sounds = new GameSounds();

        var first = sounds.Get("doorOpen");

        Assert.Same(first, sounds.Get("doorOpen"));
        Assert.NotSame(first, new GameSounds().Get("doorOpen"));
        Assert.Equal(first.Samples.ToArray(), new GameSounds().Get("doorOpen").Samples.ToArray());
    }

    [Fact]
    public void A_list_keeps_the_order_it_was_asked_in()
    {
        var sounds = new GameSounds();

        var list = sounds.List(SoundCatalog.Footsteps("Gravel"));

        Assert.Equal(SoundCatalog.Footsteps("Gravel"), list.Select(c => c.Name));
        // Same object, not just equal samples: List and Get share one store.
        Assert.Same(sounds.Get("footstepGravel2"), list[1]);
    }
}

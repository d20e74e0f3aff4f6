/*
 * Plays the clips of single pieces in the loaded house and reads their tags, or the objects they
 * switch, as a clip starts and after it has ended. xUnit creates LoadedHouse once for the class
 * and hands the same world to each test, so state carries over: the theory needs its piece closed
 * at the start and leaves it closed at the end.
 */
using FiveDays.Engine;
using FiveDays.Game.Tests.Scenes.House;

namespace FiveDays.Game.Tests.Player.Furniture;

/// <summary>The furniture of the real house opens and closes by its clips and shows the rays its new state.</summary>
public class FurnitureHouseTests(LoadedHouse house) : IClassFixture<LoadedHouse>
{
    private const float Frame = 0.02f;

    public static TheoryData<string, string, string, string, string> Pieces()
    {
        var data = new TheoryData<string, string, string, string, string>();
        foreach (var (name, kind) in new[]
        {
            ("cabinetDoor1", openCloseCabinetdoor.Clips), ("cabinetDoor5", openCloseCabinetdoor.Clips),
            ("wardrobe1", OpenCloseKyl.Clips), ("wardrobe2", OpenCloseKyl.Clips),
            ("garderob1", OpenCloseGarde1.Clips), ("garderob2", OpenCloseGarde1.Clips), ("garderob3", OpenCloseGarde1.Clips),
            ("kitchenDoor1", OpenCloseKitchenDoor1.Clips), ("kitchenDoor6", OpenCloseKitchenDoor1.Clips),
            ("loda1", OpenCloseLoda1.Clips), ("loda12", OpenCloseLoda1.Clips),
            ("DuschkabinL", openCloseDuschkabinL.Clips), ("DuschkabinR", openCloseDuschkabinR.Clips),
        })
        {
            // All five columns are strings, so a swapped pair would still compile; the order has
            // to match the theory's parameters. Clip names and tags come from each handler's own
            // Clips, not from copies here.
            data.Add(name, kind.OpenClip, kind.CloseClip, kind.OpenTag, kind.ClosedTag);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_is_untagged_while_it_moves_and_takes_the_tag_of_its_new_state(string name, string open, string close, string openTag, string closedTag)
    {
        // Single fails the test if the house has no piece of this name or more than one.
        var piece = house.Named(name).Single();
        Assert.Equal(closedTag, piece.Tag);
        var clips = piece.GetComponent<Animation>()!;

        clips.Play(open);
        Tick(1);
        Assert.Equal(GameObject.Untagged, piece.Tag);
        // Sixty frames are 1.2 s, enough for the clip to end and the new tag to be set.
        Tick(60);
        Assert.Equal(openTag, piece.Tag);

        clips.Play(close);
        Tick(1);
        Assert.Equal(GameObject.Untagged, piece.Tag);
        Tick(60);
        Assert.Equal(closedTag, piece.Tag);
    }

    [Fact]
    public void Both_doors_of_the_iron_lady_shut_at_once_and_their_spikes_are_live_for_half_a_second()
    {
        var right = house.Named(HouseNames.IronLadyRightDoor).Single().GetComponent<Animation>()!;
        var left = house.Named(HouseNames.IronLadyLeftDoor).Single().GetComponent<Animation>()!;
        right.Play("HDclose");
        left.Play("VDclose");
        Tick(1);
        Assert.True(right.IsPlaying("HDclose") && left.IsPlaying("VDclose"));
        Assert.True(house.Named("doorH").Single().ActiveSelf && house.Named("doorV").Single().ActiveSelf);
        // Thirty frames more make 0.62 s since the clips started, just past the half second.
        Tick(30);
        Assert.False(house.Named("doorH").Single().ActiveSelf || house.Named("doorV").Single().ActiveSelf);
    }

    private void Tick(int frames)
    {
        for (var i = 0; i < frames; i++) house.World.Tick(Frame);
    }
}

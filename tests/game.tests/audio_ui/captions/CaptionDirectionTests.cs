/*
 * Checks how a sound's position becomes an arrow and words as heard by the listener, from the
 * offset between them and the way the listener faces.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Captions;

namespace FiveDays.Game.Tests.AudioUi.Captions;

public class CaptionDirectionTests
{
    /// <summary>
    /// The larger horizontal offset picks the side, so (5, 0, 1) is right. When the sound is almost
    /// straight overhead, as in (0.3, 1.5, 0.2), the side is dropped and "above" stands alone.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, "↑", "ahead")]
    [InlineData(5f, 0f, 1f, "→", "right")]
    [InlineData(-5f, 0f, -1f, "←", "left")]
    [InlineData(1f, 0f, -5f, "↓", "behind")]
    [InlineData(4f, 1.5f, 0f, "→", "right, above")]
    [InlineData(0.3f, 1.5f, 0.2f, "↑", "above")]
    [InlineData(0f, -4f, -6f, "↓", "behind, below")]
    [InlineData(0f, 0.3f, 5f, "↑", "ahead")]
    [InlineData(0f, -2.5f, 5f, "↑", "ahead")]
    public void The_side_and_the_floor_are_seen_from_the_listener(float x, float y, float z, string arrow, string where)
    {
        // A listener away from the origin exposes code that uses the sound's absolute position.
        var listener = new Vector3(10f, 5f, -3f);
        Assert.Equal((arrow, where), CaptionDirection.Describe(listener, Quaternion.Identity, listener + new Vector3(x, y, z)));
    }

    [Fact]
    public void Turning_round_turns_the_side()
    {
        var behind = CaptionDirection.Describe(Vector3.Zero, Rotation3.Euler(0f, 180f, 0f), new Vector3(0f, 0f, 5f));
        Assert.Equal(("↓", "behind"), behind);
    }
}

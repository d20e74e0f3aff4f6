/*
 * Checks that the replay reader accepts one small, complete file and refuses altered ones with a
 * message saying what is wrong and, for damage, on which line. The refusal cases each start from
 * the text in Whole and swap one piece of it, so the line numbers in the expected messages depend
 * on that layout.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Replay;

public class ReplayFileRefusalTests
{
    private const string Whole = """
        fivedays-replay 1
        seed 5
        scene Scene
        settings e30=
        f 0.02 p=0,0 s=1280,720,1280,720
        f 0.02 k=W,LeftShift kt=E d=1.5,-2
        h 2 player=00000000000000ff objects=0123456789abcdef
        end 2
        """;

    [Fact]
    public void A_whole_file_reads_with_its_header_frames_and_hashes()
    {
        var recording = ReplayReader.Read(new StringReader(Whole));

        Assert.Equal(new ReplayHeader(5, "Scene", "{}"), recording.Header);
        Assert.Equal([Key.W, Key.LeftShift], recording.Frames[1].Input.KeysHeld);
        // The second frame gives no screen sizes, so it must carry over those of the first.
        Assert.Equal(new ScreenSizes(1280, 720, 1280, 720), recording.Frames[1].Input.Screens);
        Assert.Equal(new StatePart("objects", 0x0123456789abcdefUL), recording.Checkpoints.Single().Parts[1]);
    }

    /// <summary>
    /// Some cases guard against lenient parsing: .NET's enum parsing would take "5" as a value and
    /// its float parsing accepts "NaN", but the reader must refuse both.
    /// </summary>
    [Theory]
    [InlineData("fivedays-replay 1", "fivedays-replay 2", "written as version \"2\"; this game plays version 1 only")]
    [InlineData("fivedays-replay 1", "some other file", "not a FiveDays replay")]
    [InlineData("end 2", "", "cut short")]
    [InlineData("end 2", "end 3", "damaged at line 8: the closing line counts \"3\" frames, but the file holds 2")]
    [InlineData("k=W,LeftShift", "k=W,Shfit", "damaged at line 6: \"Shfit\" is not a Key")]
    [InlineData("k=W,LeftShift", "k=W,5", "damaged at line 6: \"5\" is not a Key")]
    [InlineData("f 0.02 k", "f -1 k", "damaged at line 6: a frame line must start with a frame time of 0 s or more")]
    [InlineData("h 2", "h 1", "damaged at line 7: a hash line names frame 1, but it follows frame 2")]
    [InlineData("=00000000000000ff", "=ff", "damaged at line 7: \"player=ff\" is not a named hash")]
    [InlineData("seed 5", "seed five", "damaged at line 2: \"five\" is not a seed")]
    [InlineData("settings e30=", "settings !!", "damaged at line 4: the settings are not base64")]
    [InlineData(" p=0,0", "", "damaged at line 5: the first frame must give the pointer and the screen sizes")]
    [InlineData("d=1.5,-2", "d=1.5,NaN", "damaged at line 6: \"1.5,NaN\" is not two numbers")]
    [InlineData("d=1.5,-2", "jump", "damaged at line 6: \"jump\" is not part of a frame")]
    public void A_damaged_truncated_or_other_version_file_is_refused_with_what_and_where(string find, string replace, string message)
    {
        // Each search text occurs once in Whole. One that no longer matched would leave the file
        // intact, and the test would fail because nothing is thrown.
        var text = Whole.Replace(find, replace, StringComparison.Ordinal);

        var refused = Assert.Throws<ReplayFileException>(() => ReplayReader.Read(new StringReader(text)));

        Assert.Contains(message, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Garbage_and_an_empty_file_are_refused()
    {
        // The formula gives the same 3000 characters on each run, with codes from 1 to 251.
        var garbage = new string(Enumerable.Range(0, 3000).Select(i => (char)(i * 7919 % 251 + 1)).ToArray());

        // Garbage without a closing line is reported as cut short, while the last case, which ends
        // in "end 0", gets as far as the check of the first line.
        Assert.Contains("cut short", Assert.Throws<ReplayFileException>(() => ReplayReader.Read(new StringReader(garbage))).Message, StringComparison.Ordinal);
        Assert.Equal("it is empty", Assert.Throws<ReplayFileException>(() => ReplayReader.Read(new StringReader(""))).Message);
        Assert.Contains("not a FiveDays replay", Assert.Throws<ReplayFileException>(() => ReplayReader.Read(new StringReader("\u0001\u0002\nend 0"))).Message, StringComparison.Ordinal);
    }
}

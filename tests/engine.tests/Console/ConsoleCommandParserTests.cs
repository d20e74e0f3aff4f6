/*
 * Checks how a script line becomes a command, without a world. Tokenise splits the line into words
 * and drops comments; ParseLine builds on such words to give a command, null for a line without
 * one, or a ConsoleCommandException that explains the mistake.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

public class ConsoleCommandParserTests
{
    /// <summary>
    /// Quotes may cover just part of a word, so the first path stays whole. A hash inside them is
    /// plain text, and an empty pair still counts as a word.
    /// </summary>
    [Theory]
    [InlineData("set \"Gadget Box\".Gadget.label \"two words\"", new[] { "set", "Gadget Box.Gadget.label", "two words" })]
    [InlineData("  get   a.b.c  # read it back", new[] { "get", "a.b.c" })]
    [InlineData("click \"Day #2\"", new[] { "click", "Day #2" })]
    [InlineData("set a.b.c \"\"", new[] { "set", "a.b.c", "" })]
    [InlineData("# a whole comment line", new string[0])]
    [InlineData("   ", new string[0])]
    public void Words_split_at_white_space_outside_quotes_and_a_hash_starts_a_comment(string line, string[] words)
    {
        Assert.Equal(words, ConsoleCommandParser.Tokenise(line).Select(t => t.Text));
    }

    [Fact]
    public void A_word_keeps_its_quotes_in_the_raw_text_so_paths_know_what_was_quoted()
    {
        var token = ConsoleCommandParser.Tokenise("get \"Main Camera\".Camera.fieldOfView")[1];
        // Raw and Text differ only by the quotes; without Raw, a dot inside a quoted name would
        // look like a path separator.
        Assert.Equal("\"Main Camera\".Camera.fieldOfView", token.Raw);
        Assert.Equal("Main Camera.Camera.fieldOfView", token.Text);
    }

    [Fact]
    public void A_blank_line_is_no_command()
    {
        Assert.Null(ConsoleCommandParser.ParseLine("  # nothing here", 3));
    }

    [Fact]
    public void A_command_carries_its_line_number_and_arguments()
    {
        var command = ConsoleCommandParser.ParseLine("hold W 1.5", 7)!;
        Assert.Equal(7, command.Line);
        Assert.Equal("hold", command.Name);
        Assert.Equal(["W", "1.5"], command.Arguments.Select(a => a.Text));
    }

    /// <summary>
    /// Names are case-sensitive, so Wait is unknown. tp takes two or four arguments, and three
    /// match neither form.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command \"jump\" (commands: scene, wait, frames, press, hold, click, set, get, expect, tp, call, tag, pref)")]
    [InlineData("Wait 1", "unknown command \"Wait\"")]
    [InlineData("wait", "usage: wait SECONDS")]
    [InlineData("hold E", "usage: hold KEY SECONDS")]
    [InlineData("tp Player 1 2", "usage: tp OBJECT x y z | tp OBJECT OTHER")]
    [InlineData("set a.b.c", "usage: set PATH VALUE")]
    [InlineData("expect a.b.c", "usage: expect PATH OP VALUE")]
    [InlineData("get \"Main Camera.Camera.x", "a quote is not closed")]
    public void A_line_that_does_not_parse_says_why(string line, string message)
    {
        var error = Assert.Throws<ConsoleCommandException>(() => ConsoleCommandParser.ParseLine(line, 1));
        // Only the start is compared, so a row may give a shortened message.
        Assert.StartsWith(message, error.Message);
    }
}

/*
 * Checks where LogSink sends log lines and how it behaves when its target fails. Open takes the
 * path and two writers, one for mirrored output and one for problems, so string writers can
 * capture both. Logs are attached after opening, and a failing target must produce a message on
 * the error writer instead of an exception in the code that logs.
 */
using FiveDays.Desktop.Tests.Executable;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Host;

public class LogSinkTests
{
    [Fact]
    public void A_dash_mirrors_every_line_of_every_attached_log_to_standard_output()
    {
        var output = new StringWriter();
        using var sink = LogSink.Open("-", output, TextWriter.Null);
        var first = new Log();
        // The function supplies the number at the head of each line, which is padded to seven
        // characters.
        var second = new Log(() => 42);
        sink.Attach(first);
        sink.Attach(second);

        first.Info("hello");
        second.Warning("careful");

        Assert.Equal(["      0 hello", "     42 Warning: careful"], output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_log_file_that_cannot_be_made_is_reported_and_the_run_goes_on()
    {
        using var folder = new TempFolder();
        // An ordinary file used as a parent folder makes creating the log fail.
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        var error = new StringWriter();

        using var sink = LogSink.Open(Path.Combine(blocker, "fivedays.log"), TextWriter.Null, error);
        var log = new Log();
        sink.Attach(log);
        log.Info("still fine");

        Assert.Contains("running without a log", error.ToString());
    }

    // /dev/full takes the file open and refuses every write as a full disk would.
    [Fact]
    public void A_log_on_a_full_disk_is_reported_once_and_logging_stops()
    {
        Assert.True(File.Exists("/dev/full"), "this test needs /dev/full");
        var error = new StringWriter();
        var log = new Log();

        // The sink is disposed before the check, so a failure that surfaces only on closing is
        // captured too.
        using (var sink = LogSink.Open("/dev/full", TextWriter.Null, error))
        {
            sink.Attach(log);
            log.Info("first");
            log.Info("second");
        }

        // Two lines were logged, but the single expected message shows that the second failure is
        // not reported again.
        Assert.Equal(["fivedays: cannot write the log to /dev/full any more (No space left on device : '/dev/full'); logging stops."],
            error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}

/*
 * Starts a separate writer process again and again, kills it after a random pause and checks the
 * settings file it leaves. Several lanes run at once, each with its own folder and random seed.
 * Within a lane the file carries over from one kill to the next, so its counter may stay or grow
 * but not fall. The writer must be built beforehand; WriterPath finds it from the location of the
 * test assembly.
 */
using System.Diagnostics;

namespace FiveDays.Engine.Tests.Storage;

/// <summary>A process saving settings, killed at random moments: the file is always whole and ours.</summary>
public class PrefsStoreKillTests
{
    /// <summary>
    /// Should be a multiple of Lanes: 100 / 4 gives each lane 25, but integer division would
    /// silently drop a remainder.
    /// </summary>
    private const int Kills = 100;
    private const int Lanes = 4;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_writer_killed_at_random_moments_always_leaves_a_whole_file_with_a_value_it_wrote()
    {
        var lanes = Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => KillRepeatedly(Kills / Lanes, seed: lane)));
        var counters = await Task.WhenAll(lanes);

        // A lane whose counter stayed at 0 never saw a finished save, so its kills would have
        // proved nothing.
        Assert.All(counters, c => Assert.True(c > 0, "no write finished before any kill"));
    }

    /// <returns>The counter the file holds at the end.</returns>
    private static int KillRepeatedly(int kills, int seed)
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.json");
        var random = new Random(seed);
        var counter = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            using (var writer = Process.Start(StartInfo(path))!)
            {
                var ready = writer.StandardOutput.ReadLineAsync();
                Assert.True(ready.Wait(StartLimit), "the writer did not start");
                // The writer reports the counter it starts from, which must be the one read after
                // the previous kill; the first round expects 0.
                Assert.Equal($"ready {counter}", ready.Result);
                Thread.Sleep(random.Next(0, 40));
                writer.Kill();
                // Kill does not wait for the process to end, so the file is opened only once the
                // writer can no longer change it.
                writer.WaitForExit();
            }

            var log = new Log();
            var store = PrefsStore.Open(path, log);
            Assert.Empty(log.Lines); // not damaged, nothing unknown
            var read = store.GetInt("counter");
            // Equal is allowed, since the kill can come before the first new save of this round.
            Assert.True(read >= counter, $"kill {kill}: the counter went back from {counter} to {read}");
            // The writer saves half the counter next to it, so 7 must come with 3.5; another value
            // would mean a mix of two saves.
            if (read > 0) Assert.Equal(read / 2f, store.GetFloat("half")); // both from the same save
            // Only aside copies are ruled out; a killed writer may leave a temporary file behind.
            Assert.DoesNotContain(folder.Entries(), e => e.Contains(".damaged", StringComparison.Ordinal));
            counter = read;
        }
        return counter;
    }

    private static ProcessStartInfo StartInfo(string settingsPath)
    {
        // The dotnet command line sets DOTNET_HOST_PATH to its own executable, so the writer runs
        // on the same host; otherwise dotnet is looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(WriterPath);
        start.ArgumentList.Add(settingsPath);
        return start;
    }

    /// <summary>The built writer, in its own project's output for the same configuration as these tests.</summary>
    private static string WriterPath
    {
        get
        {
            // Climbs from the test output to the folder that holds FiveDays.slnx. GetDirectoryName
            // returns null above the root, which ends the loop and fails the assertion below.
            var root = AppContext.BaseDirectory;
            while (root is not null && !File.Exists(Path.Combine(root, "FiveDays.slnx"))) root = Path.GetDirectoryName(root);
            Assert.NotNull(root);
            // The output folder ends in configuration and framework, so for bin/Debug/net10.0 the
            // parent's name is Debug.
            var configuration = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)).Parent!.Name;
            // The framework folder is spelled out here and has to change together with the writer
            // project's target.
            var path = Path.Combine(root, "tests", "prefs.writer", "bin", configuration, "net10.0", "FiveDays.PrefsWriter.dll");
            Assert.True(File.Exists(path), $"{path} is not built");
            return path;
        }
    }
}

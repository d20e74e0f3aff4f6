using System.Reflection;
using BenchmarkDotNet.Running;
using FiveDays.Bench;

// --quick prints one line per figure from every quick measurement; --render [frames per view] [view...]
// times the renderer in a window against a plain reference (every view, or those named); --autoplay
// [seeds per route] plays the ways out with the built-in player; anything else goes to
// BenchmarkDotNet (for example --filter '*Frame*').
if (args is ["--render", ..])
{
    var frames = args.Length > 1 && int.TryParse(args[1], out var n) && n > 0 ? n : 300;
    var named = args.Skip(1).Where(a => !int.TryParse(a, out _)).ToHashSet();
    return RenderBenchmark.Run(frames, named);
}

if (args is ["--autoplay", ..])
{
    var seeds = args.Length > 1 && int.TryParse(args[1], out var n) && n > 0 ? n : AutoplayBenchmark.DefaultSeeds;
    return AutoplayBenchmark.Run(seeds);
}

if (args.Contains("--quick"))
{
    var quick = Assembly.GetExecutingAssembly().GetTypes()
        .Where(t => typeof(IQuickBench).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .OrderBy(t => t.Name)
        .Select(t => (IQuickBench)Activator.CreateInstance(t)!);
    foreach (var bench in quick)
    {
        foreach (var figure in bench.Run()) Console.WriteLine(figure);
    }
    return 0;
}

BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly()).Run(args);
return 0;

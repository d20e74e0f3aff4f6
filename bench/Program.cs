using System.Reflection;
using BenchmarkDotNet.Running;
using FiveDays.Bench;

// --quick prints one line per figure from every quick measurement; anything else goes to
// BenchmarkDotNet (for example --filter '*Frame*').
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

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

using System.Diagnostics;
using FiveDays.Engine;

// Saves "counter" = n and "half" = n / 2 for n = 1, 2, … on top of what the file at args[0]
// holds, through the game's coalesced writes, until it is killed. A stray copy stops by itself.
var store = PrefsStore.Open(args[0], new Log());
var n = store.GetInt("counter");
Console.WriteLine($"ready {n}");
var clock = Stopwatch.StartNew();
while (clock.Elapsed < TimeSpan.FromMinutes(1))
{
    n++;
    store.SetInt("counter", n);
    store.SetFloat("half", n / 2f);
    // Each step counts as 0.3 s of game time: every second change is due and written.
    store.FlushWhenDue(n * 0.3);
}

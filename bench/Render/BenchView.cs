namespace FiveDays.Bench;

/// <summary>A place the render benchmark looks from: a scene and the script that walks there (none: the scene as it opens).</summary>
internal sealed record BenchView(string Name, string Scene, string? Script);

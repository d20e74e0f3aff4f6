namespace FiveDays.Engine;

/// <summary>The state's hashes at the end of one frame (counted from 1) of a recording.</summary>
public sealed record StateCheckpoint(long Frame, IReadOnlyList<StatePart> Parts)
{
    /// <summary>Names of the parts that differ from <paramref name="other"/>'s, or that only one of them has.</summary>
    public IReadOnlyList<string> Differences(StateCheckpoint other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var differing = new List<string>();
        foreach (var part in Parts)
        {
            var match = other.Parts.FirstOrDefault(p => p.Name == part.Name);
            if (match.Name is null || match.Hash != part.Hash) differing.Add(part.Name);
        }
        differing.AddRange(other.Parts.Where(p => Parts.All(mine => mine.Name != p.Name)).Select(p => p.Name));
        return differing;
    }
}

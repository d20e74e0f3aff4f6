namespace FiveDays.Game;

/// <summary>
/// The names of the mark a noise leaves for Grandpa: an empty object he walks to. The newest is
/// found by its copy name; when a newer one comes, the older takes the stale name until it is
/// cleared. Marks and noise leftovers carry the tag he clears them by when no noise calls him.
/// </summary>
public static class GranpaNoiseMarker
{
    public const string TemplateName = "TempNavObjectsGranpa";
    public const string LiveName = TemplateName + "(Clone)";
    public const string StaleName = LiveName + "Old";
    public const string Tag = "noiseobjectgranpa";
}

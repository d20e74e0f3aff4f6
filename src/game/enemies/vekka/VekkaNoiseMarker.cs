namespace FiveDays.Game;

/// <summary>
/// The names of the mark a noise leaves for Vekka: an empty object she walks to. The newest is found
/// by its copy name; when a newer one comes, the older takes the stale name until it is cleared.
/// Marks carry the tag she clears all leftovers by when she gives up on a noise.
/// </summary>
public static class VekkaNoiseMarker
{
    public const string TemplateName = "TempNavObjects";
    public const string LiveName = TemplateName + "(Clone)";
    public const string StaleName = LiveName + "Old";
    public const string Tag = "noiseobject";

    /// <summary>The marks other enemies and shots leave, which she also walks to and removes.</summary>
    public const string SharedLiveName = "TempNav(Clone)";
    public const string SharedStaleName = SharedLiveName + "Old";
}

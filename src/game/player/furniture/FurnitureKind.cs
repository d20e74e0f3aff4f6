namespace FiveDays.Game;

/// <summary>
/// What tells one kind of furniture from another: the clips that work it, the tags it shows the rays
/// when it stands open or closed, and how long each swing keeps it "Untagged".
/// </summary>
public sealed record FurnitureKind(string OpenClip, string CloseClip, string OpenTag, string ClosedTag, float OpenSeconds, float CloseSeconds);

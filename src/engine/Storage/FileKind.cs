namespace FiveDays.Engine;

/// <summary>What a path names, as far as reading or replacing it as a settings file goes.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Folder,
    Pipe,
    Device,
    Socket,
}

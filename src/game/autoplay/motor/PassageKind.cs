namespace FiveDays.Game.Autoplay.Motor;

/// <summary>How a player gets through a passage the walkable floor does not join.</summary>
public enum PassageKind
{
    /// <summary>A hole he passes only crouched.</summary>
    Crawl,

    /// <summary>The way behind the library's bookshelf, open once the shelf has slid aside.</summary>
    Shelf,

    /// <summary>The attic ladder: stand at its foot facing it and climb with the climb key.</summary>
    Ladder,

    /// <summary>The boat bay's shallow corner between the walkway and the dock: waded straight across, clear of the channel.</summary>
    Wade,
}

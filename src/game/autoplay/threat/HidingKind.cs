namespace FiveDays.Game.Autoplay.Threat;

public enum HidingKind
{
    /// <summary>Under a bed: the Hide key beside it while its button shows.</summary>
    Bed,

    /// <summary>In a coffin: the Hide key beside it while its button shows.</summary>
    Coffin,

    /// <summary>A dark corner (the sauna's, the back of the crawl space): standing in it is hiding.</summary>
    Corner,
}

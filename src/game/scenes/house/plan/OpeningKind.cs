namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>What a gap in a wall is: walked through, looked through, or crawled through.</summary>
public enum OpeningKind { Doorway, Window, CrawlHole }

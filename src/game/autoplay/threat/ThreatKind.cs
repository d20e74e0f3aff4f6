namespace FiveDays.Game.Autoplay.Threat;

/// <summary>Who a figure the bot perceives is; Grandpa asleep on his sofa is a figure of his own.</summary>
public enum ThreatKind
{
    Vekka,
    Grandpa,
    SleepingGrandpa,
    Baby,
    Spider,
}

namespace FiveDays.Game.Autoplay.Knowledge;

/// <summary>
/// One piece of a way out as a returning player knows it: the target (by its name in the house and
/// the tag it wears while it still waits for the work), the item it takes or none for the bare
/// hand, how it is worked, the jobs that come first, and the words of the caption ("fitting the
/// battery"). A target the house does not show, or shows already worked, needs nothing more.
/// </summary>
public sealed record PlanJob(string Target, string Tag, ItemKind? Item, JobUse Use, string Doing, params PlanJob[] After);

using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// The figures of the house a player learns to watch for, found once a scene by their names:
/// Vekka, Grandpa walking and Grandpa asleep on his sofa, the baby and the spider. Some start
/// switched off, so the search runs over every object, not only the shown ones.
/// </summary>
public static class EnemyFigures
{
    private const float AdultMiddle = 1.2f;
    private const float SmallMiddle = 0.4f;

    public static List<EnemyFigure> In(World world)
    {
        var figures = new List<EnemyFigure>();
        foreach (var go in world.Objects)
        {
            var figure = go.Name switch
            {
                HouseNames.Vekka => Walking(ThreatKind.Vekka, go, VekkaFigure.BodyName, VekkaFigure.Head, AdultMiddle),
                HouseNames.Granpa => Walking(ThreatKind.Grandpa, go, GranpaFigure.BodyName, GranpaFigure.Head, AdultMiddle),
                GranpaRig.SleepingSetName => Sleeping(go),
                HouseNames.Baby => Walking(ThreatKind.Baby, go, BabyFigure.BodyName, BabyFigure.Head, SmallMiddle),
                SpiderRig.SpiderName => Walking(ThreatKind.Spider, go, SpiderFigure.BodyName, null, SmallMiddle),
                _ => null,
            };
            if (figure is not null) figures.Add(figure);
        }
        return figures;
    }

    private static EnemyFigure? Walking(ThreatKind kind, GameObject root, string bodyName, string? headPath, float middle)
    {
        if (root.Transform.Parent is not null) return null;
        var body = root.Transform.Find(bodyName)?.GameObject ?? root;
        var head = headPath is null ? null : root.Transform.Find(headPath);
        return new EnemyFigure(kind, root, body, head, middle);
    }

    // The lying body is a figure of Grandpa's own build under the sofa's set; its joints hang
    // under it by the same paths as under his walking body.
    private static EnemyFigure? Sleeping(GameObject set)
    {
        var lying = set.Transform.Find(GranpaRig.SleepingAnimName + "/" + GranpaRig.SleepingBodyName);
        if (lying is null) return null;
        var head = lying.Find(GranpaFigure.Head[(GranpaFigure.BodyName.Length + 1)..]);
        return new EnemyFigure(ThreatKind.SleepingGrandpa, set, lying.GameObject, head, 0f);
    }
}

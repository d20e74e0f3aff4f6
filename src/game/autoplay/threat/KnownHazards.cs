using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// The fixed hazards a returning player remembers and steps round: the rotten boards over the
/// hole in the attic floor, the creaking floorboards that call Vekka (those of the harder games
/// creak only there, so only the patches switched on count) and the furniture whose loose things
/// fall and clatter when he brushes past.
/// </summary>
public static class KnownHazards
{
    private static readonly string[] RottenBoards = ["bit1", "bit2", "bit3", "bit4"];
    private const string CreakName = "VekkaHear";

    public static List<GameObject> In(World world)
    {
        var hazards = new List<GameObject>();
        foreach (var go in world.Objects)
        {
            var parent = go.Transform.Parent?.GameObject.Name;
            if (Array.IndexOf(RottenBoards, go.Name) >= 0
                || (go.Name == CreakName && parent is HouseNames.KnarrandeGolv or HouseNames.KnarrandeGolvExtreme)
                || LooseThings.Stands.ContainsKey(go.Name))
                hazards.Add(go);
        }
        return hazards;
    }
}

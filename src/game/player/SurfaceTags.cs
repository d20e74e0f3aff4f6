using FiveDays.Game.Art;

namespace FiveDays.Game;

/// <summary>Tags of the surfaces the player walks on; they choose his footsteps and the ambience.</summary>
public static class SurfaceTags
{
    /// <summary>Indoor wooden floors.</summary>
    public const string Floor = "golv";

    /// <summary>Sewer and cellar concrete.</summary>
    public const string Concrete = "concrete";

    /// <summary>Carpets.</summary>
    public const string Carpet = "matta";

    /// <summary>The balcony.</summary>
    public const string Balcony = "balkong";

    /// <summary>The attic floor.</summary>
    public const string AtticFloor = "golvVind";

    /// <summary>Outdoor gravel.</summary>
    public const string Gravel = "grus";

    /// <summary>The catch floor far below the house.</summary>
    public const string ResetFloor = "resetfloor";

    /// <summary>The water surface over the water creature.</summary>
    public const string CreatureWater = "objectresetfloor";
}

using System.Numerics;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The places the item layouts share out: table tops, benches and floors all over the house, on
/// every storey the player walks to, with a few behind what guards them (the secret room behind
/// the bookshelf, the rat's run, the baby's yard, the garage). None is behind the security door,
/// behind the shot-open steel door to the sewer, or up in the barred attic: an escape must never
/// need what Grandpa or a weapon keeps from the player.
/// </summary>
public static class ItemSpots
{
    private const float Ground = HouseLevels.Ground;
    private const float Upper = HouseLevels.Upper;
    private const float Cellar = HouseLevels.Cellar;

    public static readonly IReadOnlyList<ItemSpot> All =
    [
        new("kitchen table", new Vector3(4.3f, Ground + 0.95f, 23.2f)),
        new("guest room floor", new Vector3(10f, Upper, 3f)),
        new("garage bench", new Vector3(42.6f, Ground + 1.05f, 23.5f)),
        new("old cellar floor", new Vector3(10f, Cellar, 4f)),
        new("secret room table", new Vector3(12.8f, Ground + 0.95f, 1.4f)),
        new("bedroom 3 floor", new Vector3(30f, Upper, 3f)),
        new("dining table", new Vector3(12.5f, Ground + 0.95f, 22.5f)),
        new("backyard by the pool", new Vector3(24f, Ground, 42f)),
        new("piano room side table", new Vector3(15f, Ground + 0.8f, 18f)),
        new("torture bench", new Vector3(37.3f, Ground + 1.05f, 1.1f)),
        new("cellar bench", new Vector3(25.5f, Cellar + 1.05f, 14.8f)),
        new("night table", new Vector3(4.8f, Upper + 0.8f, 27.5f)),
        new("baby yard", new Vector3(12f, Ground, 50f)),
        new("sofa table", new Vector3(8.1f, Ground + 0.6f, 6.6f)),
        new("balcony room table", new Vector3(29.5f, Upper + 0.95f, 26f)),
        new("prison cell floor", new Vector3(28.5f, Cellar, 10f)),
        new("garage floor", new Vector3(50f, Ground, 7f)),
        new("library desk", new Vector3(13f, Ground + 0.95f, 7.8f)),
        new("bedroom 1 floor", new Vector3(10f, Upper, 17.5f)),
        new("rat run", new Vector3(3f, Cellar, 14f)),
        new("kitchen counter", new Vector3(1.8f, Ground + 1.2f, 27.5f)),
        new("upper hall floor", new Vector3(20f, Upper, 2.5f)),
        new("generator room floor", new Vector3(36f, Cellar, 18.5f)),
        new("secret room floor", new Vector3(11.5f, Ground, 2.3f)),
        new("dining table, far end", new Vector3(13f, Ground + 0.95f, 25f)),
        new("bedroom 2 floor", new Vector3(6f, Upper, 3f)),
        new("garage bench, window end", new Vector3(44.4f, Ground + 1.05f, 23.5f)),
        new("nursery floor", new Vector3(31f, Upper, 17f)),
        new("cellar hall floor", new Vector3(15f, Cellar, 25f)),
        new("balcony", new Vector3(36f, Upper, 31f)),
        new("torture bench, west end", new Vector3(38.7f, Ground + 1.05f, 1.1f)),
        new("living room floor", new Vector3(2f, Ground, 8f)),
        new("kitchen table, window side", new Vector3(5.8f, Ground + 0.95f, 23.8f)),
        new("west corridor", new Vector3(13f, Upper, 13.75f)),
        new("backyard by the fence", new Vector3(40f, Ground, 52f)),
        new("garage floor, north", new Vector3(51f, Ground, 21f)),
        new("secret room table, east end", new Vector3(13.7f, Ground + 0.95f, 1.4f)),
        new("old cellar floor, east", new Vector3(30f, Cellar, 4f)),
        new("cellar bench, north end", new Vector3(25.5f, Cellar + 1.05f, 16.2f)),
        new("player bedroom floor", new Vector3(2f, Upper, 17f)),
        new("sauna bench", new Vector3(35f, Ground + 1.8f, 27.3f)),
        new("TV room floor", new Vector3(2f, Ground, 12f)),
        new("hall by the backyard door", new Vector3(24f, Ground, 25f)),
        new("upper hall, north", new Vector3(18f, Upper, 24f)),
        new("baby yard, by the cage", new Vector3(6f, Ground, 40f)),
    ];
}

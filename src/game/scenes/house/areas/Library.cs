using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The library, panelled in dark wood: shelves on the walls, a desk with the diary, and the bookshelf
/// "Bokhylla" standing in front of the secret passage in the south wall; it slides aside to the east
/// when the diary is moved. The small secret room lies behind it.
/// </summary>
public static class Library
{
    public const float ShelfSlide = 2.4f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('b');
        var area = house.Group("Library");

        var passage = house.Plan.Opening("SecretPassage");
        var shelfAt = passage.Center with { Z = room.South + 0.3f };
        var shelf = Furniture.Bookshelf(area, "Bokhylla", shelfAt, 0f, new Vector3(2.2f, 3f, 0.55f), f, isStatic: false);
        shelf.AddComponent<Animation>().AddClip(new AnimationClip("BokhyllaMove", 2.5f)
            .Position("", Interpolation.Smooth, (0f, shelfAt), (2.5f, shelfAt + new Vector3(ShelfSlide, 0f, 0f))));
        Props.SoundHolder(area, "BokhyllaSound", shelfAt + new Vector3(0f, 1.5f, 0f));

        Furniture.Bookshelf(area, "LibraryShelf", room.FromNorthWest(1.35f, 0.3f), 180f, new Vector3(2.5f, 3.2f, 0.5f), f);
        Furniture.Bookshelf(area, "LibraryShelf", room.FromNorthEast(1.35f, 0.3f), 180f, new Vector3(2.5f, 3.2f, 0.5f), f);
        Furniture.Bookshelf(area, "LibraryShelf", room.FromSouthEast(0.3f, 1.3f), -90f, new Vector3(2.2f, 3.2f, 0.5f), f);

        var desk = Furniture.Table(area, "LibraryDesk", room.FromSouthWest(2.5f, 3.6f), 90f, new Vector2(1.8f, 0.9f), f);
        var diary = Props.Target(desk, "Diary", "diary", new Vector3(0.2f, 1f, 0f), new Vector3(0.35f, 0.08f, 0.45f), f[Finish.Leather]);
        diary.AddComponent<Animation>().AddClip(new AnimationClip("diaryMove", 1f)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, -25f))));
        Furniture.Chair(area, "LibraryChair", room.FromSouthWest(1.4f, 3.6f), 90f, f);
        Lamps.Standing(area, "LibraryLamp", room.FromSouthWest(2.5f, 4.3f, 0.95f), 0.45f, f, range: 7f);

        var secret = house.Plan.Ground.Room('s');
        var hidden = house.Group("SecretRoom");
        Furniture.Table(hidden, "SecretRoomTable", secret.FromSouthWest(2.75f, 0.9f), 0f, new Vector2(1.5f, 0.8f), f);
        Lamps.Bare(hidden, "SecretRoomBulb", secret.Center with { Y = secret.FloorY + HouseLevels.CeilingHeight }, f, 5f, 0.6f);
    }
}

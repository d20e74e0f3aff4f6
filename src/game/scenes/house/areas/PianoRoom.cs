using System.Numerics;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The piano room: the upright piano against the south wall (Vekka plays it standing at "Nav7", facing
/// south), its lid, the small table "LitetBordPianoRoom", and the holders its sounds switch on.
/// </summary>
public static class PianoRoom
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('p');
        var area = house.Group("PianoRoom");

        var at = room.FromSouthWest(room.Width / 2f, 0.5f);
        var piano = Fixtures.Piano(area, "Piano", at, 0f, f);
        Props.Target(piano, "PianoCase", "piano", new Vector3(0f, 1.3f, 0.05f), new Vector3(1.9f, 1.1f, 0.12f), f[Finish.DarkWood]);
        Openables.Lid(piano, "PianoLid", "pianolucka", new Vector3(0f, 1.11f, 0.12f), new Vector3(1.8f, 0.04f, 0.34f),
            f[Finish.DarkWood], "pianoOpen", null, -95f);
        Props.Marker(area, "Nav7", at + new Vector3(0f, 0f, 1.7f), 180f);
        Props.SoundHolder(area, HouseNames.PianoSound, at + new Vector3(0f, 1.2f, 0f));
        Props.SoundHolder(area, "pianoCaller", at + new Vector3(0f, 1.2f, 0f));

        Props.Marker(area, "LitetBordPianoRoomPos", room.FromNorthEast(1f, 1f));
        Furniture.Chair(area, "PianoRoomChair", room.FromNorthWest(1.2f, 1.5f), 150f, f);
        Furniture.Rug(area, room.Center, new Vector2(4f, 4f), f);
        Furniture.Picture(area, "PianoRoomPicture", room.FromNorthWest(3.7f, 0.05f, 2.2f), 180f, new Vector2(1.4f, 1f), f);
        Lamps.Hanging(area, "PianoRoomLamp", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f);
    }
}

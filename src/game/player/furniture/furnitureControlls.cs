using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Puts fallen furniture back each day. A piece that has fallen carries its name with "(Clone)"
/// appended; it is removed and a fresh copy stands at its marker, taking the plain name once the
/// fallen one is surely gone, so a later lookup finds only the new piece.
/// </summary>
public sealed class furnitureControlls : Behaviour
{
    public const float RenameAfter = 0.5f;
    public const string Fallen = "(Clone)";

    public Template? TavlaTrappRoom;
    public Transform? TavlaTrappRoomPos;
    public Template? TavlaTrappa;
    public Transform? TavlaTrappaPos;
    public Template? LitetBordPianoRoom;
    public Transform? LitetBordPianoRoomPos;
    public Template? TavlaToa;
    public Transform? TavlaToaPos;
    public Template? TavlaTVroom;
    public Transform? TavlaTVroomPos;
    public Template? LampaTVroom;
    public Transform? LampaTVroomPos;
    public Template? Galge;
    public Transform? GalgePos;
    public Template? Galge2;
    public Transform? Galge2Pos;
    public Template? TavlaPL2;
    public Transform? TavlaPL2Pos;
    public Template? LampaMatsal;
    public Transform? LampaMatsalPos;
    public Template? LitetBordMatsal;
    public Transform? LitetBordMatsalPos;

    /// <summary>The names of the pieces that can fall, in the order they are put back.</summary>
    public static readonly string[] Names =
    [
        "TavlaTrappRoom", "TavlaTrappa", "LitetBordPianoRoom", "TavlaToa", "TavlaTVroom", "LampaTVroom",
        "Galge", "Galge2", "TavlaPL2", "LampaMatsal", "LitetBordMatsal",
    ];

    public IEnumerator cleanUp()
    {
        foreach (var (name, template, marker) in Pieces())
        {
            if (Find(name + Fallen) is not { } fallen) continue;
            Destroy(fallen);
            if (template is not null && marker is not null) Instantiate(template, marker.Position, marker.Rotation);
            yield return new WaitForSeconds(RenameAfter);
            Find(name + Fallen)?.Name = name;
        }
    }

    private IEnumerable<(string Name, Template? Template, Transform? Marker)> Pieces()
    {
        yield return (Names[0], TavlaTrappRoom, TavlaTrappRoomPos);
        yield return (Names[1], TavlaTrappa, TavlaTrappaPos);
        yield return (Names[2], LitetBordPianoRoom, LitetBordPianoRoomPos);
        yield return (Names[3], TavlaToa, TavlaToaPos);
        yield return (Names[4], TavlaTVroom, TavlaTVroomPos);
        yield return (Names[5], LampaTVroom, LampaTVroomPos);
        yield return (Names[6], Galge, GalgePos);
        yield return (Names[7], Galge2, Galge2Pos);
        yield return (Names[8], TavlaPL2, TavlaPL2Pos);
        yield return (Names[9], LampaMatsal, LampaMatsalPos);
        yield return (Names[10], LitetBordMatsal, LitetBordMatsalPos);
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The house's background sounds: the four faders the player's footsteps and the doorway
/// triggers cross-fade (indoors, outdoors, sewer, attic), the night ambience, the crickets and
/// the forest sound that its trigger shows for a while.
/// </summary>
public sealed record AmbienceSet(
    GameObject House, GameObject Outside, GameObject Sewer, GameObject Attic,
    GameObject Night, GameObject Crickets, GameObject Forest);

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A thing the player can carry and drop or throw (a vase): its first landing on a hard floor
/// calls Vekka; later landings only sound. One that lands on a carpet first stays silent for the
/// rest of its life. One that falls out of the house, or into the creature's water, is put back.
/// </summary>
public sealed class HandObjectFalls : FloorNoise
{
    public bool noSound;
    public bool noicePlayed;
    public Transform? objectResetPos;
    public Transform? objectResetPosMonster;

    protected override void Landed(Collider other)
    {
        switch (other.Tag)
        {
            case SurfaceTags.Carpet:
                noSound = true;
                break;
            case SurfaceTags.Floor or SurfaceTags.Concrete or SurfaceTags.Balcony when !noSound:
                if (noicePlayed)
                {
                    Sound();
                    break;
                }
                noicePlayed = true;
                if (VekkaPlays) Alert(Vekka, clearsSafeTimer: true);
                Sound();
                StartSequence(RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.ClearStale));
                break;
            case SurfaceTags.AtticFloor when !noSound:
                Sound();
                break;
            case SurfaceTags.ResetFloor:
                MoveTo(objectResetPos);
                break;
            case SurfaceTags.CreatureWater:
                MoveTo(objectResetPosMonster);
                break;
        }
    }

    private void MoveTo(Transform? at)
    {
        if (ParentObject is not null && at is not null) ParentObject.Transform.Position = at.Position;
    }
}

using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// Pieces held in place until a use lets them go (a plank pried off, a padlock opened, the attic
/// box when its chains are cut): a kinematic body that the use switches to free, and a solid
/// collider so that the piece lands on the floor instead of sinking through it.
/// </summary>
public static class LoosePieces
{
    public static GameObject Held(GameObject piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        piece.AddComponent<Rigidbody>().IsKinematic = true;
        if (piece.GetComponent<BoxCollider>() is { } collider) collider.IsTrigger = false;
        return piece;
    }
}

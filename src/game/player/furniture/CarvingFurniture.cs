using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A cupboard, locker, wardrobe or kitchen door: one sound for opening and one for closing, and an
/// obstacle that carves its open door out of the walkable grid so the enemies walk round it.
/// </summary>
public abstract class CarvingFurniture : FurnitureHandler
{
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorLjud;
    public AudioClip? doorLjudClose;

    protected override AudioClip? OpenSound => doorLjud;

    protected override AudioClip? CloseSound => doorLjudClose;

    protected override NavMeshObstacle? Obstacle => Innerdoor;
}

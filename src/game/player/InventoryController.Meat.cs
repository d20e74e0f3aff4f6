using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The kitchen keeps one piece of meat for the baby: a new one turns up at one of three spots
// half a minute after the last was taken, unless one is lying there by then.
public sealed partial class InventoryController
{
    public const float MeatRespawnSeconds = 30f;
    public const string KitchenMeatName = "NewSpawnMeat(Clone)";

    public float spawnMeatNumber;
    public Transform? spawnMeat1;
    public Transform? spawnMeat2;
    public Transform? spawnMeat3;
    public Template? newmeatKitchen;

    public void spawnNewMeat() => StartSequence(StartspawnNewMeat());

    public IEnumerator StartspawnNewMeat()
    {
        yield return new WaitForSeconds(MeatRespawnSeconds);
        spawnMeatNumber = Random.RangeInclusive(1, 3);
        if (Find(KitchenMeatName) is not null) yield break;
        PlaceKitchenMeat();
    }

    protected override void Awake()
    {
        spawnMeatNumber = Random.RangeInclusive(1, 3);
        PlaceKitchenMeat();
    }

    private void PlaceKitchenMeat()
    {
        var spot = spawnMeatNumber switch
        {
            1f => spawnMeat1,
            2f => spawnMeat2,
            _ => spawnMeat3,
        };
        if (newmeatKitchen is not null && spot != null) Instantiate(newmeatKitchen, spot.Position, spot.Rotation);
    }
}

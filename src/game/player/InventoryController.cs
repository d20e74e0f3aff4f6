using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// What the player carries: one have flag per item, at most one of them true. It drops the held
/// item as a loose copy flung from the drop point, hides the hint and need texts, and keeps the
/// kitchen stocked with one piece of meat. Everyone who asks "does he hold …" reads its flags.
/// </summary>
public sealed partial class InventoryController : Behaviour, IDoorKeyHolder
{
    public const float TextSeconds = 3f;

    public Transform? dropPoint;
    public float dropForce;
    public GameObject? dropObject;
    public Rigidbody? objectRB;
    public GameObject? dropObjectButton;
    public GameObject? shootButton;
    public GameObject? shootRay;
    public GameObject? shootTaserButton;
    public GameObject? shootTaserRay;
    public GameObject? PickUpHolder;
    public bool textTimerOnOff;
    public float textTimer;

    bool IDoorKeyHolder.havesecurityKey => havesecurityKey;

    bool IDoorKeyHolder.havedoorlock => havedoorlock;

    /// <summary>
    /// Drops the held item, if any: its hand model goes, and a copy of its loose version is flung
    /// forward from the drop point. Every drop, even of nothing, starts the text timer.
    /// </summary>
    public void CheckInventory()
    {
        dropObjectButton?.SetActive(false);
        if (Held() is not { } item)
        {
            textTimerOnOff = true;
            return;
        }
        HeldModel(item)?.SetActive(false);
        HaveFlag(item) = false;
        var template = DropTemplate(item);
        switch (item)
        {
            case InventoryItem.ShotGun:
                shootButton?.SetActive(false);
                shootRay?.SetActive(false);
                break;
            case InventoryItem.TaserGun:
                shootTaserButton?.SetActive(false);
                shootTaserRay?.SetActive(false);
                // The loaded arrow belongs to the gun, so it lies in the dropped copy too.
                if (PickUpHolder?.GetComponent<PickUp>() is { havetaserGunArrow: true }) template = newtaserGunLoaded;
                break;
            case InventoryItem.CarKey:
                // The car only starts with its key in the hand.
                GetComponent<checkTheCar>()?.playerHaveCarKey = false;
                break;
        }
        Fling(template);
        textTimerOnOff = true;
    }

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= TextSeconds) return;
        textTimerOnOff = false;
        textTimer = 0f;
        NoText();
        NoObjectText();
    }

    private void Fling(Template? template)
    {
        if (template is null || dropPoint == null) return;
        dropObject = Instantiate(template, dropPoint.Position, dropPoint.Rotation);
        objectRB = dropObject.GetComponent<Rigidbody>();
        objectRB?.AddRelativeForce(Vector3.UnitZ * dropForce);
    }
}

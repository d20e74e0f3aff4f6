using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The on-screen drop button: a click drops the held item and clears the item texts.</summary>
public sealed class dropObjects : Behaviour
{
    public Button? btn1;
    public GameObject? gameController;

    public void TaskOnClick()
    {
        var inventory = gameController?.GetComponent<InventoryController>();
        inventory?.CheckInventory();
        inventory?.NoObjectText();
    }

    protected override void Awake() => btn1?.OnClick.Add(TaskOnClick);
}

using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Doors;

/// <summary>Stands in for the inventory: the test says what the player carries; it counts the text clears.</summary>
internal sealed class KeyHolderStub : Behaviour, IDoorKeyHolder
{
    public bool SecurityKey;
    public bool DoorLock;
    public int TextsCleared;

    public bool havesecurityKey => SecurityKey;

    public bool havedoorlock => DoorLock;

    public void NoText() => TextsCleared++;
}

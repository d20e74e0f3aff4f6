using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The attic's rotten boards: the player stepping onto them brings them down, and himself with them.</summary>
public sealed class triggerFallFloor : Behaviour
{
    public Rigidbody? bit1;
    public Rigidbody? bit2;
    public Rigidbody? bit3;
    public Rigidbody? bit4;
    public GameObject? soundHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        foreach (var board in (ReadOnlySpan<Rigidbody?>)[bit1, bit2, bit3, bit4]) board?.IsKinematic = false;
        soundHolder?.GetComponent<soundEffects>()?.playerFallFloor();
        Destroy(GameObject);
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Lets a thing go when the player comes near (a picture off its nail, a shelf that tips): its
/// body falls free and its noise volume wakes. The release goes a while after, the thing stays.
/// </summary>
public sealed class activateRigi : Behaviour
{
    public const float RemovedAfter = 10f;

    public GameObject? trigger;

    private bool _released;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_released || !other.CompareTag(HouseNames.PlayerTag)) return;
        _released = true;
        GetComponent<Rigidbody>()?.IsKinematic = false;
        trigger?.SetActive(true);
        Destroy(this, RemovedAfter);
    }
}

using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A lock that can be wrenched off: the player's sideways input twists it; when it breaks it is
/// wrenched the other way, snaps with a crack and is gone five seconds later. Nothing in the house
/// breaks one yet; whatever breaks it sets <see cref="breaking"/>.
/// </summary>
public sealed class breakLock : Behaviour
{
    public const float GoneAfter = 5f;

    public bool breaking;
    public float torque;
    public AudioClip? breakSound;
    public Rigidbody? objectRB;

    protected override void Update()
    {
        objectRB = GetComponent<Rigidbody>();
        var twist = World.Input.GetAxis(InputState.Horizontal);
        objectRB?.AddRelativeTorque(-Vector3.UnitY * torque * twist);
        if (!breaking) return;
        breaking = false;
        objectRB?.AddRelativeTorque(Vector3.UnitY * torque * twist);
        Destroy(GameObject, GoneAfter);
        if (breakSound is not null) GetComponent<AudioSource>()?.PlayOneShot(breakSound);
    }
}

using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Leaves a ragdoll where it stands five seconds after it is made, and goes.</summary>
public sealed class spawnRagdoll : Behaviour
{
    public const float DelaySeconds = 5f;

    public Template? vekkaRagdoll;

    protected override void Start() => StartSequence(Spawning());

    private IEnumerator Spawning()
    {
        yield return new WaitForSeconds(DelaySeconds);
        if (vekkaRagdoll is not null) Instantiate(vekkaRagdoll, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The gas can's blast: a shot that hits the can sets off its explosion and leaves nothing of the
/// can, neither to see nor to pick up.
/// </summary>
public sealed class explode : Behaviour
{
    public GameObject? explosion;
    public GameObject? parent;

    public void explodeNow()
    {
        explosion?.SetActive(true);
        if (parent is null) return;
        foreach (var renderer in parent.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (explosion is null || !renderer.Transform.IsChildOf(explosion.Transform)) renderer.Enabled = false;
        }
        // The blast stays where the can stood, and an unseen can is not there to be taken.
        parent.GetComponent<Rigidbody>()?.IsKinematic = true;
        foreach (var collider in parent.GetComponents<Collider>()) collider.Enabled = false;
        parent.Tag = GameObject.Untagged;
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Keeps an enemy in the scene but out of the game: no collider on its root (nothing touches or
/// senses it), no drawn skin, its bones switched off.
/// </summary>
public static class EnemyHiding
{
    public static void Hide(GameObject? root, GameObject? skin, GameObject? bone)
    {
        if (root?.GetComponent<Collider>() is { } body) body.Enabled = false;
        if (skin is not null)
        {
            foreach (var renderer in skin.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Enabled = false;
        }
        bone?.SetActive(false);
    }
}

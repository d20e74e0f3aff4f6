using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Planks nailed across Vekka's way: when she walks into them they fall, and the barrier is gone
/// for good. A plank that is no longer there (taken off by the player) is left alone.
/// </summary>
public sealed class stopVekka : Behaviour
{
    public const string VekkaTag = "vekka";
    public const string FallenPlankTag = "plankawalk";
    public static readonly string[] PlankNames = ["PlankaVind", "PlankaVind2", "PlankaVind3"];

    public GameObject? planka1;
    public GameObject? planka2;
    public GameObject? planka3;
    public AudioClip? taBortPlanka;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(VekkaTag)) return;
        GameObject?[] planks = [planka1, planka2, planka3];
        for (var n = 0; n < planks.Length; n++)
        {
            if (Find(PlankNames[n]) is null || planks[n] is not { } plank) continue;
            plank.GetComponent<Rigidbody>()?.IsKinematic = false;
            plank.Tag = FallenPlankTag;
            // Played where the barrier stood: the barrier itself is gone at the end of this frame
            // and would cut its own sound off.
            if (taBortPlanka is not null) World.Audio.PlayClipAtPoint(taBortPlanka, Transform.Position);
        }
        Destroy(GameObject);
    }
}

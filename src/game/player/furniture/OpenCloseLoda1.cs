using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A drawer: it slides out and in with its own sounds and stays in reach while it moves. The player
/// never bumps into a drawer, open or shut, so it can never shove him or trap him.
/// </summary>
public sealed class OpenCloseLoda1 : FurnitureHandler
{
    public static readonly FurnitureKind Clips = new("drawerOpen", "drawerClose", "draweropen", "drawerclosed", 0.5f, 0.5f);

    public GameObject? player;
    public AudioClip? LodaUt;
    public AudioClip? LodaIn;

    protected override FurnitureKind Kind => Clips;

    protected override AudioClip? OpenSound => LodaUt;

    protected override AudioClip? CloseSound => LodaIn;

    protected override bool SwitchesCollider => false;

    protected override void Start()
    {
        base.Start();
        if (player is null) return;
        foreach (var own in GameObject.GetComponents<Collider>())
        {
            foreach (var body in player.GetComponents<Collider>()) World.Physics.IgnoreCollision(own, body);
        }
    }
}

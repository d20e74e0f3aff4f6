using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A thing the player never bumps into, from the moment it is there.</summary>
public sealed class ignoreCollision : Behaviour
{
    public GameObject? player;

    protected override void Start()
    {
        player = Find(HouseNames.Player);
        if (player is null) return;
        foreach (var own in GameObject.GetComponents<Collider>())
        {
            foreach (var body in player.GetComponents<Collider>()) World.Physics.IgnoreCollision(own, body);
        }
    }
}

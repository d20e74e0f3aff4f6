using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The spikes inside a door of the iron lady: an enemy they close on is knocked out, the player
/// dies on them.
/// </summary>
public sealed class spikeTrigger : DeadlyTrap
{
    public GameObject? player;

    protected override void Start()
    {
        base.Start();
        player = Find(HouseNames.Player);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TrapTags.Vekka))
        {
            Vekka?.GetComponent<EnemyAIVekka>()?.hitByIronLady = true;
        }
        else if (other.CompareTag(TrapTags.Granpa))
        {
            Granpa?.GetComponent<EnemyAIGrandpa>()?.hitByIronLady = true;
        }
        else if (other.CompareTag(HouseNames.PlayerTag))
        {
            Take(player ?? other.GameObject, caught => caught.PlayerGetTortyr = true);
        }
    }
}

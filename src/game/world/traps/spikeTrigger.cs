using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The spikes inside a door of the iron lady: an enemy they close on is knocked out, the player
/// dies on them.
/// </summary>
public sealed class spikeTrigger : Behaviour
{
    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? player;
    public GameObject? crouchButton;

    protected override void Start()
    {
        Vekka = Find(HouseNames.Vekka);
        Granpa = Find(HouseNames.Granpa);
        player = Find(HouseNames.Player);
        crouchButton = Find(HouseNames.CrouchButton);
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
            TrapKill.Take(player ?? other.GameObject, Vekka, Granpa, crouchButton, caught => caught.PlayerGetTortyr = true);
        }
    }
}

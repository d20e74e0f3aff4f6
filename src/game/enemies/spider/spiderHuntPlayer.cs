using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Deep in the spider's room: once the player is here, its zone grows to the larger one.</summary>
public sealed class spiderHuntPlayer : Behaviour
{
    public GameObject? Spider;
    public GameObject? largeTrigger;
    public GameObject? startTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag) || Spider?.GetComponent<spiderControll>() is not { SpiderBitePlayer: false }) return;
        largeTrigger?.SetActive(true);
        startTrigger?.SetActive(false);
    }
}

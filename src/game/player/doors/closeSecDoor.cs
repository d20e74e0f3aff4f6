using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Just behind the security door: an enemy who walks through shuts it behind them, and the first
/// time the player comes this way the landing trigger here is switched off.
/// </summary>
public sealed class closeSecDoor : Behaviour
{
    public const string GranpaTag = "granpa";

    public GameObject? securityDoor;
    public GameObject? landarTrigger;

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(stopVekka.VekkaTag) && !other.CompareTag(GranpaTag)) return;
        if (securityDoor is { Tag: DoorTags.Open }) securityDoor.GetComponent<Animation>()?.Play(DoorClips.Close);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) landarTrigger?.SetActive(false);
    }
}

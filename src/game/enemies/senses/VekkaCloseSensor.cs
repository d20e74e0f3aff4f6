using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Vekka is blind and cannot be touched until the player first comes this way: then her body's
/// volume and her eye switch on, and the sensor is gone for good.
/// </summary>
public sealed class VekkaCloseSensor : Behaviour
{
    public GameObject? vekka;
    public GameObject? vekkaEye;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        vekka?.GetComponent<Collider>()?.Enabled = true;
        vekkaEye?.GetComponent<EnemyEye>()?.Enabled = true;
        GameObject.SetActive(false);
    }
}

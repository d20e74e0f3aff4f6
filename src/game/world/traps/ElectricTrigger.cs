using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The live cable at the main door: touching it while the power is on kills the player.</summary>
public sealed class ElectricTrigger : Behaviour
{
    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? crouchButton;

    protected override void Start()
    {
        Vekka = Find(HouseNames.Vekka);
        Granpa = Find(HouseNames.Granpa);
        crouchButton = Find(HouseNames.CrouchButton);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        TrapKill.Take(other.GameObject, Vekka, Granpa, crouchButton, caught => caught.PlayerGetsElectric = true);
    }
}

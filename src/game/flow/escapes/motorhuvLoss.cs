using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The bonnet's catch: the first knock of the car's nose throws the bonnet off.</summary>
public sealed class motorhuvLoss : Behaviour
{
    public const float LooseBonnetSeconds = 8f;

    public bool MotorhuvLoss;
    public GameObject? motorhuv;

    protected override void OnTriggerEnter(Collider other)
    {
        if (MotorhuvLoss || !other.GameObject.CompareTag(carFrontSensor.CarTag)) return;
        MotorhuvLoss = true;
        if (motorhuv is not null) LooseParts.FallOff(this, motorhuv, LooseBonnetSeconds);
    }
}

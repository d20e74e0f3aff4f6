using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The loose front bumper: the player brushing against it knocks it off.</summary>
public sealed class carbumberTrigger : Behaviour
{
    public const float LooseBumperSeconds = 30f;

    public GameObject? bumper;

    protected override void OnTriggerEnter(Collider other)
    {
        if (bumper is null || bumper.IsDestroyed || !other.GameObject.CompareTag(HouseNames.PlayerTag)) return;
        LooseParts.FallOff(this, bumper, LooseBumperSeconds);
        bumper = null;
    }
}

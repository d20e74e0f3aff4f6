using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Re-arms the splash: the player passing here shows the splash trigger again.</summary>
public sealed class activatePlaskTrigger : Behaviour
{
    public GameObject? plaskTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerBody.Is(other)) plaskTrigger?.SetActive(true);
    }
}

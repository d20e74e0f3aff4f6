using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A doorway between two places: the player walking in fades the first place's background sound
/// down and the second's up.
/// </summary>
public sealed class fadeBGsounds : Behaviour
{
    public GameObject? Sound1;
    public GameObject? Sound2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerBody.Is(other)) CrossFade(Sound1, Sound2);
    }

    /// <summary>Fades <paramref name="from"/>'s background sound down and <paramref name="to"/>'s up.</summary>
    public static void CrossFade(GameObject? from, GameObject? to)
    {
        var down = from?.GetComponent<backgroundSound>();
        if (down is not null) down.fadeDown = true;
        var up = to?.GetComponent<backgroundSound>();
        if (up is not null) up.fadeUp = true;
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Steam that dies down by itself half a minute after it rose.</summary>
public sealed class SteamTimer : Behaviour
{
    public const float SteamSeconds = 30f;

    public float steamTimer;

    protected override void OnEnable() => steamTimer = 0f;

    protected override void Update()
    {
        steamTimer += Time.DeltaTime;
        if (steamTimer < SteamSeconds) return;
        steamTimer = 0f;
        GameObject.SetActive(false);
    }
}

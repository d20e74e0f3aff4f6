using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The heartbeat while an enemy is enraged by a shot baby (or the spider's death): it is asked for
/// every frame the rage holds and dies away four seconds after. A knocked-out enemy's rage is
/// cleared. Practice has none of it.
/// </summary>
public sealed class babyIsShot : Behaviour
{
    public const float HeartbeatSeconds = 4f;

    public GameObject? vekka;
    public GameObject? grandpa;
    public GameObject? heartbeatHolder;
    public bool startHeartbeat;
    public float heartbeatTimer;

    protected override void Update()
    {
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice) return;
        var her = vekka?.GetComponent<EnemyAIVekka>();
        var him = grandpa?.GetComponent<EnemyAIGrandpa>();
        switch (Prefs.GetInt(SettingsKeys.VekkaGrampsBoth))
        {
            case SettingsKeys.GameMode.VekkaOnly when her is not null:
                if (her.ragdollSpawn) her.babyIsShot = false;
                else if (her.babyIsShot) HeartbeatOn();
                break;
            case SettingsKeys.GameMode.GrandpaOnly when him is not null:
                if (him.ragdollSpawn) him.babyIsShot = false;
                else if (him.babyIsShot) HeartbeatOn();
                break;
            case SettingsKeys.GameMode.Both when her is not null && him is not null:
                if (her.ragdollSpawn && him.ragdollSpawn)
                {
                    her.babyIsShot = false;
                    him.babyIsShot = false;
                }
                else if (her.babyIsShot || him.babyIsShot)
                {
                    HeartbeatOn();
                }
                break;
        }
        if (!startHeartbeat) return;
        heartbeatTimer += Time.DeltaTime;
        if (heartbeatTimer <= HeartbeatSeconds) return;
        startHeartbeat = false;
        heartbeatTimer = 0f;
        Fader()?.startFade = false;
    }

    private void HeartbeatOn()
    {
        startHeartbeat = true;
        heartbeatTimer = 0f;
        Fader()?.startFade = true;
    }

    private fadeUpDownTeddyMusic? Fader() => heartbeatHolder?.GetComponent<fadeUpDownTeddyMusic>();
}

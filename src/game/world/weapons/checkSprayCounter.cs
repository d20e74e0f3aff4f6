using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The pepper spray's puffs left, five to start with and never refilled, and the "empty" text it shows for three seconds.</summary>
public sealed class checkSprayCounter : Behaviour
{
    public const float TextSeconds = 3f;

    public GameObject? sprayEmptyText;
    public float sprayCounter = 5f;
    public bool textTimerOnOff;
    public float textTimer;

    public void checkingSpray()
    {
        sprayEmptyText?.SetActive(true);
        textTimer = 0f;
        textTimerOnOff = true;
    }

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= TextSeconds) return;
        textTimerOnOff = false;
        textTimer = 0f;
        sprayEmptyText?.SetActive(false);
    }
}

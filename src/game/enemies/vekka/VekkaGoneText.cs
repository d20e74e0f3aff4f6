using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A text telling the player an enemy is knocked out for a while: shown for five seconds each
/// time the knock-out raises <see cref="textOnOff"/>.
/// </summary>
public sealed class VekkaGoneText : Behaviour
{
    public const float ShowSeconds = 5f;

    public bool textOnOff;
    public float timer;
    public Image? text;

    protected override void Update()
    {
        if (!textOnOff) return;
        text?.GameObject.SetActive(true);
        timer += Time.DeltaTime;
        if (timer <= ShowSeconds) return;
        textOnOff = false;
        timer = 0f;
        text?.GameObject.SetActive(false);
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

// The five item layouts. Each game switches one on and stores the next, so games go round the
// layouts in order; a fresh installation starts from one drawn at random.
public sealed partial class startNewDay
{
    public const int LayoutCount = 5;

    public float RandomNR;
    public GameObject? OP1;
    public GameObject? OP1_1;
    public GameObject? OP1_2;
    public GameObject? OP1_3;
    public GameObject? OP1_4;
    public GameObject? OP1_5;
    public GameObject? OP1_SecKey;
    public GameObject? OP1_Extreme;
    public GameObject? OP2;
    public GameObject? OP2_1;
    public GameObject? OP2_SecKey;
    public GameObject? OP2_Extreme;
    public GameObject? OP3;
    public GameObject? OP3_1;
    public GameObject? OP3_2;
    public GameObject? OP3_3;
    public GameObject? OP3_SecKey;
    public GameObject? OP3_Extreme;
    public GameObject? OP4;
    public GameObject? OP4_1;
    public GameObject? OP4_2;
    public GameObject? OP4_3;
    public GameObject? OP4_SecKey;
    public GameObject? OP4_Extreme;
    public GameObject? OP5;
    public GameObject? OP5_1;
    public GameObject? OP5_2;
    public GameObject? OP5_SecKey;
    public GameObject? OP5_Extreme;

    private void LayOutItems()
    {
        var layout = Prefs.GetInt(SettingsKeys.RandomNR);
        if (layout == 0)
        {
            RandomNR = Random.RangeInclusive(1, LayoutCount);
            layout = (int)RandomNR;
        }
        if (layout is < 1 or > LayoutCount)
        {
            // A damaged value lays out nothing this game; the next game draws a layout afresh
            // instead of repeating the empty house for ever.
            Prefs.SetInt(SettingsKeys.RandomNR, 0);
            return;
        }
        foreach (var holder in LayoutObjects(layout)) holder?.SetActive(true);
        if (Settings.HasExtraSecondKey(Prefs)) SecondKeyObject(layout)?.SetActive(true);
        if (Settings.HasExtremeExtras(Prefs)) ExtremeObject(layout)?.SetActive(true);
        Prefs.SetInt(SettingsKeys.RandomNR, layout % LayoutCount + 1);
    }

    private GameObject?[] LayoutObjects(int layout) => layout switch
    {
        1 => [OP1, OP1_1, OP1_2, OP1_3, OP1_4, OP1_5],
        2 => [OP2, OP2_1],
        3 => [OP3, OP3_1, OP3_2, OP3_3],
        4 => [OP4, OP4_1, OP4_2, OP4_3],
        _ => [OP5, OP5_1, OP5_2],
    };

    private GameObject? SecondKeyObject(int layout) => layout switch
    {
        1 => OP1_SecKey,
        2 => OP2_SecKey,
        3 => OP3_SecKey,
        4 => OP4_SecKey,
        _ => OP5_SecKey,
    };

    private GameObject? ExtremeObject(int layout) => layout switch
    {
        1 => OP1_Extreme,
        2 => OP2_Extreme,
        3 => OP3_Extreme,
        4 => OP4_Extreme,
        _ => OP5_Extreme,
    };
}

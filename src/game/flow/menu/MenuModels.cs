using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Shows the menu room's figures of Vekka and Grandpa for the enemies that will play.</summary>
public static class MenuModels
{
    /// <summary>Game mode 0 shows both, 1 only Vekka, 2 only Grandpa; any other value leaves them as they are.</summary>
    public static void ShowForGameMode(int gameMode, GameObject? vekka, GameObject? grandpa)
    {
        switch (gameMode)
        {
            case SettingsKeys.GameMode.Both: Show(vekka, grandpa, true, true); break;
            case SettingsKeys.GameMode.VekkaOnly: Show(vekka, grandpa, true, false); break;
            case SettingsKeys.GameMode.GrandpaOnly: Show(vekka, grandpa, false, true); break;
        }
    }

    public static void ShowBoth(GameObject? vekka, GameObject? grandpa, bool shown) => Show(vekka, grandpa, shown, shown);

    private static void Show(GameObject? vekka, GameObject? grandpa, bool vekkaShown, bool grandpaShown)
    {
        vekka?.SetActive(vekkaShown);
        grandpa?.SetActive(grandpaShown);
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The menu room's two lights: the normal one, or the darker one of the darker house.</summary>
public static class MenuLighting
{
    public static void Light(GameObject? mainLight, GameObject? darkerLight, bool darker)
    {
        mainLight?.SetActive(!darker);
        darkerLight?.SetActive(darker);
    }
}

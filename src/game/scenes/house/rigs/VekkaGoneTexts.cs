using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The eight texts that tell the player Vekka is knocked out, one per difficulty for an arrow or
/// the spikes and one for a shot, on the HUD near the top, each hidden until its knock-out.
/// </summary>
public static class VekkaGoneTexts
{
    public const float FontSize = 30f;
    private static readonly Vector2 Size = new(760f, 60f);
    private static readonly Vector2 Position = new(0f, 120f);

    public static void Equip(EnemyAIVekka ai, SceneObjects s)
    {
        if (s.Named(HudLayer.CanvasName) is not { } hud) return;
        ai.vekkaGoneNormalText1 = Text(hud, "vekkaGoneNormalText1", "Vekka is knocked out. She will be back before long.");
        ai.vekkaGoneEasyText1 = Text(hud, "vekkaGoneEasyText1", "Vekka is knocked out for a good while.");
        ai.vekkaGoneHardText1 = Text(hud, "vekkaGoneHardText1", "Vekka is down, but only for a moment.");
        ai.vekkaGoneExtremeText1 = Text(hud, "vekkaGoneExtremeText1", "Vekka is down. She is already getting up.");
        ai.vekkaGoneNormalShotText = Text(hud, "vekkaGoneNormalShotText", "Vekka is shot down. She will be gone for a while.");
        ai.vekkaGoneEasyShotText = Text(hud, "vekkaGoneEasyShotText", "Vekka is shot down. She will be gone for a long while.");
        ai.vekkaGoneHardShotText = Text(hud, "vekkaGoneHardShotText", "Vekka is shot down, but she will soon be back.");
        ai.vekkaGoneExtremeShotText = Text(hud, "vekkaGoneExtremeShotText", "Vekka is shot down. Run, she will be back soon.");
    }

    /// <summary>One gone text on the HUD, hidden until its knock-out shows it.</summary>
    public static GameObject Text(GameObject hud, string name, string words)
    {
        var holder = UiFactory.Element(hud, name, UiAnchor.TopCenter, Position, Size).GameObject;
        var plate = UiFactory.Image(holder, "Plate", UiColors.Panel, UiAnchor.Center, Vector2.Zero, Size);
        plate.RaycastTarget = false;
        var text = UiFactory.Text(plate.GameObject, "Words", words, FontSize, TextAnchor.MiddleCenter, UiAnchor.Center, Vector2.Zero, Size);
        text.RaycastTarget = false;
        plate.GameObject.SetActive(false);
        holder.AddComponent<VekkaGoneText>().text = plate;
        return holder;
    }
}

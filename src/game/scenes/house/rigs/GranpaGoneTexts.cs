using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The eight texts that tell the player Grandpa is knocked out, one per difficulty for an arrow
/// or the spikes and one for a shot, laid out as Vekka's are.
/// </summary>
public static class GranpaGoneTexts
{
    public static void Equip(EnemyAIGrandpa ai, SceneObjects s)
    {
        if (s.Named(HudLayer.CanvasName) is not { } hud) return;
        ai.vekkaGoneNormalText1 = VekkaGoneTexts.Text(hud, "granpaGoneNormalText1", "Grandpa is knocked out. He will be back before long.");
        ai.vekkaGoneEasyText1 = VekkaGoneTexts.Text(hud, "granpaGoneEasyText1", "Grandpa is knocked out for a good while.");
        ai.vekkaGoneHardText1 = VekkaGoneTexts.Text(hud, "granpaGoneHardText1", "Grandpa is down, but only for a moment.");
        ai.vekkaGoneExtremeText1 = VekkaGoneTexts.Text(hud, "granpaGoneExtremeText1", "Grandpa is down. He is already getting up.");
        ai.vekkaGoneNormalShotText = VekkaGoneTexts.Text(hud, "granpaGoneNormalShotText", "Grandpa is shot down. He will be gone for a while.");
        ai.vekkaGoneEasyShotText = VekkaGoneTexts.Text(hud, "granpaGoneEasyShotText", "Grandpa is shot down. He will be gone for a long while.");
        ai.vekkaGoneHardShotText = VekkaGoneTexts.Text(hud, "granpaGoneHardShotText", "Grandpa is shot down, but he will soon be back.");
        ai.vekkaGoneExtremeShotText = VekkaGoneTexts.Text(hud, "granpaGoneExtremeShotText", "Grandpa is shot down. Run, he will be back soon.");
    }
}

/*
 * Checks that a text switched on through textOnOff shows its image for about five seconds, then
 * hides it and resets its own flag and timer.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaGoneTextTests
{
    [Fact]
    public void The_text_shows_for_five_seconds_then_hides_until_the_next_knock_out()
    {
        var world = new World();
        var holder = world.CreateObject("vekkaGoneNormalText1");
        var image = world.CreateObject("Plate", holder).AddComponent<Image>();
        image.GameObject.SetActive(false);
        var text = holder.AddComponent<VekkaGoneText>();
        text.text = image;
        text.textOnOff = true;

        // 245 frames of 0.02 s make 4.9 s, just inside the limit; the ten frames below bring it to
        // 5.1 s.
        for (var i = 0; i < 245; i++) world.Tick(0.02f);
        Assert.True(image.GameObject.ActiveSelf);

        for (var i = 0; i < 10; i++) world.Tick(0.02f);
        Assert.False(image.GameObject.ActiveSelf);
        Assert.False(text.textOnOff);
        Assert.Equal(0f, text.timer);
    }
}

/*
 * Checks how the shotgun, its cartridges, the taser gun and its arrow are picked up, loaded,
 * refused and handed over. Each test builds its own PickUpRoom, sets the load state on Gun or
 * Hand, and then either presses E on a placed item or calls the award methods directly. Two sound
 * sources are told apart: HandSounds lists what the ray's own source played, BoardSounds what the
 * separate sound board played.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Items;

public class PickUpWeaponsTests
{
    [Theory]
    [InlineData(true, PickUp.LoadClip, true, "pickUpLoaded")]
    [InlineData(false, PickUp.OpenEmptyClip, false, "shotgunEmpty")]
    public void The_shotgun_comes_up_ready_to_fire_only_when_loaded(bool loaded, string clip, bool controls, string boardSound)
    {
        var room = new PickUpRoom();
        room.Gun.Loaded = loaded;
        // The button starts in the opposite state to the one expected, so the pick-up itself has
        // to switch it on or off for the test to pass.
        room.Part("shootButton").SetActive(!controls);
        room.Place(ItemTags.ShotGun);

        room.PressE();

        Assert.True(room.Part("oldShotgunAnim").GetComponent<Animation>()!.IsPlaying(clip));
        Assert.Equal(controls, room.Part("shootButton").ActiveSelf);
        Assert.Equal(controls, room.Part("shootRay").ActiveSelf);
        Assert.Equal([boardSound], BoardSounds(room));
    }

    [Fact]
    public void Cartridges_load_the_held_shotgun_up_to_two_and_a_third_stays_where_it_lies()
    {
        var room = new PickUpRoom();
        room.Give(InventoryItem.ShotGun);

        var first = room.Place(ItemTags.Ammo);
        // Aiming is enough for this text; no key has been pressed yet.
        Assert.True(room.Part("AmmoText").ActiveSelf);
        room.PressE();
        Assert.Equal(1f, room.Gun.HowMuchAmmo);
        Assert.True(room.Gun.Loaded);
        Assert.True(room.Part("shootRay").GetComponent<shootGun>()!.readyToShoot);
        Assert.True(room.Part("shootButton").ActiveSelf);
        // A loaded cartridge is destroyed and not just hidden, while the refused third one must
        // survive.
        Assert.True(first.IsDestroyed);
        Assert.Contains("shotgunLoad", BoardSounds(room));

        room.Place(ItemTags.Ammo);
        room.PressE();
        var third = room.Place(ItemTags.Ammo);
        room.PressE();

        Assert.Equal(2f, room.Gun.HowMuchAmmo);
        Assert.False(third.IsDestroyed);
        Assert.True(room.Part("ShotgunLoadedText").ActiveSelf);
        Assert.True(room.Hand.oldShotgunLoaded);
        // Three presses but two pick-up sounds: the third cartridge is refused at the limit of two
        // and makes none.
        Assert.Equal(["plockaUppObject", "plockaUppObject"], room.HandSounds());
    }

    [Fact]
    public void A_cartridge_without_the_shotgun_in_hand_asks_for_the_gun()
    {
        var room = new PickUpRoom();
        var cartridge = room.Place(ItemTags.Ammo);

        room.PressE();

        Assert.True(room.Part("NeedShotgunText").ActiveSelf);
        Assert.False(cartridge.IsDestroyed);
        Assert.Equal(0f, room.Gun.HowMuchAmmo);
        room.Run(3.1f);
        Assert.False(room.Part("NeedShotgunText").ActiveSelf);
    }

    [Fact]
    public void An_arrow_loaded_into_the_taser_gun_stays_with_it_through_a_drop_and_a_new_pick_up()
    {
        var room = new PickUpRoom();
        room.Place(ItemTags.TaserGun);
        room.PressE();
        Assert.False(room.Part("taserGunArrow").ActiveSelf);

        var arrow = room.Place(ItemTags.TaserArrow);
        room.PressE();
        Assert.True(room.Hand.havetaserGunArrow);
        Assert.True(arrow.IsDestroyed);
        Assert.True(room.Part("shootTaserButton").ActiveSelf);

        // Clears the view first, so that Space is pressed with nothing under the ray.
        room.LookAway();
        room.Press(Key.Space);
        // The dropped copy comes from the loaded gun's template, which the name shows.
        var copy = room.World.Find("newtaserGunLoaded(Clone)");
        Assert.NotNull(copy);
        Assert.False(room.Part("shootTaserButton").ActiveSelf);
        Assert.False(room.Part("shootTaserRay").ActiveSelf);
        // The loaded state stays on the hand after the drop. The gun placed next is a new box and
        // not the dropped copy, so the arrow can only come back from this flag.
        Assert.True(room.Hand.havetaserGunArrow);

        room.Place(ItemTags.TaserGun);
        room.PressE();
        Assert.True(room.Part("taserGunArrow").ActiveSelf);
        Assert.True(room.Part("shootTaserButton").ActiveSelf);
        Assert.True(room.Part("shootTaserRay").ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, "NeedtaserGunText")]
    [InlineData(true, true, "TaserGunLoadedText")]
    public void An_arrow_stays_where_it_lies_without_the_gun_or_with_one_already_loaded(bool gun, bool loaded, string text)
    {
        var room = new PickUpRoom();
        if (gun) room.Give(InventoryItem.TaserGun);
        // Set directly to reach both refusals: no gun in hand, or a gun that already has its
        // arrow.
        room.Hand.havetaserGunArrow = loaded;
        var arrow = room.Place(ItemTags.TaserArrow);

        room.PressE();

        Assert.False(arrow.IsDestroyed);
        Assert.True(room.Part(text).ActiveSelf);
        Assert.True(room.Hand.textTimerOnOff);
        Assert.Empty(room.HandSounds());
    }

    [Fact]
    public void The_offer_thanks_the_player_for_two_seconds_of_real_time_then_hands_over_the_gun_loaded()
    {
        var room = new PickUpRoom();
        // The hand is full on purpose, so the hand-over must first drop the wrench, which is later
        // found as a loose copy.
        room.Give(InventoryItem.Wrench);
        // A hidden child under the gun's model shows that the hand-over turns on the children as
        // well as the model.
        var child = room.World.CreateObject("taserGunModel", room.Part("taserGun"));
        child.SetActive(false);
        // Game time stands still, so the two seconds can only be counted in real time. The first
        // tick and 1.9 s make 1.92 s, still too early; the next 0.15 s pass the limit.
        room.World.Time.TimeScale = 0f;

        room.Hand.WatchVidoGetGun();
        room.Tick();
        Assert.True(room.Part("thankYouScreen").ActiveSelf);
        room.Run(1.9f);
        Assert.False(room.Inventory.havetaserGun);

        room.Run(0.15f);

        Assert.False(room.Part("thankYouScreen").ActiveSelf);
        Assert.True(room.Inventory.havetaserGun);
        Assert.False(room.Inventory.havewrench);
        Assert.NotNull(room.World.Find("newwrench(Clone)"));
        Assert.True(room.Hand.havetaserGunArrow);
        Assert.True(room.Part("taserGun").ActiveSelf);
        Assert.True(child.ActiveSelf);
        Assert.True(room.Part("taserGunArrow").ActiveSelf);
        Assert.True(room.Part("shootTaserButton").ActiveSelf);
        Assert.True(room.Part("dropObjectButton").ActiveSelf);
        Assert.False(room.Hand.pickUp);
        Assert.Equal(["plockaUppObject"], room.HandSounds());
    }

    [Fact]
    public void The_award_with_the_gun_already_in_hand_only_loads_it()
    {
        var room = new PickUpRoom();
        room.Give(InventoryItem.TaserGun);

        // Called directly, without the thank-you screen or its wait. As the gun is already held,
        // nothing is dropped and no pick-up sound is played.
        room.Hand.TaserGunAward();

        Assert.True(room.Hand.havetaserGunArrow);
        Assert.True(room.Part("shootTaserRay").ActiveSelf);
        Assert.Empty(room.HandSounds());
        Assert.Null(room.Inventory.dropObject);
    }

    private static IEnumerable<string> BoardSounds(PickUpRoom room) =>
        room.Hand.soundHolder!.GetComponent<AudioSource>()!.Voices.Select(v => v.Clip.Name);
}

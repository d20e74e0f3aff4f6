/*
 * Checks the R key on one bed, the third, in a small world without the house around it. The nested
 * fixture takes a settled player, adds two enemies, a bed view, an exit marker and a pick-up
 * button, and wires them into bedButton3 by hand. Each test builds its own fixture, taps R through
 * the player world and reads flags and active states straight afterwards, so the tap itself has to
 * run the frames that the change needs.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Hiding;

/// <summary>A bed's hiding on its own: the player, both enemies and the controls it hides and shows.</summary>
public class BedButtonTests
{
    private sealed class Bed
    {
        public Bed()
        {
            Player = new PlayerWorld().Settled();
            var world = Player.World;
            world.Build(() =>
            {
                Vekka = world.CreateObject("VekkaParent").AddComponent<EnemyAIVekka>();
                // Both enemies are switched off, so the tests look at the flags the bed sets on
                // them and not at how a hunt turns out.
                Vekka.GameObject.SetActive(false);
                Granpa = world.CreateObject("GranpaParent").AddComponent<EnemyAIGrandpa>();
                Granpa.GameObject.SetActive(false);
                var view = world.CreateObject("BedCam3");
                view.SetActive(false);
                Exit = world.CreateObject("playerPosition").Transform;
                Exit.Position = new Vector3(3f, PlayerWorld.StandingHeight, 1f);
                PickUp = world.CreateObject("pickupButton");
                Hide = world.CreateObject("HideBedButton3").AddComponent<bedButton3>();
                Hide.player = Player.Player;
                Hide.playerCam = Player.Camera.Transform;
                Hide.vekka = Vekka.GameObject;
                Hide.granpa = Granpa.GameObject;
                Hide.underBed = view;
                Hide.underBedCam = view.Transform;
                Hide.playerPosition = Exit;
                Hide.pickupButton = PickUp;
            });
            // Ticks the world after the build, so a test's first tap does not meet objects that
            // have yet to see a frame.
            Player.Tick();
        }

        public PlayerWorld Player { get; }
        public EnemyAIVekka Vekka { get; private set; } = null!;
        public EnemyAIGrandpa Granpa { get; private set; } = null!;
        public Transform Exit { get; private set; } = null!;
        public GameObject PickUp { get; private set; } = null!;
        public bedButton3 Hide { get; private set; } = null!;
    }

    [Fact]
    public void R_under_bed_3_tells_both_enemies_that_bed_only_and_R_again_puts_him_back_facing_south()
    {
        var bed = new Bed();

        bed.Player.Tap(Key.R);
        Assert.False(bed.Player.Player.ActiveSelf);
        Assert.True(bed.Hide.PlayerHiding);
        Assert.Equal((true, true, true), (bed.Vekka.playerHidingUnderBed, bed.Vekka.hidingUnderBed3, bed.Granpa.hidingUnderBed3));
        Assert.False(bed.Vekka.hidingUnderBed1 || bed.Vekka.hidingUnderBed2 || bed.Vekka.hidingUnderBed4);
        Assert.False(bed.Granpa.hidingUnderBed1 || bed.Granpa.hidingUnderBed2 || bed.Granpa.hidingUnderBed4);

        bed.Player.Tap(Key.R);
        Assert.True(bed.Player.Player.ActiveSelf);
        // The exit marker stands at X = 3, so this proves he was moved to it; the 180 degrees
        // about Y are the turn to the south.
        Assert.Equal(3f, bed.Player.Player.Transform.Position.X, 0.01f);
        Assert.Equal(180f, bed.Player.Player.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.False(bed.Vekka.playerHidingUnderBed || bed.Vekka.hidingUnderBed3 || bed.Granpa.playerHidingUnderBed || bed.Granpa.hidingUnderBed3);
    }

    [Fact]
    public void R_does_nothing_while_the_menu_is_open()
    {
        var bed = new Bed();
        bed.Player.Controller.menuEnabled = true;

        bed.Player.Tap(Key.R);

        Assert.True(bed.Player.Player.ActiveSelf);
        Assert.False(bed.Hide.PlayerHiding);
    }

    [Fact]
    public void Coming_out_leaves_the_pick_up_button_to_the_aim_ray()
    {
        var bed = new Bed();
        bed.Player.Tap(Key.R);
        Assert.False(bed.PickUp.ActiveSelf);

        bed.Player.Tap(Key.R);

        // The first tap switched the button off. If the bed switched it on again here, it would
        // show with no item in view.
        Assert.False(bed.PickUp.ActiveSelf);
    }
}

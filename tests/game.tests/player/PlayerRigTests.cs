/*
 * Checks the object tree that PlayerRig.Build makes: names, tags, parents, clips, and the links
 * between the controller and its helpers. Tests find objects by name through the world and compare
 * them with the references held by the components, so a renamed or rewired part fails here. The
 * optional arguments for the HUD, sounds and facing are each tried in a test of their own. Only
 * the last test depends on physics, ticking until the player rests on a floor.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Player;

public class PlayerRigTests
{
    [Fact]
    public void The_player_carries_the_names_the_house_looks_up()
    {
        var world = new PlayerWorld().Settled();
        var player = world.World.Find("Player")!;

        Assert.Equal("Player", player.Tag);
        // The name and the tag must lead to the same object, since a lookup may use either.
        Assert.Same(world.Player, world.World.FindWithTag("Player"));
        Assert.Equal(2.4f, player.GetComponent<CharacterController>()!.Height);
        Assert.True(world.World.Find("Main Camera")!.Transform.IsChildOf(player.Transform));
        Assert.NotNull(world.World.Find("Main Camera")!.GetComponent<Camera>());
        Assert.NotNull(world.World.Find("CameraPivot")!.GetComponent<Footsteps>());
        Assert.Equal(new Vector3(0f, 1.356f, 0f), world.World.Find("CameraShakeAnim")!.Transform.LocalPosition);
        foreach (var name in new[] { "PlayerSee", "GunRay_MainCamera" })
            Assert.True(world.World.Find(name)!.Transform.IsChildOf(player.Transform), name);
        // The controller's own references must be the very objects that a lookup by name returns,
        // not copies.
        Assert.Same(world.World.Find("CameraPivot"), world.Controller.footstepScriptHolder);
        Assert.Same(player, world.Controller.Player);
    }

    [Fact]
    public void The_footstep_holder_has_every_bob_clip()
    {
        var world = new PlayerWorld();
        var clips = world.World.Find("CameraPivot")!.GetComponent<Animation>()!;
        foreach (var name in new[] { Footsteps.HeadBobClip, Footsteps.HeadBobClipDay2, Footsteps.HeadBobClipDay3, Footsteps.HurtClip })
            Assert.Equal(name, clips[name].Name);
    }

    [Fact]
    public void With_the_game_sounds_his_steps_differ_by_surface()
    {
        var world = new World();
        // Built directly, because PlayerWorld has no way to pass sounds to the rig.
        var footsteps = PlayerRig.Build(world, Vector3.Zero, sounds: new GameSounds()).GetComponentInChildren<Footsteps>()!;

        Assert.Equal(SoundCatalog.FootstepVariants, footsteps.FootstepWood.Count);
        // The first name in each list is enough to show that the four surfaces do not share clips.
        Assert.Equal(["footstepWood1", "footstepConcrete1", "footstepCarpet1", "footstepWater1"],
            new[] { footsteps.FootstepWood, footsteps.footstepConcrete, footsteps.footstepMatta, footsteps.footstepWater }.Select(l => l[0].Name));
    }

    [Fact]
    public void The_hud_gives_the_crouch_holder_and_the_look_stick()
    {
        // PlayerWorld builds the HUD before the player and passes it in, so the rig can link to
        // its controls while building.
        var world = new PlayerWorld(withHud: true);
        var look = world.World.Find(PlayerRig.TouchLookName)!.GetComponent<CameraFollowExample>()!;

        Assert.Equal("PlayerHukarSigButton", world.Controller.crouchHolder!.Name);
        Assert.Same(world.Hud!.RotateJoystick, look.RotateJoystick);
        // The look object stands outside the player's tree and reaches him through playerActive.
        Assert.False(look.Transform.IsChildOf(world.Player.Transform));
        Assert.Same(world.Player, look.playerActive);
        Assert.Same(world.World.Find(SensitivityHolder.ObjectName), look.senseHolder);
    }

    [Fact]
    public void He_stands_where_he_is_built_facing_the_given_way()
    {
        var world = new World();
        // Centred at 4.5 and 1 m high, the floor has its top at 5. His centre rests 1.2 m above
        // that, half the 2.4 m capsule, which gives the 6.2 used below.
        PlayerWorld.Surface(world, "Floor", SurfaceTags.Floor, new Vector3(10f, 4.5f, -3f), new Vector3(10f, 1f, 10f));
        var player = PlayerRig.Build(world, new Vector3(10f, 6.2f, -3f), yawDegrees: 180f);
        // Half a second, time for gravity to move him if the given height were wrong. The position
        // may then differ by 2 cm at most.
        for (var i = 0; i < 25; i++) world.Tick(PlayerWorld.Frame);

        Assert.Equal(new Vector3(10f, 6.2f, -3f), player.Transform.Position, new Vector3Comparer(0.02f));
        Assert.Equal(180f, player.Transform.EulerAngles.Y, 2);
        Assert.True(player.GetComponent<CharacterController>()!.IsGrounded);
    }
}

/*
 * Checks which extra locks and enemies a door scene ends up with for a given difficulty, mode and
 * lock option. The choices are stored as preferences before the scene loads, and the room's
 * constructor ticks once, so most tests can assert straight after building it. Locks are judged by
 * whether their objects are active, enemies by collider, skin and bone together. The last test
 * goes on to open the main door with the extra locks in place.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Escapes;

public class ExtraLocksTests
{
    private static EscapeRoom Door(int difficulty, bool extraLocks, int mode = SettingsKeys.GameMode.Both) => new((w, gameController) =>
    {
        var exit = gameController.AddComponent<CheckExitDoor>();
        exit.extraLockHard = EscapeRoom.Hidden(w, "extraLockHard");
        // The main door and the boat each have their own extreme lock object, which is why the
        // theory checks them separately.
        exit.extraLockExtreme = EscapeRoom.Hidden(w, "extraLockExtreme");
        (exit.Vekka, exit.VekkaSkin, exit.VekkaBone) = Enemy(w, "Vekka");
        (exit.Granpa, exit.GranpaSkin, exit.GranpaBone) = Enemy(w, "Granpa");
        var boat = gameController.AddComponent<CheckTheBoat>();
        boat.extraLockExtreme = EscapeRoom.Hidden(w, "BoatExtremeLock");
    }, difficulty, mode, extraLocks);

    /// <summary>
    /// The tuple order, root then skin then bone, must match the fields it is unpacked into. Skin
    /// and bone are children of the root, so the root has to stay active for them to count in the
    /// scene.
    /// </summary>
    private static (GameObject, GameObject, GameObject) Enemy(World world, string name)
    {
        var root = world.CreateObject(name);
        root.AddComponent<CapsuleCollider>().IsTrigger = true;
        var skin = world.CreateObject(name + "Skin", root);
        skin.AddComponent<MeshRenderer>();
        return (root, skin, world.CreateObject(name + "Bone", root));
    }

    /// <summary>
    /// True only when all three parts are on. False therefore means that at least one is off, not
    /// that each of them is.
    /// </summary>
    private static bool Touchable(EscapeRoom room, string enemy) =>
        room.Object(enemy).GetComponent<Collider>()!.Enabled
        && room.Object(enemy + "Skin").GetComponent<MeshRenderer>()!.Enabled
        && room.Object(enemy + "Bone").ActiveSelf;

    /// <summary>
    /// With the option on, every difficulty gets all three locks. With it off, Hard gets just the
    /// hard lock, Extreme gets all three, and Easy, Normal and Practice get none.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Easy, false, false, false, false)]
    [InlineData(SettingsKeys.Difficulty.Easy, true, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Normal, false, false, false, false)]
    [InlineData(SettingsKeys.Difficulty.Normal, true, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Hard, false, true, false, false)]
    [InlineData(SettingsKeys.Difficulty.Hard, true, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Extreme, false, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Extreme, true, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Practice, false, false, false, false)]
    [InlineData(SettingsKeys.Difficulty.Practice, true, true, true, true)]
    public void The_extra_locks_follow_the_difficulty_and_the_option(int difficulty, bool option, bool hard, bool extreme, bool boatGrille)
    {
        var room = Door(difficulty, option);
        var exit = room.Get<CheckExitDoor>();
        Assert.Equal(hard, room.Object("extraLockHard").ActiveSelf);
        Assert.Equal(hard, exit.hardLockActivated);
        Assert.Equal(extreme, room.Object("extraLockExtreme").ActiveSelf);
        Assert.Equal(boatGrille, room.Object("BoatExtremeLock").ActiveSelf);
    }

    [Fact]
    public void Easy_without_the_option_keeps_looking_and_locks_up_once_the_option_is_on()
    {
        var room = Door(SettingsKeys.Difficulty.Easy, extraLocks: false);
        // Fifty frames without the option must leave easyDiff false; had the check been settled
        // early, the later change would go unnoticed.
        room.Run(1f);
        Assert.False(room.Get<CheckExitDoor>().easyDiff);
        room.World.Prefs.SetInt(SettingsKeys.TwoLocksOnOff, 1);
        // One frame is enough for the changed preference to be picked up, without reloading the
        // scene.
        room.Tick();
        Assert.True(room.Get<CheckExitDoor>().easyDiff);
        Assert.True(room.Object("extraLockExtreme").ActiveSelf);
    }

    /// <summary>
    /// The mode picks the enemies, but Practice overrides it: even with Both chosen, neither can be
    /// touched or seen.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both, true, true)]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.VekkaOnly, true, false)]
    [InlineData(SettingsKeys.Difficulty.Hard, SettingsKeys.GameMode.GrandpaOnly, false, true)]
    [InlineData(SettingsKeys.Difficulty.Practice, SettingsKeys.GameMode.Both, false, false)]
    public void The_enemy_not_in_the_game_is_present_but_untouchable_and_unseen(int difficulty, int mode, bool vekka, bool granpa)
    {
        var room = Door(difficulty, extraLocks: false, mode);
        Assert.Equal(vekka, Touchable(room, "Vekka"));
        Assert.Equal(granpa, Touchable(room, "Granpa"));
        // An absent enemy is switched off piece by piece, so its root object must remain active
        // and findable.
        Assert.True(room.Object("Vekka").ActiveSelf);
        Assert.True(room.Object("Granpa").ActiveSelf);
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Easy)]
    [InlineData(SettingsKeys.Difficulty.Normal)]
    [InlineData(SettingsKeys.Difficulty.Hard)]
    [InlineData(SettingsKeys.Difficulty.Extreme)]
    [InlineData(SettingsKeys.Difficulty.Practice)]
    public void The_main_door_opens_with_its_five_locks_gone_whatever_extra_locks_stand(int difficulty)
    {
        var room = Door(difficulty, extraLocks: true);
        // An empty scene is enough here, since the test asks only which scene becomes active;
        // without it the door would have nowhere to lead.
        room.World.Scenes.Register(SceneNames.End, _ => { });
        var exit = room.Get<CheckExitDoor>();
        // Guards the point of the test: the extra lock really is up, at every difficulty, when the
        // door is opened with only the five ordinary locks cleared.
        Assert.True(exit.hardLockActivated);
        exit.plankorBort = exit.hangLockBort = exit.electricityBort = exit.burBort = exit.handtagOK = true;
        exit.StartSequence(exit.openExitdoor());
        room.Run(CheckExitDoor.DoorToEndSceneSeconds + 0.1f);
        Assert.Equal(SceneNames.End, room.World.ActiveScene);
    }
}

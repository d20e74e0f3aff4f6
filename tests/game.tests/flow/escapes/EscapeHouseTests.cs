/*
 * Plays the main door, boat and car escapes through the real house up to the ending or the menu.
 * Each test wakes a fresh world, sets the lock and part flags directly, and moves the player to
 * the spot where the needed button appears. From there the boat and car are worked by key presses,
 * and RunUntil waits for the button, camera or scene that marks the next stage. The car tests
 * share a helper that leaves the player seated with the engine running.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Escapes;

/// <summary>The three escapes in the real house, their locks and items given by hand.</summary>
public class EscapeHouseTests
{
    [Fact]
    public void The_main_door_with_every_lock_gone_leads_to_the_ending_scene()
    {
        var world = EscapeHouse.Awake();
        var exit = world.Exit();
        // The first try comes with no lock removed and must only show the refusal; it also shows
        // that a refused door can be tried again.
        exit.StartSequence(exit.openExitdoor());
        world.Tick(DayCycleScene.FrameTime);
        Assert.True(world.Object("CantopenDoorYetText").ActiveSelf);

        exit.plankorBort = exit.hangLockBort = exit.electricityBort = exit.burBort = exit.handtagOK = true;
        exit.StartSequence(exit.openExitdoor());
        world.Tick(DayCycleScene.FrameTime);
        Assert.False(world.Object("HUD").ActiveSelf);
        Assert.True(world.Get<PickUp>(HouseNames.MainCamera).playerTaken);
        Assert.False(world.Get<EnemyAIVekka>("VekkaParent").Enabled);
        // The HUD, the player and Vekka are dealt with in the first frame, but the scene changes
        // later, so the test waits up to 5.2 s.
        Assert.True(world.RunUntil(() => world.ActiveScene == SceneNames.End, 5.2f));
    }

    /// <summary>
    /// Practice ends on a camera of its own and leaves both enemies out of the ending; Normal shows
    /// them.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, "KloakEndCamera", true)]
    [InlineData(SettingsKeys.Difficulty.Practice, "KloakEndCameraPractice", false)]
    public void The_boat_leaves_the_sewer_and_the_ending_returns_to_the_menu(int difficulty, string view, bool watched)
    {
        var world = EscapeHouse.Awake(difficulty);
        var exit = world.Exit();
        exit.gasolineOK = exit.sparkPlugOK = exit.rattBoatOK = exit.grindBoatBort = true;
        world.Get<InventoryController>(HouseNames.GameController).haveboatKey = true;
        world.Player().Transform.Position = world.Object("startBoat").Transform.Position;
        // The start button appears only some frames after the player is moved to the boat, and F
        // has to wait for it.
        Assert.True(world.RunUntil(() => world.Object("startBoatButton").ActiveSelf, 0.5f));
        world.Press(Key.F);

        Assert.False(world.Player().ActiveSelf);
        Assert.Equal(world.Object("playerInBoat").GetComponent<Camera>(), world.Rendering.Registry.ActiveCamera);
        // The boat view comes first; five seconds on, the ending camera for the difficulty has
        // taken over.
        world.Run(5f);
        Assert.Equal(world.Object(view).GetComponent<Camera>(), world.Rendering.Registry.ActiveCamera);
        Assert.Equal(watched, world.Object("VekkaKloakEnd").ActiveSelf);
        Assert.Equal(watched, world.Object("GranpaKloakEnd").ActiveSelf);
        Assert.True(world.RunUntil(() => world.ActiveScene == SceneNames.Menu, 15f));
    }

    /// <summary>The player sits in a car with every part in place and its engine running.</summary>
    private static World InTheRunningCar(int difficulty = SettingsKeys.Difficulty.Normal, bool garageDoorOpen = true)
    {
        var world = EscapeHouse.Awake(difficulty);
        var car = world.Car();
        car.batteryOK = car.topplockOK = car.sparkplugOK = car.fuelOK = car.playerHaveCarKey = true;
        car.topplocksskruvar = checkTheCar.ScrewsNeeded;
        // Decides how far a forward run gets: through to the brick wall when open, or only to the
        // garage door when shut.
        world.Get<carFrontSensor>("carFrontSensor").garagedoorOpen = garageDoorOpen;
        world.Player().Transform.Position = world.Object("carPlayerPosition").Transform.Position;
        Assert.True(world.RunUntil(() => world.Object("outOffCarButton").ActiveSelf, 0.5f));
        // F takes the seat and E, pressed below, starts the engine. The order matters, since the
        // checks between them confirm that the player is hidden and the view is from inside the
        // car.
        world.Press(Key.F);
        Assert.False(world.Player().ActiveSelf);
        Assert.Equal(world.Object("camInCar").GetComponent<Camera>(), world.Rendering.Registry.ActiveCamera);
        world.Press(Key.E);
        Assert.True(car.engineOn);
        return world;
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, "escapeCam")]
    [InlineData(SettingsKeys.Difficulty.Practice, "escapeCamNoVekka")]
    public void The_car_breaks_through_the_wall_on_its_third_run_and_the_ending_returns_to_the_menu(int difficulty, string view)
    {
        var world = InTheRunningCar(difficulty);
        var nose = world.Get<carFrontSensor>("carFrontSensor");

        var wall = world.Object("brickWallStart").GetComponent<MeshRenderer>()!;
        var cracks = new List<string?>();
        // Each pass is one hit and one retreat. The reverse button appearing means the car has
        // stopped at the wall, and the forward button that it has backed up fully, so the next key
        // is pressed only when its button is there.
        for (var run = 0; run < 2; run++)
        {
            world.Press(Key.W);
            Assert.True(world.RunUntil(() => world.Object("reverseCarButton").ActiveSelf, 5f), $"run {run + 1} never reached the wall");
            // Read before reversing, so each entry is the crack left by that run: BrickCracked4
            // after the first, BrickCracked11 after the second.
            cracks.Add(wall.Material.MainTexture?.Name);
            world.Press(Key.S);
            Assert.True(world.RunUntil(() => world.Object("forwardCarButton").ActiveSelf, 5f), $"reverse {run + 1} never reached the rear stop");
        }
        Assert.Equal(["BrickCracked4", "BrickCracked11"], cracks);
        // Two hits have been counted, so the next run is the one that breaks through.
        Assert.Equal(2f, nose.hitGaragedoorCounter);
        Assert.True(world.Get<carBackSensor>("carBackSensor").bakluckaLoss);

        Assert.True(world.Get<motorhuvLoss>("carFrontSensor").MotorhuvLoss);

        world.Press(Key.W);
        Assert.True(world.RunUntil(() => world.Object(view).ActiveSelf, 3f));
        Assert.True(world.Object("brickWallBroken").ActiveSelf);
        Assert.False(world.Object("brickWallStart").ActiveSelf);
        Assert.Equal(world.Object(view).GetComponent<Camera>(), world.Rendering.Registry.ActiveCamera);
        // The extra 0.1 s carries the run past the moment when the end text is due; the menu then
        // has EscapeRig.CarEndTextSeconds, plus a margin, to load.
        world.Run(EscapeRig.CarEndingSeconds + 0.1f);
        Assert.True(world.Object("carTheEndText").ActiveSelf);
        Assert.True(world.RunUntil(() => world.ActiveScene == SceneNames.Menu, EscapeRig.CarEndTextSeconds + 0.2f));
    }

    [Fact]
    public void Driving_into_the_shut_garage_door_says_to_open_it_only_the_first_time()
    {
        var world = InTheRunningCar(garageDoorOpen: false);
        var text = world.Object("shouldOpenDoorFirstText");
        world.Press(Key.W);
        Assert.True(world.RunUntil(() => text.ActiveSelf, 5f));
        Assert.True(world.Object("crashSoundPort").ActiveSelf);
        // Waits until the text has gone by itself, so that the check after the second hit would
        // notice it coming back.
        world.Run(3.1f);
        Assert.False(text.ActiveSelf);
        world.Press(Key.S);
        Assert.True(world.RunUntil(() => world.Object("forwardCarButton").ActiveSelf, 5f));
        world.Press(Key.W);
        Assert.True(world.RunUntil(() => world.Object("reverseCarButton").ActiveSelf, 5f));
        Assert.False(text.ActiveSelf);
        // Hits on the shut door are not counted towards breaking the wall, which still stands
        // after two of them.
        Assert.Equal(0f, world.Get<carFrontSensor>("carFrontSensor").hitGaragedoorCounter);
        Assert.True(world.Object("brickWallStart").ActiveSelf);
    }
}

/*
 * Checks when a scene change takes effect and which names are accepted. Scenes are registered as
 * build callbacks on a World, loaded at once with LoadSceneNow or requested with LoadScene, and a
 * Tick then carries out the request.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Core;

public class SceneTests
{
    private sealed class Loader : Behaviour
    {
        public bool ranAfterLoadCall;
        protected internal override void Update()
        {
            // The request leaves this object alive until Update has returned, which the flag on
            // the next line proves.
            World.LoadScene("Menu");
            ranAfterLoadCall = true;
        }
    }

    [Fact]
    public void A_scene_load_happens_at_the_end_of_the_frame_and_keeps_one_persistent_object()
    {
        var world = new World();
        var built = 0;
        world.Scenes.Register("Scene", w =>
        {
            w.CreateObject("House").AddComponent<Loader>();
            w.GetOrCreatePersistent("SaveSensitivity", _ => built++);
        });
        world.Scenes.Register("Menu", w =>
        {
            w.CreateObject("MenuRoom");
            w.GetOrCreatePersistent("SaveSensitivity", _ => built++);
        });
        world.LoadSceneNow("Scene");
        var house = world.Find("House")!;
        var loader = house.GetComponent<Loader>()!;

        world.Tick(0.02f);
        Assert.True(loader.ranAfterLoadCall);
        Assert.Equal("Menu", world.ActiveScene);
        // The local still holds a reference, so this passes because == treats a destroyed object
        // as null.
        Assert.True(house == null);
        Assert.NotNull(world.Find("MenuRoom"));
        // Both scenes ask for the same persistent name; the second request finds the existing
        // object and skips its build callback.
        Assert.Equal(1, built);
        Assert.Single(world.Objects, o => o.Name == "SaveSensitivity");
    }

    [Fact]
    public void An_unknown_scene_name_is_refused_with_the_known_names()
    {
        var world = new World();
        world.Scenes.Register("Menu", _ => { });
        // The exception comes out of LoadScene itself, with no Tick.
        var error = Assert.Throws<ArgumentException>(() => world.LoadScene("Menuu"));
        Assert.Contains("Menu", error.Message);
    }
}

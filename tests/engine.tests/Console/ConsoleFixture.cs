using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>
/// The small world the console tests drive: the scene "House" with a "Gadget Box" (child "Lid"),
/// a "Player", an inactive "Hidden" and a later "Spare" gadget; an empty scene "Menu".
/// </summary>
public static class ConsoleFixture
{
    public const float FrameTime = 0.02f;

    public static World Build()
    {
        var world = new World();
        world.Scenes.Register("Menu", _ => { });
        world.Scenes.Register("House", BuildHouse);
        world.LoadSceneNow("House");
        return world;
    }

    public static (ScriptResult Result, List<string> Output) Run(World world, string script)
    {
        var output = new List<string>();
        var result = new ScriptRunner(world, FrameTime, output.Add).Run(script);
        return (result, output);
    }

    public static Gadget Box(World world) => world.Find("Gadget Box")!.GetComponent<Gadget>()!;

    private static void BuildHouse(World world)
    {
        var box = world.CreateObject("Gadget Box");
        box.AddComponent<Gadget>();
        var lid = world.CreateObject("Lid", box).AddComponent<Gadget>();
        lid.dayCount = 9;

        var player = world.CreateObject("Player");
        player.Tag = "Player";
        player.Transform.Position = new Vector3(5f, 0f, 5f);
        player.AddComponent<KeyLog>();
        player.AddComponent<WarpProbe>();
        player.AddComponent<Tripwire>();

        var hidden = world.CreateObject("Hidden");
        hidden.AddComponent<Gadget>();
        hidden.SetActive(false);

        world.CreateObject("Spare").AddComponent<Gadget>().dayCount = 4;
    }
}

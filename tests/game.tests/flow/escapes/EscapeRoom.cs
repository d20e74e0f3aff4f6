using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Escapes;

/// <summary>
/// A bare scene for one escape component: "GameController" with the inventory, and whatever the
/// test builds on it, on a difficulty, mode and extra-locks choice. Ticked at 0.02 s frames.
/// </summary>
internal sealed class EscapeRoom
{
    public const float Frame = 0.02f;
    private const string SceneName = "EscapeRoom";

    public EscapeRoom(Action<World, GameObject> build, int difficulty = SettingsKeys.Difficulty.Normal,
        int mode = SettingsKeys.GameMode.Both, bool extraLocks = false)
    {
        World = new World();
        World.Prefs.SetInt(SettingsKeys.DiffData, difficulty);
        World.Prefs.SetInt(SettingsKeys.VekkaGrampsBoth, mode);
        World.Prefs.SetInt(SettingsKeys.TwoLocksOnOff, extraLocks ? 1 : 0);
        World.Scenes.Register(SceneName, w =>
        {
            var gameController = w.CreateObject(HouseNames.GameController);
            gameController.AddComponent<InventoryController>();
            build(w, gameController);
        });
        PlaceholderMenuScene.RegisterIfMissing(World);
        World.LoadSceneNow(SceneName);
        Tick();
    }

    public World World { get; }

    public GameObject Object(string name) => World.Objects.First(o => o.Name == name);

    public T Get<T>() where T : class => World.Objects.Select(o => o.GetComponent<T>()).First(c => c is not null)!;

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds / Frame));

    /// <summary>A hidden object, as the house places its locks, texts and sounds.</summary>
    public static GameObject Hidden(World world, string name, GameObject? parent = null)
    {
        var go = world.CreateObject(name, parent);
        go.SetActive(false);
        return go;
    }
}

using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Run;

/// <summary>
/// The built-in player on a game someone watches: it waits for the house, plays it with the pilot
/// and lets go of the world once the game has left the house (an ending, the menu), so it never
/// acts in another scene. Started from the menu it also hands the game back when the watcher
/// presses a key: the player plays on from there, and Escape pauses as it always does.
/// </summary>
public sealed class AutoplayWatch : IFrameTap
{
    private readonly IFrameTap? _inner;
    private readonly bool _handsBackOnAKey;
    private readonly HashSet<Key> _heldBefore = [];
    private bool _inHouse;
    private bool _keysSeen;

    /// <param name="inner">The tap the world had (a recorder): it sees the bot's input, and gets the world back.</param>
    /// <param name="handsBackOnAKey">A key the watcher presses ends the watch and gives him the game.</param>
    public AutoplayWatch(AutoplayRoute route, IFrameTap? inner, bool handsBackOnAKey)
    {
        _inner = inner;
        _handsBackOnAKey = handsBackOnAKey;
        Pilot = new AutoplayPilot(route, inner);
    }

    public AutoplayPilot Pilot { get; }

    /// <summary>The watch on the world, if the built-in player is playing it.</summary>
    public static AutoplayWatch? On(World world) => world?.FrameTap as AutoplayWatch;

    public float BeginFrame(World world, float realDelta)
    {
        ArgumentNullException.ThrowIfNull(world);
        var inHouse = world.ActiveScene == SceneNames.House;
        var left = _inHouse && !inHouse;
        _inHouse = inHouse;
        if (left || (inHouse && _handsBackOnAKey && WatcherPressedAKey(world)))
        {
            // The world's end of this frame goes to the inner tap too, as if the watch had never been.
            world.FrameTap = _inner;
            return _inner?.BeginFrame(world, realDelta) ?? realDelta;
        }
        return inHouse ? Pilot.BeginFrame(world, realDelta) : _inner?.BeginFrame(world, realDelta) ?? realDelta;
    }

    public void EndFrame(World world) => _inner?.EndFrame(world);

    // What the host fed before the pilot replaces it. The first frame in the house only notes what
    // is down: a key still held from choosing the watch counts once it is let go and pressed again.
    // A key down in the last frame is the bot's own (a host that feeds only changes leaves it held).
    private bool WatcherPressedAKey(World world)
    {
        var fed = world.Input.ReadFed(default);
        var pressed = fed.KeysTapped.Count > 0;
        foreach (var key in fed.KeysHeld) pressed |= !_heldBefore.Contains(key) && !world.Input.GetKey(key);
        _heldBefore.Clear();
        foreach (var key in fed.KeysHeld) _heldBefore.Add(key);
        var counts = _keysSeen;
        _keysSeen = true;
        return pressed && counts;
    }
}

using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Player;

/// <summary>
/// A headless world with a floor and the player built by <see cref="PlayerRig"/>, ticked at 0.02 s
/// frames (one physics step each).
/// </summary>
internal sealed class PlayerWorld
{
    public const float Frame = 0.02f;

    /// <summary>Where the player's capsule centre rests on a floor whose top is at height 0.</summary>
    public const float StandingHeight = PlayerRig.StandingHeight / 2f;

    public PlayerWorld(float startHeight = StandingHeight + 0.05f, bool withHud = false, bool withFloor = true, int slideData = 0)
    {
        World = new World();
        if (slideData != 0) World.Prefs.SetInt(SettingsKeys.SlideData, slideData);
        if (withFloor) Surface(World, "Floor", SurfaceTags.Floor, new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        if (withHud) Hud = HudLayer.Build(World);
        Player = PlayerRig.Build(World, new Vector3(0f, startHeight, 0f), hud: Hud);
        Controller = Player.GetComponent<FirstPersonController_Egen>()!;
        Body = Player.GetComponent<CharacterController>()!;
    }

    public World World { get; }

    public HudLayer? Hud { get; }

    public GameObject Player { get; }

    public FirstPersonController_Egen Controller { get; }

    public CharacterController Body { get; }

    public Camera Camera => Controller.m_Camera!;

    public InputState Input => World.Input;

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public void TickSeconds(float seconds) => Tick((int)MathF.Round(seconds / Frame));

    /// <summary>Presses a key for exactly one frame.</summary>
    public void Tap(Key key)
    {
        Input.Press(key);
        Tick();
        Input.Release(key);
        Tick();
    }

    /// <summary>Lets the player land and settle on the floor.</summary>
    public PlayerWorld Settled()
    {
        TickSeconds(0.5f);
        return this;
    }

    /// <summary>A static box with a tag, as floors and walls are.</summary>
    public static GameObject Surface(World world, string name, string tag, Vector3 center, Vector3 size)
    {
        var surface = world.CreateObject(name);
        surface.Tag = tag;
        surface.Transform.Position = center;
        surface.AddComponent<BoxCollider>().Size = size;
        return surface;
    }
}

using FiveDays.Engine;
using FiveDays.Game.Autoplay.Eyes;
using FiveDays.Game.Autoplay.Knowledge;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// Everything a plan step works with, handed to it each frame: the world of this frame, the legs
/// and neck, the hands, the eyes, what it has seen and what it knows of the house.
/// </summary>
public sealed class BotContext(BotMotor motor, BotControls controls)
{
    private World? _world;

    public World World => _world ?? throw new InvalidOperationException("The bot has no world before its first frame.");

    public BotMotor Motor => motor;

    public BotControls Controls => controls;

    public BotEyes Eyes { get; } = new();

    public BotMemory Memory { get; } = new();

    public HouseKnowledge House { get; } = new();

    /// <summary>The frame's time step.</summary>
    public float DeltaTime => World.Time.DeltaTime;

    /// <summary>Starts a frame: this world, its house, and a look round.</summary>
    public void Begin(World world)
    {
        _world = world;
        House.For(world);
        Eyes.Wake(world);
        Eyes.Look(world, Memory);
    }
}

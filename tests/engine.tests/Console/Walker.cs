using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>The example hallway's player: walks forward while W is held, in scaled time.</summary>
public sealed class Walker : Behaviour
{
    public float speed = 2f;

    protected internal override void Update()
    {
        if (World.Input.GetKey(Key.W)) Transform.Position += Transform.Forward * speed * Time.DeltaTime;
    }
}

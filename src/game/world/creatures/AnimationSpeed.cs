using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Sets how fast an animation's default clip plays, once, when it starts.</summary>
public sealed class AnimationSpeed : Behaviour
{
    public Animation? animationTarget;
    public float speed = 1f;

    protected override void Start()
    {
        if (animationTarget?.DefaultClip is { } clip) animationTarget[clip.Name].Speed = speed;
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The ending's last sound. Shown near the end of the ending, it lifts the fog at once; its clip
/// plays where it stands when its animation calls <see cref="startEndSound"/>.
/// </summary>
public sealed class endSound : Behaviour
{
    public AudioClip? playerEnd;

    protected override void Start() => World.Rendering.FogEnabled = false;

    public void startEndSound()
    {
        if (playerEnd is not null) World.Audio.PlayClipAtPoint(playerEnd, Transform.Position);
    }
}

using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Captions;

/// <summary>A caption on the board: its sound, until when it shows, and where the sound was last heard.</summary>
internal sealed class ShownCaption(string text, AudioVoice voice, float until)
{
    public string Text { get; } = text;
    public AudioVoice Voice { get; } = voice;
    public float Until { get; } = until;
    public string Line { get; set; } = text;

    /// <summary>The arrow and side its line was last made with.</summary>
    public string? Arrow { get; set; }

    public string? Where { get; set; }

    /// <summary>Where the sound is, or was when it ended.</summary>
    public Vector3 Position { get; private set; } = voice.WorldPosition;

    public void Follow()
    {
        if (Voice.IsActive) Position = Voice.WorldPosition;
    }
}

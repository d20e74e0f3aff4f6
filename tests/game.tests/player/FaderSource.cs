/*
 * Gets the AudioSource among a fader's components; it must have one.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

internal static class FaderSource
{
    public static AudioSource Source(this backgroundSound fader) => fader.GetComponent<AudioSource>()!;
}

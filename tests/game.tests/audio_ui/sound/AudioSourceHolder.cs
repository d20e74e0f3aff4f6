using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

/// <summary>A plain sound object for tests: nothing but its source.</summary>
internal sealed class AudioSourceHolder : Behaviour;

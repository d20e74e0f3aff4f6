namespace FiveDays.Engine;

/// <summary>Shapes an oscillator can play.</summary>
public enum Waveform { Sine, Square, Saw, Triangle }

namespace FiveDays.Engine;

/// <summary>Where the wait for a new binding stands.</summary>
public enum BindingCaptureState { Idle, Listening, Captured, Cancelled }

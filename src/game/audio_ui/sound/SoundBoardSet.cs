using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The house's shared sound boards, for wiring the fields that point at them (the callers' <c>soundHolder</c>).</summary>
public sealed record SoundBoardSet(GameObject SoundEffects, GameObject CameraSounds, GameObject SoundEffects2, GameObject PlayerInBed);

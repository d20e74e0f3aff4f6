using FiveDays.Engine;

namespace FiveDays.Game;

// Her clips and her chores' small moves. A designer reference left empty makes its move do nothing.
public sealed partial class EnemyAIVekka
{
    public const string PianoLidClip = "pianoOpen";

    protected override string IdleClip => VekkaClips.Idle;

    protected override string WalkClip => VekkaClips.Walk;

    protected override string LookClip => VekkaClips.Look;

    private void StopDishes()
    {
        vekkaDiskar = false;
        vekkaDiskarTimer = 0f;
        tempRotate = false;
    }

    private void StopPiano()
    {
        vekkaPlayPiano = false;
        pianoTimer = 0f;
        pianoSound?.SetActive(false);
        tempRotate = false;
    }

    private void StopPianoMusic()
    {
        pianoSound?.SetActive(false);
        Clips?.Stop(VekkaClips.Piano);
    }
}

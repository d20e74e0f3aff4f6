using FiveDays.Engine;

namespace FiveDays.Game;

// His clips and the cameras he guards. A designer reference left empty makes its move do nothing.
public sealed partial class EnemyAIGrandpa
{
    protected override string IdleClip => GranpaClips.Idle;

    protected override string WalkClip => GranpaClips.Walk;

    protected override string LookClip => GranpaClips.Search;

    private ISecurityCameraSwitch? Cameras() => gameController?.GetComponent<ISecurityCameraSwitch>();
}

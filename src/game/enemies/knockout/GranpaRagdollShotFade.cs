namespace FiveDays.Game;

/// <summary>The ragdoll a shot or a blast leaves of Grandpa; once faded, his gun timer runs.</summary>
public sealed class GranpaRagdollShotFade : GranpaRagdollFadeBase
{
    protected override bool Shot => true;
}

namespace FiveDays.Game;

/// <summary>The ragdoll a shot or a blast leaves of Vekka; once faded, her gun timer runs.</summary>
public sealed class RagdollShotFade : VekkaRagdollFade
{
    protected override bool Shot => true;
}

namespace FiveDays.Game;

/// <summary>The ragdoll an arrow or the spikes leave of Vekka; once faded, her arrow timer runs.</summary>
public sealed class RagdollFade : VekkaRagdollFade
{
    protected override bool Shot => false;
}

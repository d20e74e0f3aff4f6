namespace FiveDays.Game;

/// <summary>The ragdoll an arrow or the spikes leave of Grandpa; once faded, his arrow timer runs.</summary>
public sealed class GranpaRagdollFade : GranpaRagdollFadeBase
{
    protected override bool Shot => false;
}

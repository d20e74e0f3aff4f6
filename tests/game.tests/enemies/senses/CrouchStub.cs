using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Senses;

/// <summary>Stands in for the crouch component: the test says whether the player crouches.</summary>
internal sealed class CrouchStub : Behaviour, ICrouchState
{
    public bool Crouching;

    public bool PlayerHukarSig => Crouching;
}

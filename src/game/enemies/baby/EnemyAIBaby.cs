using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The baby in the backyard. For now it holds the state the day ends put back; its wandering,
/// chase and bite come with its own behaviour.
/// </summary>
public sealed class EnemyAIBaby : Behaviour
{
    public bool babyDead;
    public bool playerDead;
    public bool pause;
    public bool playerNear;
    public bool babyHunting;
    public bool hitByArrow;
    public bool hitByGun;
    public bool playerwithBaby;
    public bool vekkaIsHear;
    public bool granpaIsHere;
    public bool meatOnPlate;
}

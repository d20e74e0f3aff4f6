using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Grandpa, the old man of the house. For now it holds the state the day cycle and the capture
/// sequences read and reset between days; his sleep, guard, radio, hunt and catch come with his
/// own behaviour.
/// </summary>
public sealed class EnemyAIGrandpa : Behaviour
{
    public bool granpaSleeping;
    public bool granpaGuarding;
    public bool vekkaGetPlayer;
    public bool monsterGetPlayer;
    public bool playerInHole;
    public bool playerHiding;
    public bool hidingUnderBed1;
    public bool hidingUnderBed2;
    public bool hidingUnderBed3;
    public bool hidingUnderBed4;
    public bool seePlayerTimer;
    public bool waypointStop;
    public float timer;
    public float timerBed;
    public bool resetSafeTimer;
    public bool VekkaMoving;
    public bool attackingPlayer;
    public bool huntPlayer;
    public bool vekkaHearObject;
    public bool startTimerSearch;
    public bool VekkaSearching;
    public float timerSearch;
    public bool playerHidingUnderBed;
    public bool vekkaLookUnderBed;
    public bool playerGetCaught;
    public bool dontHitPlayer;
    public bool ragdollSpawn;
    public bool playerNearVekka;
    public bool VekkaGonnaSmack;
    public bool babyIsShot;
    public bool hitByGun;
    public bool hitByArrow;
    public bool granpaElectric;
    public bool hitByIronLady;

    /// <summary>He had spotted the player from the camera monitors while guarding.</summary>
    public bool granpaGuardingSeePlayer;

    /// <summary>He still carries the security key; the player takes it from him.</summary>
    public bool haveSecurityKey = true;

    /// <summary>The monitor's switch, given back to the player when he stops guarding.</summary>
    public GameObject? camButton;

    /// <summary>Seconds of guarding left; 50 when idle.</summary>
    public float Guardingtimer = 50f;

    /// <summary>He leaves the monitors: the switch is the player's again and his next round is whole.</summary>
    public void turnOffCamSystem()
    {
        granpaGuarding = false;
        camButton?.Tag = cameraController.SwitchTag;
        Guardingtimer = 50f;
    }
}

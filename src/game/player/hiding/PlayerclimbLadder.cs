using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Climbing ladders, on the player. A short ray from his eyes tells whether he looks at a ladder;
/// standing at one and looking at it shows the climb button (key F), and once it is pressed he
/// rises while he keeps looking at the ladder. At the top, looking past the ladder, he walks off it
/// along the world's forward axis onto the floor above; looking away anywhere else, or leaving the
/// ladder, ends the climb and gives the body back to the player controller. A capture on the
/// ladder lets go of it once.
/// </summary>
public sealed class PlayerclimbLadder : Behaviour, ILadderClimb
{
    public const string LadderTag = "ladder";
    public const string NoLadderTag = "noLadder";
    public const float LadderRayLength = 1f;

    public CharacterController? chController;
    public bool playerclimbing;
    public bool playerStartclimbing;
    public float climbingSpeed = 0.4f;
    public float walkOffLadderSpeed = 0.5f;
    public Transform? eyeToLadder;
    public GameObject? climbButton;
    public GameObject? Player;
    public GameObject? player;
    public bool seeLadder;
    public bool playerIsUp;
    public bool NotSeeAndNotClimb;
    public bool OkToClimb;
    public GameObject? climbSound;
    public bool playerGetCaught;
    public bool reset;

    private FirstPersonController_Egen? Controller => Player?.GetComponent<FirstPersonController_Egen>();

    protected override void Awake() => player = Find(HouseNames.Player);

    public void climbButtonPressed() => playerStartclimbing = true;

    public void playerClimbing()
    {
        climbButton?.SetActive(true);
        Controller?.playerInhole = true;
    }

    public void playerNotClimbing()
    {
        climbButton?.SetActive(false);
        Controller?.playerInhole = false;
    }

    protected override void Update()
    {
        if (playerGetCaught)
        {
            LetGoOnce();
            return;
        }
        LookForLadder();
        if (!OkToClimb) return;
        ShowClimbButton();
        Move();
    }

    private void LetGoOnce()
    {
        if (reset) return;
        reset = true;
        seeLadder = false;
        playerclimbing = false;
        NotSeeAndNotClimb = false;
        climbSound?.SetActive(false);
        climbButton?.SetActive(false);
        Controller?.Enabled = true;
        playerNotClimbing();
    }

    private void LookForLadder()
    {
        var origin = (eyeToLadder ?? Transform).Position;
        if (!World.Physics.Raycast(origin, Transform.Forward, out var hit, LadderRayLength, LayerMask.All))
        {
            seeLadder = false;
            return;
        }
        switch (hit.GameObject.Tag)
        {
            case LadderTag:
                seeLadder = true;
                OkToClimb = true;
                Controller?.playerclimbing = true;
                break;
            case NoLadderTag:
                seeLadder = false;
                Controller?.playerclimbing = false;
                break;
        }
    }

    private void ShowClimbButton()
    {
        if (playerclimbing && seeLadder)
        {
            playerClimbing();
            NotSeeAndNotClimb = true;
        }
        else if (playerclimbing)
        {
            playerNotClimbing();
            NotSeeAndNotClimb = true;
            climbSound?.SetActive(false);
        }
        else if (!seeLadder && NotSeeAndNotClimb)
        {
            NotSeeAndNotClimb = false;
            playerNotClimbing();
            climbSound?.SetActive(false);
        }
    }

    private void Move()
    {
        if (playerclimbing && seeLadder)
        {
            if (!playerStartclimbing) return;
            if (Controller is { } rising) rising.Enabled = false;
            chController?.Transform.Translate(System.Numerics.Vector3.UnitY / climbingSpeed * Time.DeltaTime, Space.World);
            climbSound?.SetActive(true);
            return;
        }
        if (playerclimbing && playerStartclimbing && playerIsUp)
        {
            if (Controller is { } stepping) stepping.Enabled = false;
            chController?.Transform.Translate(System.Numerics.Vector3.UnitZ / walkOffLadderSpeed * Time.DeltaTime, Space.World);
            climbSound?.SetActive(false);
            return;
        }
        if (!playerclimbing && seeLadder) return;
        playerStartclimbing = false;
        Controller?.Enabled = true;
        climbSound?.SetActive(false);
    }
}

using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The mannequin's watch, on the volume in front of it: when the player steps in, the mannequin
/// turns on its stand to face him for five seconds (with a creak the first time only); half a
/// minute after that it is gone. Each entry turns it again.
/// </summary>
public sealed class manikinMove : Behaviour
{
    public const float TurnSeconds = 5f;
    public const float GoneAfter = 30f;

    public bool startStopMoving;
    public bool soundPlayed;
    public Transform? player;
    public int damping;
    public GameObject? soundHolder;
    public GameObject? gameController;

    private Transform? Mannequin => Transform.Parent;

    protected override void Start()
    {
        player = Find(HouseNames.Player)?.Transform;
        soundHolder = Find(HouseNames.SoundEffects);
        gameController = Find(HouseNames.GameController);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        // He is still asleep, and so not findable, when the mannequin starts: the one who walks in is him.
        player ??= other.Transform;
        startStopMoving = true;
        if (!soundPlayed)
        {
            soundPlayed = true;
            soundHolder?.GetComponent<soundEffects>()?.manakinLook();
        }
        StartSequence(Watch());
    }

    protected override void Update()
    {
        if (!startStopMoving || player is null || Mannequin is not { } mannequin) return;
        var look = (player.Position - mannequin.Position) with { Y = 0f };
        if (look.LengthSquared() < 1e-6f) return;
        var fraction = Math.Clamp(Time.DeltaTime * damping, 0f, 1f);
        mannequin.Rotation = Rotation3.Slerp(mannequin.Rotation, Rotation3.LookRotation(look), fraction);
    }

    private IEnumerator Watch()
    {
        yield return new WaitForSeconds(TurnSeconds);
        startStopMoving = false;
        yield return new WaitForSeconds(GoneAfter);
        if (Mannequin is { } mannequin) Destroy(mannequin.GameObject);
    }
}

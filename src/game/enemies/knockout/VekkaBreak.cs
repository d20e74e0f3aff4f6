using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A Vekka that breaks apart instead of falling limp: her top, head and arms are held stiff until
/// she lies the usual time (or hits a floor first), then they come loose and fall apart with a
/// crash. Five seconds on, the pieces go and her arrow timer runs.
/// </summary>
public sealed class VekkaBreak : Behaviour
{
    public const float PiecesLinger = 5f;

    public GameObject? parent;
    public GameObject? gameController;
    public GameObject? top;
    public GameObject? head;
    public GameObject? leftArm;
    public GameObject? RightArm;
    public AudioClip? crashLjud;
    public bool haveBreaked;
    public float fadeStartTime;

    protected override void Start()
    {
        gameController = Find(HouseNames.GameController);
        StartSequence(Lying());
    }

    private IEnumerator Lying()
    {
        yield return new WaitForSeconds(KnockOutTimes.LyingSeconds(Prefs.GetInt(SettingsKeys.DiffData), fadeStartTime));
        startBrake();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(ragdollFallSound.FloorTag)) startBrake();
    }

    /// <summary>The pieces come loose and fall, once.</summary>
    public void startBrake()
    {
        if (haveBreaked) return;
        haveBreaked = true;
        foreach (var piece in Pieces)
        {
            if (piece is null) continue;
            piece.Transform.SetParent(null);
            piece.GetComponent<Rigidbody>()?.IsKinematic = false;
        }
        if (crashLjud is not null) GetComponent<AudioSource>()?.PlayOneShot(crashLjud);
        StartSequence(Clearing());
    }

    private IEnumerable<GameObject?> Pieces => [top, head, leftArm, RightArm];

    private IEnumerator Clearing()
    {
        yield return new WaitForSeconds(PiecesLinger);
        if (gameController?.GetComponent<vekkaRestart>() is { } restart)
        {
            restart.setTime();
            restart.startTimer = true;
        }
        foreach (var piece in Pieces)
        {
            if (piece is not null) Destroy(piece);
        }
        Destroy(parent ?? GameObject);
    }
}

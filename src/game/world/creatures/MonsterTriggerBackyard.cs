using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The backyard pool. The creature is quick here: it rises 0.3 s after the player falls in. An
/// enemy who wades into the pool makes it splash up behind him for a moment, one splash at a time,
/// and never while it is taking the player.
/// </summary>
public sealed class MonsterTriggerBackyard : CreatureWater
{
    public const float SurfaceHeight = 4.767f;
    public const float SplashDelay = 0.3f;
    public const float SplashSeconds = 3.3f;
    public const string SplashClip = "Splash";

    public Transform? VekkaPosition;
    public Transform? GranpaPosition;
    public GameObject? monsterSplashSound;
    public bool VekkaGranpaPass;

    protected override float RiseDelay => 0.3f;
    protected override float RiseHeight => SurfaceHeight;

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (VekkaGranpaPass || playerFaceMonster) return;
        if (other.CompareTag(stopVekka.VekkaTag)) StartSequence(vekkaPass());
        else if (other.CompareTag(closeSecDoor.GranpaTag)) StartSequence(granpaPass());
    }

    protected override void BeforeRise() => Controller?.resetMouse();

    public IEnumerator vekkaPass() => SplashBehind(VekkaPosition);

    public IEnumerator granpaPass() => SplashBehind(GranpaPosition);

    private IEnumerator SplashBehind(Transform? behind)
    {
        VekkaGranpaPass = true;
        yield return new WaitForSeconds(SplashDelay);
        if (behind is not null) RaiseCreature(behind.Position);
        monsterAnim?.GetComponent<Animation>()?.Play(SplashClip);
        monsterSplashSound?.SetActive(true);
        yield return new WaitForSeconds(SplashSeconds);
        VekkaGranpaPass = false;
        // Hidden again so the next splash sounds: showing a shown object plays nothing.
        monsterSplashSound?.SetActive(false);
        if (!playerFaceMonster && Player?.GetComponent<playerCaught>() is not { monsterTakePlayer: true }) monster?.SetActive(false);
    }
}

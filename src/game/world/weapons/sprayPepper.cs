using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The pepper spray, worked by its key, which its on-screen button holds: a puff of one second
/// while puffs are left, one at a time; with none left it only says the can is empty.
/// </summary>
public sealed class sprayPepper : Behaviour
{
    public const float PuffSeconds = 1f;

    /// <summary>The spray's key: no other control takes it.</summary>
    public const InputAction SprayAction = InputAction.Spray;

    public GameObject? spray;
    public GameObject? soundHolder;
    public bool sprayTime;
    public GameObject? checkSpray;

    protected override void Update()
    {
        if (World.Input.GetActionDown(SprayAction)) TaskOnClick();
    }

    public void TaskOnClick()
    {
        var counter = checkSpray?.GetComponent<checkSprayCounter>();
        if (counter is { sprayCounter: <= 0f })
        {
            counter.checkingSpray();
            return;
        }
        if (sprayTime) return;
        spray?.SetActive(true);
        sprayTime = true;
        soundHolder?.SetActive(true);
        counter?.sprayCounter -= 1f;
        StartSequence(time());
    }

    private IEnumerator time()
    {
        yield return new WaitForSeconds(PuffSeconds);
        spray?.SetActive(false);
        sprayTime = false;
        soundHolder?.SetActive(false);
    }
}

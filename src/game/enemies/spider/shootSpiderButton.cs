using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The button over the spider's nest that drops its hatch, pressed or hit by a taser arrow, once.
/// With the spider at home it is shut in for good; with it out, the hatch shuts behind it, its home
/// points move outside, and it hunts the player with nothing left to stop it. During a bite with
/// the spider out the button does nothing and stays usable.
/// </summary>
public sealed class shootSpiderButton : Behaviour
{
    public const string HatchClip = "SpiderLuckaClose";

    /// <summary>Where the home points go, in the nest's frame, when the hatch shuts the spider out.</summary>
    public static readonly Vector3 ShutOutNest = new(20.28f, 91.04f, -17.06f);
    public static readonly Vector3 ShutOutStart = new(22.68f, 90.5774f, -9.64f);

    public bool buttonShot;
    public GameObject? luckaAnim;
    public GameObject? spider;
    public GameObject? spiderTrigger1;
    public GameObject? spiderTrigger2;
    public GameObject? leaveTrigger;
    public GameObject? shootbutton;
    public GameObject? foodPos;
    public GameObject? spiderNestpos;
    public GameObject? spiderStartpos;
    public AudioClip? luckaFaller;

    protected override void Awake() => shootbutton?.GetComponent<Button>()?.OnClick.Add(closeSpiderlucka);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SpiderTags.Arrow)) closeSpiderlucka();
    }

    public void closeSpiderlucka()
    {
        if (buttonShot || spider?.GetComponent<spiderControll>() is not { } control) return;
        if (control.spiderInNest)
        {
            DropHatch();
            foreach (var shut in (ReadOnlySpan<GameObject?>)[spider, spiderTrigger1, spiderTrigger2, leaveTrigger, foodPos, spiderNestpos, shootbutton])
            {
                shut?.SetActive(false);
            }
            return;
        }
        if (control.SpiderBitePlayer) return;
        DropHatch();
        spiderNestpos?.Transform.LocalPosition = ShutOutNest;
        spiderStartpos?.Transform.LocalPosition = ShutOutStart;
        control.huntPlayer = true;
        control.foodTime = false;
        spiderTrigger1?.SetActive(false);
        spiderTrigger2?.SetActive(false);
    }

    private void DropHatch()
    {
        buttonShot = true;
        luckaAnim?.GetComponent<Animation>()?.Play(HatchClip);
        if (luckaFaller is not null) luckaAnim?.GetComponent<AudioSource>()?.PlayOneShot(luckaFaller);
    }
}

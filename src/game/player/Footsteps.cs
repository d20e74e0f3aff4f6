using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The player's footsteps and head-bob clips, on the object named "CameraPivot". The controller
/// calls <see cref="walk"/> and <see cref="stopwalk"/> as the player moves or stands; the bob clip
/// of the day calls <see cref="step"/> at each footfall, which plays a step for the surface the
/// controller last found under the player.
/// </summary>
public sealed class Footsteps : Behaviour
{
    public const string HeadBobClip = "HeadBobAnimation";
    public const string HeadBobClipDay2 = "HeadBobAnimation2";
    public const string HeadBobClipDay3 = "HeadBobAnimation3";
    public const string HurtClip = "playerHurt";

    /// <summary>Playing speed of the bob clip while crouching: slower, softer steps.</summary>
    public const float CrouchingBobSpeed = 0.6f;

    public List<AudioClip> footstepConcrete = [];
    public List<AudioClip> footstepMatta = [];
    public List<AudioClip> footstepWater = [];
    public bool isWalking;
    public bool walkConcrete;
    public bool walkMatta;
    public bool walkWater;
    public GameObject? headBob;
    public bool day2;
    public bool day3;
    public bool playerCrouching;

    /// <summary>
    /// Steps on the wooden floors, where no surface flag is set. Left empty, those steps come from
    /// <see cref="footstepConcrete"/> like every other unmarked surface.
    /// </summary>
    public List<AudioClip> FootstepWood = [];

    /// <summary>The bob clip of the current day.</summary>
    public string BobClipOfTheDay => day2 ? HeadBobClipDay2 : day3 ? HeadBobClipDay3 : HeadBobClip;

    public void walk()
    {
        var bob = headBob?.GetComponent<Animation>();
        if (bob is null || bob.IsPlaying(HurtClip)) return;
        var clip = BobClipOfTheDay;
        if (isWalking) bob.Play(clip);
        else bob.Stop(clip);
        bob[clip].Speed = playerCrouching ? CrouchingBobSpeed : 1f;
    }

    public void stopwalk()
    {
        GetComponent<AudioSource>()?.Stop();
        headBob?.GetComponent<Animation>()?.Stop(BobClipOfTheDay);
    }

    public void step()
    {
        if (!isWalking) return;
        var clips = walkConcrete ? footstepConcrete
            : walkMatta ? footstepMatta
            : walkWater ? footstepWater
            : Prefs.GetInt(SettingsKeys.NightMareOnOff) == 1 ? null
            : FootstepWood.Count > 0 ? FootstepWood
            : footstepConcrete;
        if (clips is null || clips.Count == 0) return;
        GetComponent<AudioSource>()?.PlayOneShot(Random.Pick(clips));
    }
}

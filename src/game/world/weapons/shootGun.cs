/*
 * Turns a fire click into one shotgun shot and applies its result to whatever it strikes. Update
 * takes the click and drops it unless readyToShoot is set; Fire then spends a cartridge, plays the
 * animations and sounds, leaves the noise and casts a ray, and Hit picks the effect from the
 * struck object's tag. The cartridge count lives in checkShotgun on gameController, so this class
 * and that one must agree on when the gun is empty. Nearly every partner is optional, and a
 * missing one skips only its own effect.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The shotgun's aim and trigger, on the aim object in the player's view. A click that finds the
/// gun empty is lost; a shot costs a cartridge, leaves a noise for the enemies, flashes at the
/// muzzle and hits the first thing along the aim within reach, each kind of target in its own way.
/// </summary>
public sealed class shootGun : Behaviour
{
    public const float Reach = 13f;
    public const float FlashSeconds = 0.06f;
    public const string ShootClip = "Shoot";
    public const string ShootEmptyClip = "ShootEmpty";
    public const string ArmsClip = "shootGun";
    public const string HatchClip = "GallerVindOpen";

    public GameObject? gameController;
    public GameObject? SeeRay1;
    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? Baby;
    public GameObject? player;
    public GameObject? playerShootAnim;
    public bool shooting;
    public GameObject? shootButton;
    public int power = 500;
    public GameObject? shotgunAnim;
    public GameObject? soundHolder;
    public Template? vekkaHearSound;
    public GameObject? noiceDP;
    /// <summary>
    /// This class only ever clears it, when the last cartridge goes, so it has to be set from
    /// outside before a shot can leave.
    /// </summary>
    public bool readyToShoot;
    public bool shootingOnGascan;
    public GameObject? GranpaSoffa;
    public Template? vekkaForceRagdoll;
    public GameObject? vekkaGoneNormalShotText;
    public GameObject? vekkaGoneEasyShotText;
    public GameObject? vekkaGoneHardShotText;
    public GameObject? vekkaGoneExtremeShotText;
    public GameObject? burVindOpen;
    public GameObject? monsterSoundWater;

    /// <summary>The flash at the muzzle, shown for a moment with each shot.</summary>
    public GameObject? muzzleFlash;

    protected override void Update()
    {
        // The pattern also passes when player or its controller is missing; only a menu known to
        // be open blocks the click.
        if (World.Input.GetButtonDown(InputState.Fire1) && player?.GetComponent<FirstPersonController_Egen>() is not { menuEnabled: true })
        {
            shooting = true;
        }
        if (!shooting) return;
        // Cleared before the readiness test, so a click on an empty gun is not kept and fired by a
        // later reload.
        shooting = false;
        if (!readyToShoot) return;
        Fire();
    }

    /// <summary>Grandpa asleep on his sofa is knocked out where he lies (an explosion does it too).</summary>
    public void vekkaHitByGun()
    {
        // Once the end scene runs nothing here happens: no ragdoll, no text, and the sofa set
        // stays as it is.
        if (gameController?.GetComponent<playerDead>() is { endSceneRunning: true }) return;
        if (vekkaForceRagdoll is not null && GranpaSoffa is not null)
        {
            Instantiate(vekkaForceRagdoll, GranpaSoffa.Transform.Position, GranpaSoffa.Transform.Rotation);
        }
        GranpaSoffa?.SetActive(false);
        GoneText()?.GetComponent<VekkaGoneText>()?.textOnOff = true;
    }

    private void Fire()
    {
        var direction = SeeRay1?.Transform.Forward ?? Transform.Forward;
        Plays(shotgunAnim, ShootClip);
        Plays(playerShootAnim, ArmsClip);
        var gun = gameController?.GetComponent<checkShotgun>();
        if (gun is not null) gun.HowMuchAmmo -= 1f;
        var sounds = soundHolder?.GetComponent<soundEffects>();
        // The count is already lowered here: from 2 it is 1 and the gun stays ready, from 1 it is
        // 0 and the gun closes down. A missing checkShotgun also counts as empty.
        if (gun is not { HowMuchAmmo: >= 1f })
        {
            shootButton?.SetActive(false);
            readyToShoot = false;
            gun?.Loaded = false;
            Plays(shotgunAnim, ShootEmptyClip);
            sounds?.GunShootOpen();
        }
        else
        {
            sounds?.GunShoot();
        }
        if (muzzleFlash is not null) StartSequence(Flash(muzzleFlash));
        // Spawned before the ray is cast, so a shot that hits nothing is still heard.
        if (vekkaHearSound is not null && noiceDP is not null)
        {
            Instantiate(vekkaHearSound, noiceDP.Transform.Position, noiceDP.Transform.Rotation);
        }
        var origin = SeeRay1?.Transform.Position ?? Transform.Position;
        if (!OwnBodyRay.Cast(World, origin, direction, Reach, LayerMask.Default, player, out var hit)) return;
        // The push comes before Hit because Hit may destroy the target; bodies without a Rigidbody
        // get none.
        hit.Rigidbody?.AddForceAtPosition(direction * power, hit.Point);
        Hit(hit.GameObject);
    }

    /// <summary>
    /// Enemy flags are set through the Vekka, Granpa and Baby fields, not on the struck object. A
    /// tag without a case has no effect here beyond the push it already got.
    /// </summary>
    private void Hit(GameObject target)
    {
        var vekka = Vekka?.GetComponent<EnemyAIVekka>();
        var granpa = Granpa?.GetComponent<EnemyAIGrandpa>();
        // Asleep, his body's volume still lies round the sofa: a hit there is a hit on him lying on it.
        var tag = target.CompareTag("granpa") && granpa is { granpaSleeping: true } ? "granpasoffa" : target.Tag;
        switch (tag)
        {
            case "vekka":
                vekka?.hitByGun = true;
                vekka?.babyIsShot = false;
                break;
            case "granpa":
                granpa?.hitByGun = true;
                granpa?.babyIsShot = false;
                break;
            case "granpasoffa":
                granpa?.hitByGun = true;
                vekkaHitByGun();
                break;
            case "shootbutton":
                Plays(burVindOpen, HatchClip);
                // With the button gone, a later shot cannot play the hatch clip again.
                Destroy(target);
                break;
            case "beartrap":
                target.GetComponentInParent<BearTrap>()?.beartrapShot = true;
                break;
            case "gascan":
                if (shootingOnGascan) break;
                shootingOnGascan = true;
                target.GetComponent<explode>()?.explodeNow();
                break;
            case "tortyrspak":
                gameController?.GetComponent<tortyrtub>()?.shootSpak();
                break;
            case "Baby":
                Baby?.GetComponent<EnemyAIBaby>()?.hitByGun = true;
                // Both adults are told the baby was the one hit; a direct hit on either sets that
                // adult's flag back to false.
                vekka?.babyIsShot = true;
                granpa?.babyIsShot = true;
                break;
            case "objectresetfloor":
                monsterSoundWater?.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// The difficulty is read from the preferences at each call, and an unknown value gives null,
    /// so no text is shown.
    /// </summary>
    private GameObject? GoneText() => Prefs.GetInt(SettingsKeys.DiffData) switch
    {
        SettingsKeys.Difficulty.Normal => vekkaGoneNormalShotText,
        SettingsKeys.Difficulty.Easy => vekkaGoneEasyShotText,
        SettingsKeys.Difficulty.Hard => vekkaGoneHardShotText,
        SettingsKeys.Difficulty.Extreme or EnemyAIVekka.ExtremeAlias => vekkaGoneExtremeShotText,
        _ => null,
    };

    /// <summary>
    /// Runs as a sequence, so Fire goes on to the ray without waiting for the flash to end.
    /// </summary>
    private IEnumerator Flash(GameObject flash)
    {
        flash.SetActive(true);
        yield return new WaitForSeconds(FlashSeconds);
        flash.SetActive(false);
    }

    private static void Plays(GameObject? holder, string clip) => holder?.GetComponent<Animation>()?.Play(clip);
}

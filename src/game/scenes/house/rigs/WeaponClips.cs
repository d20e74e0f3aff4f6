using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The shotgun's shot in the hand: the gun kicks up ("Shoot"), or kicks and breaks open on its
/// last cartridge ("ShootEmpty"), the hand jolts back ("shootGun"), and a flash leaves both barrels.
/// </summary>
public static class WeaponClips
{
    public const float KickSeconds = 0.25f;
    public const float KickDegrees = 14f;
    private static readonly Vector3 MuzzlePosition = new(0f, 0.01f, 0.48f);

    /// <summary>Adds the shot's clips to the held gun and the hand holding it; returns the muzzle flash, hidden.</summary>
    public static GameObject ShotgunKick(GameObject shotgun, GameObject? hand)
    {
        ArgumentNullException.ThrowIfNull(shotgun);
        var pitch = ItemKinds.Shotgun.HeldPitch;
        var rest = new Vector3(pitch, -12f, 0f);
        var kicked = rest - new Vector3(KickDegrees, 0f, 0f);
        var clips = SceneObjects.Ensure<Animation>(shotgun);
        clips.AddClip(new AnimationClip(shootGun.ShootClip, KickSeconds).Rotation("", Interpolation.Smooth,
            (0f, rest), (0.06f, kicked), (KickSeconds, rest)));
        clips.AddClip(new AnimationClip(shootGun.ShootEmptyClip, 0.6f).Rotation("", Interpolation.Smooth,
            (0f, rest), (0.06f, kicked), (0.25f, rest), (0.6f, rest + new Vector3(25f, 0f, 0f))));
        if (hand is not null)
        {
            var at = HeldItems.HandPosition;
            var arms = SceneObjects.Ensure<Animation>(hand);
            arms.PlayAutomatically = false;
            arms.AddClip(new AnimationClip(shootGun.ArmsClip, KickSeconds).Position("", Interpolation.Smooth,
                (0f, at), (0.05f, at + new Vector3(0f, 0.03f, -0.09f)), (KickSeconds, at)));
        }
        var flash = shotgun.World.CreateObject(WeaponRig.MuzzleFlashName, shotgun);
        flash.Transform.LocalPosition = MuzzlePosition;
        WeaponEffects.MuzzleFlash(flash);
        flash.SetActive(false);
        return flash;
    }
}

using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The window in the dining room's north wall that the player can open and jump through into the
/// backyard: its sash, the volumes on either side that allow the jump, the landing points, the two
/// cameras the jump cuts between, and the sound holders of both sides.
/// </summary>
public static class JumpWindow
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var opening = house.Plan.Opening("JumpWindow");
        var area = house.Group("JumpWindow");
        var inside = opening.Center - new Vector3(0f, 0f, 1.2f);
        var outside = opening.Center + new Vector3(0f, 0f, 1.4f);

        Openables.Hinged(area, "Window", "window",
            new Vector3(opening.Center.X - opening.Width / 2f, opening.Center.Y + HouseLevels.WindowSill, opening.Center.Z), 0f,
            new Vector3(opening.Width, HouseLevels.WindowTop - HouseLevels.WindowSill, 0.05f), f[Finish.Glass], "windowOpenClose", null, 80f);

        Props.Volume(area, "CanJumpOut", inside + new Vector3(0f, 1.2f, 0f), new Vector3(opening.Width + 0.5f, 2.4f, 1.6f));
        Props.Volume(area, "CanJumpIn", outside + new Vector3(0f, 1.2f, 0f), new Vector3(opening.Width + 0.5f, 2.4f, 1.6f));
        Props.Marker(area, "PlayerOutPos", outside + new Vector3(0f, 0f, 0.8f));
        Props.Marker(area, "PlayerInPos", inside - new Vector3(0f, 0f, 0.6f), 180f);

        var rig = Props.Marker(area, "JumpCameras", opening.Center + new Vector3(0f, 2f, 0f));
        var indoor = Props.Marker(rig, "camIndoor", new Vector3(0f, 0f, -1f));
        var outdoor = Props.Marker(rig, "camOutdoor", new Vector3(0f, 0f, 1f), 180f);
        foreach (var (view, clip, from, to) in new[] { (indoor, "CamInToOut", new Vector3(0f, 0f, -1f), new Vector3(0f, -0.6f, 1.6f)),
            (outdoor, "CamOutToIn", new Vector3(0f, 0f, 1f), new Vector3(0f, -0.6f, -1.6f)) })
        {
            view.AddComponent<Camera>().Enabled = false;
            view.AddComponent<Animation>().AddClip(new AnimationClip(clip, 1.2f).Position("", Interpolation.Smooth, (0f, from), (1.2f, to)));
            view.SetActive(false);
        }

        Props.SoundHolder(area, "SoundIn", inside);
        Props.SoundHolder(area, "SoundOut", outside);
    }
}

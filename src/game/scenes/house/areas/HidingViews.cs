using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The views that stand in for the player while he hides: a camera low under a bed with the light
/// he would have had (the dim light round him, and his torch for the darker mode), and the view from
/// inside a coffin with the volume beside it where its button shows and the point he climbs out at.
/// Each view is switched off until he hides there; it then outranks every other view.
/// </summary>
public static class HidingViews
{
    public const string StartLightName = "bedLight";
    public const string TorchName = "bedTorch";
    public const string CoffinTriggerName = "coffinTrigger";
    public const string PlayerPositionName = "playerPosition";

    private const float ViewDepth = 1f;

    public static GameObject Eyes(GameObject view, string name)
    {
        var eyes = Props.Marker(view, name, Vector3.Zero);
        eyes.AddComponent<Camera>().Depth = ViewDepth;
        var light = Props.Marker(eyes, StartLightName, Vector3.Zero).AddComponent<Light>();
        light.Color = new Color(0.75f, 0.78f, 0.9f);
        light.Intensity = 0.35f;
        light.Range = 6f;
        var torch = Props.Marker(eyes, TorchName, Vector3.Zero).AddComponent<Light>();
        torch.Type = LightType.Spot;
        torch.Color = new Color(1f, 0.92f, 0.75f);
        torch.Intensity = 1.6f;
        torch.Range = 16f;
        torch.SpotAngle = 55f;
        torch.GameObject.SetActive(false);
        return eyes;
    }

    /// <summary>The view lying in the coffin, the volume along its open side and the point beside it.</summary>
    public static GameObject Coffin(GameObject coffin, string viewName)
    {
        var view = Props.Marker(coffin, viewName, new Vector3(0f, 0.9f, 0f));
        view.AddComponent<Camera>().Depth = ViewDepth;
        view.SetActive(false);
        Props.Volume(coffin, CoffinTriggerName, new Vector3(1.3f, 1.2f, 0f), new Vector3(1.6f, 2.4f, 2.8f));
        Props.Marker(coffin, PlayerPositionName, new Vector3(1.4f, HidingBedrooms.PlayerBodyCentre, 0f));
        return view;
    }
}

using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The player's two lights: the dim glow he starts with ("playerlight"), on his view, and the torch
/// ("playerFlashlight"), a narrow warm spot beside the view that trails its turns a little, as a
/// torch in a hand does. Both start off; the day start and the torch rule switch them.
/// </summary>
public static class PlayerLights
{
    public static readonly Vector3 TorchOffset = new(0.25f, -0.2f, 0.1f);

    public static void Build(GameObject player, GameObject view)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(view);
        var world = view.World;
        var glow = world.CreateObject(HouseNames.PlayerLight, view);
        var dim = glow.AddComponent<Light>();
        dim.Color = new Color(0.75f, 0.8f, 1f);
        dim.Intensity = 0.35f;
        dim.Range = 4f;
        glow.SetActive(false);

        var torch = world.CreateObject(HouseNames.PlayerFlashlight, player);
        torch.Transform.Position = view.Transform.Position + TorchOffset;
        var beam = torch.AddComponent<Light>();
        beam.Type = LightType.Spot;
        beam.Color = new Color(1f, 0.85f, 0.62f);
        beam.Intensity = 1.6f;
        beam.Range = 16f;
        beam.SpotAngle = 38f;
        var follow = torch.AddComponent<HoldingFlashlightMove>();
        follow.goFollow = view.Transform;
        torch.SetActive(false);
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Shows the drop button exactly while its own object's image is switched on.</summary>
public sealed class ImageActivationCheck : Behaviour
{
    public Image? imageComponent;
    public GameObject? dropButton;

    protected override void Awake() => imageComponent = GetComponent<Image>();

    protected override void Update() => dropButton?.SetActive(imageComponent is { Enabled: true });
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Shows the drop button exactly while its own object is shown.</summary>
public sealed class DropText : Behaviour
{
    public GameObject? dropButton;

    protected override void OnEnable() => dropButton?.SetActive(true);

    protected override void OnDisable() => dropButton?.SetActive(false);
}

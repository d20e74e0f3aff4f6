using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The shotgun's load, on the game controller: whether it can fire, how many cartridges are in it
/// (0 to 2; loading and firing count them), and the picture of those cartridges on the screen. At
/// none the picture is left as it was, since the fire button is hidden by then.
/// </summary>
public sealed class checkShotgun : Behaviour
{
    public bool Loaded;
    public float HowMuchAmmo;
    public Texture? noAmmo;
    public Texture? OneAmmo;
    public Texture? TwoAmmo;
    public Image? AmmoPicture;

    protected override void Update()
    {
        if (AmmoPicture is null) return;
        if (HowMuchAmmo == 2f) AmmoPicture.Sprite = TwoAmmo;
        else if (HowMuchAmmo == 1f) AmmoPicture.Sprite = OneAmmo;
    }
}

using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// What the pick-up ray and the inventory share and take by name: the models in the hand, the
/// texts, the fire buttons and aim rays of both weapons, and the scene's named objects.
/// </summary>
public sealed class WiredParts(SceneObjects scene, HeldItems held, ItemTexts texts, GameObject view, GameObject taserRay)
{
    public SceneObjects Scene { get; } = scene;

    public HeldItems Held { get; } = held;

    public ItemTexts Texts { get; } = texts;

    public GameObject View { get; } = view;

    /// <summary>Fills the shared references of either component, then every other one its field name names.</summary>
    public void Fill(Component component)
    {
        DesignerFields.Fill<GameObject>(component, field => field switch
        {
            "mittenRing" => Scene.Named("mittenRing"),
            "dropObjectButton" => Scene.Named("dropObjectButton"),
            "shootButton" => Scene.Named("shootGunButton"),
            "shootRay" => Scene.Named(PlayerRig.AimName),
            "shootTaserButton" => Scene.Named("shootButton"),
            "shootTaserRay" => taserRay,
            _ => null,
        });
        DesignerFields.Fill<GameObject>(component, field =>
            ItemKinds.Carried.FirstOrDefault(k => k.HeldName == field) is { } kind ? Held[kind] : null);
        DesignerFields.Fill<GameObject>(component, Texts.Find);
        DesignerFields.Fill<GameObject>(component, Scene.Named);
    }
}

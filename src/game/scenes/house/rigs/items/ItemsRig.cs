using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the items into the house and wires the two components that handle them: fills the day
/// cycle's five layouts, gives the player's view the models of what he carries, the texts about
/// items, and fills every reference of the pick-up ray (on the view) and
/// of the inventory (on "GameController"). Call it after the day cycle's rig, which makes the
/// layout holders and both components.
/// </summary>
public static class ItemsRig
{
    public const float DropForce = 150f;
    public const string TaserRayName = "TaserRay_MainCamera";

    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(world, sounds));
    }

    private static void Wire(World world, GameSounds sounds)
    {
        var s = new SceneObjects(world);
        ItemLayouts.Build(s);
        if (s.Named(HouseNames.MainCamera) is not { } view || s.Named(HouseNames.Player) is not { } player) return;
        if (s.Named(HudLayer.CanvasName) is not { } canvas || s.Named(HouseNames.GameController) is not { } gameController) return;

        var held = HeldItems.Build(view);
        // The escapes hide what the hand holds when the player leaves; their rig runs before this one.
        if (gameController.GetComponent<CheckExitDoor>() is { } exit) exit.HandHoldItems = held.Holder;
        var texts = ItemTexts.Build(canvas);
        var taserRay = world.CreateObject(TaserRayName, view);
        taserRay.SetActive(false);
        SceneObjects.Ensure<AudioSource>(view).PlayOnAwake = false;
        SceneObjects.Ensure<PlayerAim>(player);

        // Looked up again, so that the models, texts and ray just made are found by name too.
        var scene = new SceneObjects(world);
        var pickUp = SceneObjects.Ensure<PickUp>(view);
        var inventory = SceneObjects.Ensure<InventoryController>(gameController);
        var parts = new WiredParts(scene, held, texts, view, taserRay);
        WirePickUp(pickUp, parts, gameController, player);
        WireInventory(inventory, parts, view);
        var torchRule = SceneObjects.Ensure<checkFlashlight>(gameController);
        torchRule.CheckFlashlight = gameController;
        torchRule.flashlightPlayer = scene.Named(HouseNames.PlayerFlashlight);
        torchRule.startlightPlayer = scene.Named(HouseNames.PlayerLight);
        if (texts.TaserGunOffer.GetComponent<Button>() is { } offer) offer.OnClick.Add(pickUp.WatchVidoGetGun);
        DesignerFields.Fill<AudioClip>(pickUp, field => ItemSounds.ByField.TryGetValue(field, out var clip) ? sounds.Get(clip) : null);
    }

    private static void WirePickUp(PickUp pickUp, WiredParts parts, GameObject gameController, GameObject player)
    {
        var s = parts.Scene;
        pickUp.gameController = gameController;
        pickUp.player = player;
        pickUp.SeeRay = parts.View;
        pickUp.soundHolder = s.Named(HouseNames.SoundEffects);
        pickUp.Granpa = FirstWith<EnemyAIGrandpa>(s.World);
        pickUp.baby = FirstWith<EnemyAIBaby>(s.World);
        pickUp.spinnSymbol = parts.Texts.SpinnSymbol;
        pickUp.thankYouScreen = parts.Texts.ThankYouScreen;
        pickUp.taserGunArrow = parts.Held.TaserGunArrow;
        pickUp.oldShotgunAnim = parts.Held[ItemKinds.Shotgun];
        pickUp.flashlightPlayer = s.Named(HouseNames.PlayerFlashlight);
        pickUp.startLightPlayer = s.Named(HouseNames.PlayerLight);
        pickUp.garageDoor = s.Named("GarageDoor");
        pickUp.carSensorFront = s.Named("carFrontSensor");
        pickUp.meatOnPlate = pickUp.baby?.GetComponent<EnemyAIBaby>()?.Meat;
        parts.Fill(pickUp);
    }

    private static void WireInventory(InventoryController inventory, WiredParts parts, GameObject view)
    {
        inventory.dropPoint = parts.Held.DropPoint.Transform;
        inventory.dropForce = DropForce;
        inventory.PickUpHolder = view;
        inventory.pickUpButton = parts.Scene.Named("pickupButton");
        inventory.spawnMeat1 = parts.Scene.Point("spawnMeat1");
        inventory.spawnMeat2 = parts.Scene.Point("spawnMeat2");
        inventory.spawnMeat3 = parts.Scene.Point("spawnMeat3");
        inventory.newmeatKitchen = ItemTemplates.KitchenMeat();
        inventory.newtaserGunLoaded = ItemTemplates.LoadedTaserGun();
        DesignerFields.Fill<Template>(inventory, field => ItemKinds.Carried
            .FirstOrDefault(k => string.Equals("new" + k.HeldName, field, StringComparison.OrdinalIgnoreCase)) is { } kind
            ? ItemTemplates.Drop(kind) : null);
        parts.Fill(inventory);
    }

    private static GameObject? FirstWith<T>(World world) where T : Component =>
        world.Objects.FirstOrDefault(o => o.GetComponent<T>() is not null);
}

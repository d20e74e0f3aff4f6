using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The words the house shows about items, on the play controls' canvas, every one hidden until a
/// component shows it: a hint under the centre ring naming what the player looks at, and above it
/// the messages that say what he lacks or what cannot be done yet. Also the turn symbol over a hand
/// wheel, the button that offers the taser gun, and the short thank-you screen behind that offer.
/// Each object is named after the designer field that shows it; where components spell a field
/// differently in letter case (or, once, in spelling), they share one object, and a message the
/// escapes already put up is taken as it is.
/// </summary>
public sealed class ItemTexts
{
    public const string HolderName = "ItemTexts";
    public const string SpinnSymbolName = "spinnSymbol";
    public const string ThankYouScreenName = "thankYouScreen";
    public const string TaserGunOfferName = "watchVideoTaserGunButton";

    /// <summary>Hint texts: what the aimed thing is.</summary>
    public static readonly IReadOnlyList<(string Name, string Words)> Hints =
    [
        ("CrowbarText", "Crowbar"), ("PadlockKeyText", "Padlock key"), ("AvbitarTongText", "Cutting pliers"),
        ("SafeKeyText", "Safe key"), ("DoorLockText", "Door lock"), ("handleText", "Door handle"), ("sparkPlugText", "Spark plug"),
        ("boatKeyText", "Boat key"), ("gasCanText", "Gas can"), ("shotGunText", "Shotgun"), ("ammoText", "Shotgun cartridge"),
        ("burWheelText", "Hand wheel"), ("boatRattText", "Steering wheel"), ("taserGunText", "Taser gun"),
        ("taserGunAmmoText", "Taser arrow"), ("weaponKeyText", "Weapon locker key"), ("securityKeyText", "Security key"),
        ("wrenchText", "Wrench"), ("specialKeyText", "Special key"), ("meatText", "Meat"), ("carBatteryText", "Car battery"),
        ("topplockText", "Engine cover"), ("carKeyText", "Car key"),
    ];

    /// <summary>Need and refusal texts: what is missing, or why it does not work yet.</summary>
    public static readonly IReadOnlyList<(string Name, string Words)> Needs =
    [
        ("NeedShotgunText", "You need the shotgun."), ("shotgunLoadedText", "The shotgun is already loaded."),
        ("TaserGunLoadedText", "The taser gun is already loaded."), ("NeedBoatKeyText", "You need the boat key."),
        ("NeedCuttingPliersText", "You need cutting pliers."), ("NeedCrowbarText", "You need a crowbar."),
        ("NeedPadlockKeyText", "You need the padlock key."), ("NeedGasolineText", "You need the gas can."),
        ("NeedDoorHandleText", "The door has no handle."), ("NeedHandWheelText", "You need a hand wheel."),
        ("NeedSafeKeyText", "The safe is locked. You need its key."), ("NeedSparkPlugText", "You need a spark plug."),
        ("CantopenDoorYetText", "The door will not open yet."), ("NeedboatRattText", "You need the steering wheel."),
        ("NeedtaserGunText", "You need the taser gun."), ("CantStartTheBoatYetText", "The boat is not ready yet."),
        ("NeedweaponKeyText", "You need the weapon locker key."), ("NeedsecurityKeyText", "You need the security key."),
        ("NeedwrenchText", "You need a wrench."), ("NeedspecialKeyText", "You need the special key."),
        ("CantDoThatYetText", "You can't do that yet."), ("DirtyPlateText", "The plate is empty. Bring some meat."),
        ("needOpenGateFirst", "The sewer grate is still shut."), ("NeedcarBatteryText", "You need a car battery."),
        ("NeedtopplockText", "You need the engine cover."),
    ];

    // The exit controller spells the grate's message "Firts".
    private static readonly Dictionary<string, string> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["needOpenGateFirts"] = "needOpenGateFirst",
    };

    private readonly Dictionary<string, GameObject> _byName = new(StringComparer.OrdinalIgnoreCase);

    private ItemTexts(GameObject holder) => Holder = holder;

    public GameObject Holder { get; }

    public GameObject SpinnSymbol { get; private set; } = null!;

    public GameObject ThankYouScreen { get; private set; } = null!;

    public GameObject TaserGunOffer { get; private set; } = null!;

    /// <summary>The text a designer field of that name shows, whatever its letter case; null if none.</summary>
    public GameObject? Find(string fieldName) =>
        _byName.GetValueOrDefault(Aliases.GetValueOrDefault(fieldName, fieldName));

    public static ItemTexts Build(GameObject canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var holder = UiFactory.Element(canvas, HolderName, UiAnchor.Center, Vector2.Zero, new Vector2(1280f, 720f)).GameObject;
        var texts = new ItemTexts(holder);
        foreach (var (name, words) in Hints) texts.Add(name, words, 24f, new Vector2(0f, 60f));
        foreach (var (name, words) in Needs)
        {
            // The escapes put up some of these messages themselves; both must show and hide the same one.
            if (texts.Existing(canvas.World, name) is { } shared) texts._byName.Add(name, shared);
            else texts.Add(name, words, 28f, new Vector2(0f, -150f));
        }

        var spin = UiFactory.Image(holder, SpinnSymbolName, UiColors.Text with { A = 0.8f }, UiAnchor.Center, Vector2.Zero, new Vector2(64f, 64f));
        spin.Sprite = Texture.Generated(SpinnSymbolName, 64, 64, TurnArrowPixels);
        spin.RaycastTarget = false;
        spin.GameObject.SetActive(false);
        texts.SpinnSymbol = spin.GameObject;

        var thanks = UiFactory.Image(canvas, ThankYouScreenName, new Color(0f, 0f, 0f, 0.85f), UiAnchor.Center, Vector2.Zero, new Vector2(1280f, 720f));
        var thanksWords = UiFactory.Text(thanks.GameObject, "Words", "Thank you! Here is the taser gun.", 36f, TextAnchor.MiddleCenter, UiAnchor.Center,
            Vector2.Zero, new Vector2(900f, 80f));
        thanksWords.RaycastTarget = false;
        thanks.GameObject.SetActive(false);
        texts.ThankYouScreen = thanks.GameObject;

        texts.TaserGunOffer = BuildTaserGunOffer(canvas);
        return texts;
    }

    // A click takes the offer, and so does its key, written just below the button.
    private static GameObject BuildTaserGunOffer(GameObject canvas)
    {
        var offer = UiFactory.Button(canvas, TaserGunOfferName, "Get the taser gun", UiAnchor.TopLeft, new Vector2(24f, 24f),
            new Vector2(220f, 44f));
        var shortcut = offer.GameObject.AddComponent<ButtonKey>();
        shortcut.action = PickUp.TaserGunOfferAction;
        shortcut.button = offer;
        HudLayer.KeyHint(offer.GameObject, PickUp.TaserGunOfferAction, ActionKeyHint.KeyMark, new Vector2(0f, 12f));
        return offer.GameObject;
    }

    private GameObject? Existing(World world, string name) => world.Objects.FirstOrDefault(o =>
        string.Equals(o.Name, name, StringComparison.OrdinalIgnoreCase) || (Aliases.TryGetValue(o.Name, out var alias) && alias == name));

    private void Add(string name, string words, float size, Vector2 position)
    {
        var text = UiFactory.Text(Holder, name, words, size, TextAnchor.MiddleCenter, UiAnchor.Center, position, new Vector2(900f, 44f));
        text.RaycastTarget = false;
        text.GameObject.SetActive(false);
        _byName.Add(name, text.GameObject);
    }

    // Three quarters of a ring with a head at its end: "turn this".
    private static byte[] TurnArrowPixels()
    {
        const int size = 64;
        const float radius = 22f;
        const float halfWidth = 3f;
        var pixels = new byte[size * size * 4];
        var centre = new Vector2(size * 0.5f);
        var head = centre + new Vector2(radius, 0f);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) - centre;
                var angle = MathF.Atan2(p.Y, p.X);
                var onArc = angle is > -MathF.PI * 0.5f or < -MathF.PI ? 1f : 0f;
                var ring = Math.Clamp(halfWidth - MathF.Abs(p.Length() - radius), 0f, 1f) * onArc;
                var tip = new Vector2(x + 0.5f, y + 0.5f) - head;
                var arrow = tip.Y is > -9f and < 1f && MathF.Abs(tip.X) < (tip.Y + 9f) * 0.7f ? 1f : 0f;
                var alpha = MathF.Max(ring, arrow);
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }
        return pixels;
    }
}

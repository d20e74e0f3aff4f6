using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The on-screen play controls of the house: the movement stick and the look stick, buttons that
/// hold the actions they stand for (crouch, hide under a bed, climb, pick up or open, drop, fire), the option button and the centre dot. Translucent, at the edges of the
/// screen; they work with a finger, and with the mouse while the cursor is free (in the menu, or
/// while the free-cursor key, Left Alt, is held during play). Buttons that only make sense beside something (a bed, a
/// ladder, an item in view, a weapon in hand) start hidden; the components of those places show
/// them. On the desktop the touch controls are not drawn unless the player asks for them.
/// </summary>
public sealed class HudLayer
{
    public const string CanvasName = "HUD";

    private const float StickDiameter = 200f;
    private const float ButtonDiameter = 100f;
    private const int BedCount = 4;

    private HudLayer(GameObject canvas) => Canvas = canvas;

    public GameObject Canvas { get; }

    /// <summary>The movement stick ("joystick"); it moves the global "Horizontal" and "Vertical" axes.</summary>
    public OnScreenStick Joystick { get; private set; } = null!;

    /// <summary>The look stick; only the touch look reads it.</summary>
    public OnScreenStick RotateJoystick { get; private set; } = null!;

    /// <summary>The holder of the crouch button, hidden and shown as "the crouch button".</summary>
    public GameObject CrouchButtonParent { get; private set; } = null!;

    /// <summary>The crouch button itself ("PlayerHukarSigButton", key C), which carries the crouch component.</summary>
    public GameObject CrouchButton { get; private set; } = null!;

    /// <summary>"AllHideBedPictures", the parent of the four hide-under-the-bed buttons.</summary>
    public GameObject BedButtons { get; private set; } = null!;

    /// <summary>
    /// The holder of each bed's hiding, 1 to 4, shown only beside its bed; while one is shown, so is
    /// the hide button.
    /// </summary>
    public IReadOnlyList<GameObject> HideBedButtons { get; private set; } = [];

    /// <summary>"yaogang", the hide button's holder; its first child is the button (key R), whose face says hide or come out.</summary>
    public GameObject HideButton { get; private set; } = null!;

    /// <summary>The button of each coffin, the cellar's and the backyard's, shown only beside it; it works by click.</summary>
    public IReadOnlyList<Button> CoffinButtons { get; private set; } = [];

    public GameObject ClimbButton { get; private set; } = null!;
    public GameObject PickupButton { get; private set; } = null!;
    public GameObject OpenDoorButton { get; private set; } = null!;
    public GameObject DropButtonHolder { get; private set; } = null!;
    public GameObject DropObjectButton { get; private set; } = null!;

    /// <summary>Holder and button firing the taser gun.</summary>
    public GameObject ShootButtonHolder { get; private set; } = null!;
    public GameObject ShootButton { get; private set; } = null!;

    /// <summary>Holder and button firing the shotgun.</summary>
    public GameObject ShootGunButtonHolder { get; private set; } = null!;
    public GameObject ShootGunButton { get; private set; } = null!;

    public GameObject OptionButton { get; private set; } = null!;

    /// <summary>The group of the car's controls; each control inside shows itself while it can be used.</summary>
    public GameObject CarControls { get; private set; } = null!;

    /// <summary>The centre dot ("mittPrick") and the ring around it shown while something can be used.</summary>
    public GameObject MittPrick { get; private set; } = null!;
    public GameObject MittenRing { get; private set; } = null!;

    public static HudLayer Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        HudLayer? hud = null;
        world.Build(() => hud = Create(world));
        return hud!;
    }

    private static HudLayer Create(World world)
    {
        var canvas = UiFactory.Canvas(world, CanvasName).GameObject;
        var hud = new HudLayer(canvas);
        canvas.AddComponent<ControlSettingsLoader>();
        canvas.AddComponent<OnScreenControlsSwitch>();

        hud.Joystick = UiFactory.Stick(canvas, "joystick", feedsGlobalAxes: true, UiAnchor.BottomLeft, new Vector2(60f, -60f), StickDiameter);
        hud.RotateJoystick = UiFactory.Stick(canvas, "RotateJoystick", feedsGlobalAxes: false, UiAnchor.BottomRight, new Vector2(-60f, -60f), StickDiameter);

        hud.CrouchButtonParent = Holder(canvas, HouseNames.CrouchButtonParent, UiAnchor.BottomRight, new Vector2(-290f, -60f));
        hud.CrouchButton = KeyButton(hud.CrouchButtonParent, HouseNames.CrouchButton, "", InputAction.Crouch);
        hud.BedButtons = Holder(canvas, HouseNames.AllBedButtons, UiAnchor.BottomRight, new Vector2(-290f, -180f));
        var beds = new List<GameObject>();
        for (var bed = 1; bed <= BedCount; bed++) beds.Add(Hidden(Holder(hud.BedButtons, HouseNames.BedButtons[bed - 1], UiAnchor.Center, Vector2.Zero)));
        hud.HideBedButtons = beds;
        hud.HideButton = Hidden(Holder(canvas, HouseNames.HideButton, UiAnchor.BottomRight, new Vector2(-290f, -180f)));
        KeyButton(hud.HideButton, "HideButton", "", InputAction.Hide).GetComponent<Image>()!.Sprite = ControlIcons.Hide();
        hud.CoffinButtons = [CoffinButton(canvas, "coffinButtonUI"), CoffinButton(canvas, "coffinButtonBackyardUI")];
        hud.ClimbButton = Hidden(KeyButton(Holder(canvas, "ClimbButtonHolder", UiAnchor.BottomRight, new Vector2(-400f, -60f)),
            "climbButton", "Climb", InputAction.Climb));

        var useSpot = Holder(canvas, "UseButtonHolder", UiAnchor.MiddleRight, new Vector2(-80f, 40f));
        hud.PickupButton = Hidden(KeyButton(useSpot, "pickupButton", "Pick up", InputAction.Use));
        hud.OpenDoorButton = Hidden(KeyButton(useSpot, "openDoorButton", "Open", InputAction.Use));
        // Above the pick-up button, clear of the look stick below.
        hud.DropButtonHolder = Holder(canvas, HouseNames.DropButtonHolder, UiAnchor.MiddleRight, new Vector2(-80f, -80f));
        hud.DropObjectButton = Hidden(KeyButton(hud.DropButtonHolder, HouseNames.DropButton, "Drop", InputAction.Drop));

        hud.ShootButtonHolder = Holder(canvas, HouseNames.ShootButtonHolder, UiAnchor.MiddleRight, new Vector2(-200f, 40f));
        hud.ShootButton = Hidden(FireButton(hud.ShootButtonHolder, "shootButton"));
        hud.ShootGunButtonHolder = Holder(canvas, HouseNames.ShootStunButtonHolder, UiAnchor.MiddleRight, new Vector2(-200f, 40f));
        hud.ShootGunButton = Hidden(FireButton(hud.ShootGunButtonHolder, "shootGunButton"));

        hud.OptionButton = UiFactory.Button(canvas, HouseNames.OptionButton, "Pause", UiAnchor.TopRight, new Vector2(-24f, 24f), new Vector2(120f, 44f)).GameObject;
        hud.OptionButton.AddComponent<OnScreenControl>();
        hud.CarControls = UiFactory.Element(canvas, "carControls", UiAnchor.Center, Vector2.Zero, Vector2.Zero).GameObject;

        var dot = UiFactory.Image(canvas, HouseNames.MittPrick, UiColors.Text with { A = 0.8f }, UiAnchor.Center, Vector2.Zero, new Vector2(5f, 5f));
        dot.RaycastTarget = false;
        hud.MittPrick = dot.GameObject;
        var ring = UiFactory.Image(canvas, "mittenRing", UiColors.Text with { A = 0.7f }, UiAnchor.Center, Vector2.Zero, new Vector2(30f, 30f));
        ring.Sprite = Texture.Generated("mittenRing", 64, 64, RingPixels);
        ring.RaycastTarget = false;
        hud.MittenRing = Hidden(ring.GameObject);
        return hud;
    }

    private static GameObject Holder(GameObject parent, string name, Vector2 anchor, Vector2 position) =>
        UiFactory.Element(parent, name, anchor, position, new Vector2(ButtonDiameter, ButtonDiameter)).GameObject;

    // A round button filling its holder, its action written on it and its key below.
    private static GameObject KeyButton(GameObject holder, string name, string label, InputAction action)
    {
        var button = UiFactory.ScreenButton(holder, name, label, action, UiAnchor.Center, Vector2.Zero, ButtonDiameter);
        ShrinkLabel(button.GameObject);
        KeyHint(button.GameObject, action, ActionKeyHint.KeyMark);
        return button.GameObject;
    }

    /// <summary>The action's key, small, under a round button; it follows the player's binding.</summary>
    public static Text KeyHint(GameObject button, InputAction action, string format) =>
        KeyHint(button, action, format, new Vector2(0f, -14f));

    /// <summary>The action's key, small, at <paramref name="position"/> from the button's bottom centre.</summary>
    public static Text KeyHint(GameObject button, InputAction action, string format, Vector2 position)
    {
        var hint = UiFactory.Text(button, "KeyHint", "", 14f, TextAnchor.MiddleCenter, UiAnchor.BottomCenter,
            position, new Vector2(ButtonDiameter, 18f));
        hint.Color = UiColors.Text with { A = 0.7f };
        hint.RaycastTarget = false;
        var follow = hint.GameObject.AddComponent<ActionKeyHint>();
        follow.text = hint;
        follow.action = action;
        follow.format = format;
        return hint;
    }

    // A round button without a key: R reaches the coffin through its own component.
    private static Button CoffinButton(GameObject canvas, string name)
    {
        var button = UiFactory.Button(canvas, name, "", UiAnchor.BottomRight, new Vector2(-290f, -180f), new Vector2(ButtonDiameter, ButtonDiameter));
        var face = button.GetComponent<Image>()!;
        face.Sprite = ControlIcons.Hide();
        face.Color = UiColors.TouchControl;
        button.GameObject.AddComponent<OnScreenControl>();
        KeyHint(button.GameObject, InputAction.Hide, ActionKeyHint.KeyMark).Color = UiColors.Text;
        button.GameObject.SetActive(false);
        return button;
    }

    private static GameObject FireButton(GameObject holder, string name)
    {
        var button = UiFactory.ScreenButton(holder, name, "Fire", InputAction.Fire, UiAnchor.Center, Vector2.Zero, ButtonDiameter);
        ShrinkLabel(button.GameObject);
        return button.GameObject;
    }

    // Labels such as "Pick up" must fit inside the disc.
    private static void ShrinkLabel(GameObject button)
    {
        if (button.Transform.Find("Label")?.GameObject.GetComponent<Text>() is not { } label) return;
        label.FontSize = 20f;
        label.RaycastTarget = false;
    }

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    // A thin white ring with soft edges.
    private static byte[] RingPixels()
    {
        const int size = 64;
        const float radius = 28f;
        const float halfWidth = 2.5f;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size * 0.5f));
                var alpha = Math.Clamp(halfWidth - MathF.Abs(distance - radius), 0f, 1f);
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }
        return pixels;
    }
}

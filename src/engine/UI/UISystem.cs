namespace FiveDays.Engine;

/// <summary>
/// The interface: canvases laid out in a 1280×720 reference resolution scaled to the window,
/// the pointer events that reach their controls, cross-fades, and sliders drawn from code.
/// The scale is min(width / 1280, height / 720), so the reference area always fits the window
/// whole; a window of another shape adds room on one side, which anchors to the right or bottom
/// edge (or a stretched span) take up. There are no black bars.
/// </summary>
public sealed partial class UISystem
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    private readonly World _world;
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _layerOrder = [];
    private readonly List<Selectable> _selectables = [];
    private readonly List<Graphic> _fading = [];
    private readonly List<UiDrawItem> _drawList = [];
    private readonly List<GameObject> _chain = [];

    internal UISystem(World world) => _world = world;

    /// <summary>The window's size in pixels, set by the host each frame (1280×720 when headless).</summary>
    public int ScreenWidth { get; private set; } = ReferenceWidth;

    public int ScreenHeight { get; private set; } = ReferenceHeight;

    /// <summary>Pixels per reference unit at the current screen size.</summary>
    public float ScaleFactor => ScaleFor(ScreenWidth, ScreenHeight);

    public void SetScreenSize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"{width}×{height} is not a screen size.");
        ScreenWidth = width;
        ScreenHeight = height;
    }

    /// <summary>
    /// Whether the touch controls are drawn and reach the pointer: objects that carry an
    /// <see cref="OnScreenButton"/>, an <see cref="OnScreenStick"/> or an <see cref="OnScreenControl"/>
    /// mark, with everything under them. Hidden, they stay active and keep working through their
    /// keys, so nothing that watches them changes. Once a finger has touched the screen they show
    /// whatever this says, from that very touch on.
    /// </summary>
    public bool OnScreenControlsShown { get; set; } = true;

    private bool TouchControlsDrawn => OnScreenControlsShown || _world.Input.TouchScreenUsed;

    public static float ScaleFor(int width, int height) =>
        MathF.Min(width / (float)ReferenceWidth, height / (float)ReferenceHeight);

    /// <summary>An element's rectangle in pixels at the current screen size.</summary>
    public Rect ScreenRectOf(GameObject element) => ScreenRectOf(element, ScreenWidth, ScreenHeight);

    /// <summary>
    /// An element's rectangle in pixels on a screen of the given size: the outermost canvas above
    /// it covers the screen, and each rect transform below that places its object in its parent.
    /// </summary>
    public Rect ScreenRectOf(GameObject element, int screenWidth, int screenHeight)
    {
        _chain.Clear();
        for (var t = element.Transform; t is not null; t = t.Parent) _chain.Add(t.GameObject);
        var screen = new Rect(0f, 0f, screenWidth, screenHeight);
        var scale = ScaleFor(screenWidth, screenHeight);
        var rect = screen;
        var inCanvas = false;
        for (var i = _chain.Count - 1; i >= 0; i--)
        {
            var go = _chain[i];
            if (!inCanvas)
            {
                inCanvas = go.GetComponent<Canvas>() is { IsActiveAndEnabled: true };
                continue;
            }
            if (go.GetComponent<RectTransform>() is { } placed) rect = placed.Resolve(rect, scale);
        }
        return rect;
    }

    /// <summary>
    /// Every graphic to draw on a screen of the given size, back to front: canvas layers in sort
    /// order, and within one, parents before children and children in order.
    /// </summary>
    public IReadOnlyList<UiDrawItem> CollectDrawList(int screenWidth, int screenHeight)
    {
        _drawList.Clear();
        _layerOrder.Clear();
        _layerOrder.AddRange(_canvases);
        // List.Sort is not stable; creation order breaks ties so layers never swap between frames.
        _layerOrder.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Order.CompareTo(b.Order));
        var scale = ScaleFor(screenWidth, screenHeight);
        foreach (var canvas in _layerOrder)
        {
            AddGraphics(canvas.GameObject, ScreenRectOf(canvas.GameObject, screenWidth, screenHeight), scale);
        }
        return _drawList;
    }

    private void AddGraphics(GameObject go, Rect rect, float scale)
    {
        if (!TouchControlsDrawn && IsOnScreenControl(go)) return;
        foreach (var component in go.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic) _drawList.Add(new UiDrawItem(graphic, rect));
        }
        foreach (var child in go.Transform.Children)
        {
            var childObject = child.GameObject;
            if (!childObject.ActiveInHierarchy) continue;
            // A canvas inside this one is a layer of its own.
            if (childObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true }) continue;
            var childRect = childObject.GetComponent<RectTransform>() is { } placed ? placed.Resolve(rect, scale) : rect;
            AddGraphics(childObject, childRect, scale);
        }
    }

    private static bool IsOnScreenControl(GameObject go)
    {
        foreach (var component in go.Components)
        {
            if (component is OnScreenButton or OnScreenStick or OnScreenControl) return true;
        }
        return false;
    }

    internal void AddCanvas(Canvas canvas) => _canvases.Add(canvas);

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddSelectable(Selectable selectable) => _selectables.Add(selectable);

    internal void RemoveSelectable(Selectable selectable)
    {
        _selectables.Remove(selectable);
        ForgetPresses(selectable);
    }

    internal void StartFade(Graphic graphic)
    {
        if (!_fading.Contains(graphic)) _fading.Add(graphic);
    }

    internal void StopFade(Graphic graphic) => _fading.Remove(graphic);

    /// <summary>Runs cross-fades on real time and shows each control's state on its graphic.</summary>
    internal void Advance(float unscaledDt)
    {
        for (var i = _fading.Count - 1; i >= 0; i--)
        {
            if (_fading[i].AdvanceFade(unscaledDt)) _fading.RemoveAt(i);
        }
        foreach (var selectable in _selectables)
        {
            if (selectable.TargetGraphic is { } graphic) graphic.Tint = selectable.StateTint(IsHovered(selectable.GameObject));
        }
    }
}

using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A menu button that grows a little while the mouse is over it (160 by 30 at rest, 176 by 33 hovered).</summary>
public sealed class OnMouseOver : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public GameObject? currentHover;
    public float Bwidth = 176f;
    public float Bheight = 33f;
    public float width = 160f;
    public float height = 30f;

    public void OnPointerEnter(PointerEventData eventData)
    {
        currentHover = GameObject;
        Resize(currentHover, Bwidth, Bheight);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        Resize(currentHover, width, height);
        currentHover = null;
    }

    private static void Resize(GameObject? element, float w, float h)
    {
        if (element?.GetComponent<RectTransform>() is { } rect) rect.SizeDelta = new(w, h);
    }
}

namespace FiveDays.Engine;

/// <summary>
/// A behaviour on an interface element (or on one of its parents) that wants to know when the
/// mouse pointer leaves it.
/// </summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

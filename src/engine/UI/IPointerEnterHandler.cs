namespace FiveDays.Engine;

/// <summary>
/// A behaviour on an interface element (or on one of its parents) that wants to know when the
/// mouse pointer comes onto it.
/// </summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

namespace FiveDays.Engine;

/// <summary>One graphic to draw and its rectangle on the screen in pixels.</summary>
public readonly record struct UiDrawItem(Graphic Graphic, Rect Rect);

namespace FiveDays.Engine;

/// <summary>How an image shows a fill amount below 1: a bar across, a bar upward or downward, or a sweep round its centre.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

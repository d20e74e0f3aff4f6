namespace FiveDays.Engine;

/// <summary>The comparisons an <c>expect</c> line can make.</summary>
internal enum CompareOp { Equal, NotEqual, Less, LessOrEqual, Greater, GreaterOrEqual }

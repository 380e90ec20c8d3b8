namespace WritePanel;

/// <summary>How an outline reaches a point: by a quadratic curve, a line or a cubic curve.</summary>
public enum PointType { Q, L, C, NONE }

/// <summary>A point of an outline, with the control points of the piece that ends at it: none, the left one, or both.</summary>
public readonly record struct PointSet(
    PointType type, Vector2 point, Vector2 leftCtrlPoint = default, Vector2 rightCtrlPoint = default);

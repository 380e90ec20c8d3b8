namespace Engine.Scene;

// Where a node is. Every node is a rectangle (of no size at first) hung from anchors in its parent's rectangle;
// with the default anchors, in the parent's middle, that is a plain position, rotation and scale.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private bool isStale = true;
    private Vector2 size;
    private Matrix3x2 localMatrix, worldMatrix;

    /// <summary>The anchors, as shares of the parent's rectangle from its bottom-left corner.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the own rectangle that is positioned, turned about and scaled from.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Degrees about the x and y axes; a flat picture shows them as a vertical and a horizontal squash.</summary>
    public Vector2 Turn { get; set => Change(ref field, value); }

    /// <summary>Depth relative to the parent. It moves nothing on screen; it only takes part in sorting.</summary>
    public float Z { get; set; }

    public float WorldZ => Z + (Parent?.WorldZ ?? 0);

    public Vector2 Size { get => Fresh().size; set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin); }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public Rect WorldBounds => Rect.Transformed(WorldMatrix);

    public Vector2 LocalPosition { get => AnchorPoint + AnchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    /// <summary>The pivot in world space.</summary>
    public Vector2 Position { get => WorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);
    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);
    public Matrix3x2 LocalMatrix => Fresh().localMatrix;
    public Matrix3x2 WorldMatrix => Fresh().worldMatrix;

    private Rect ParentRect => Parent?.Rect ?? default;
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private (Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size) WorldPlacement
    {
        get => (Position, WorldScale, WorldRotation, Size);
        set
        {
            var outer = Parent?.WorldScale ?? Vector2.One;
            if (outer.X != 0 && outer.Y != 0) LocalScale = value.Scale / outer;
            Rotation = value.Rotation - (Parent?.WorldRotation ?? 0);
            Size = value.Size;
            Position = value.Position;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    // A stale node has only stale descendants, so marking can stop at the first one.
    private void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        foreach (var child in children) child.Invalidate();
    }

    private Node Fresh()
    {
        if (!isStale) return this;
        size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var squash = Turn == Vector2.Zero ? Vector2.One : new(float.CosPi(Turn.Y / 180), float.CosPi(Turn.X / 180));
        localMatrix = Matrix3x2.CreateScale(LocalScale * squash);
        if (Rotation != 0) localMatrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        localMatrix.Translation = LocalPosition;
        worldMatrix = Parent is null ? localMatrix : localMatrix * Parent.WorldMatrix;
        isStale = false;
        return this;
    }
}

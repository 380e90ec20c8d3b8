namespace ScriptingAnim;

public enum AnimType { FromTop, FromBottom, FromLeft, FromRight, Active, FadeIn, Interval }

/// <summary>Whether a step follows those before it, or starts together with the one appended last.</summary>
public enum AnimTiming { Append, Join }

/// <summary>Whether a step is for its node, or for each of the node's active children in turn.</summary>
public enum AnimBody { Self, Children }

/// <summary>One step of an entry animation.</summary>
public sealed class UIElement
{
    public AnimType animType;

    /// <summary>An interval needs none.</summary>
    public Node? obj;

    public AnimBody body;
    public AnimTiming timing;

    /// <summary>World units from its place at which a target starts.</summary>
    public float offset;

    /// <summary>Drawn anew for each target.</summary>
    public FloatRange duration;

    public Ease ease;
}

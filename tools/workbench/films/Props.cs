namespace Workbench.Films;

/// <summary>The figures, flourishes and moves that the scripts share.</summary>
internal static class Props
{
    public static Node Figure(string name, float scale, out Rig rig, string skin = RigData.DefaultSkin) =>
        new Node(name).With(rig = new Rig(name, skin) { ArtScale = scale });

    public static Node FacingLeft(this Node figure) => figure.Set(node => node.LocalScale = new(-1, 1));

    /// <summary>Walks in a straight line, and stands at the end of it.</summary>
    public static Tween WalkTo(this Rig figure, float x, float y, float seconds)
    {
        figure.Play("walk", loop: true);
        return figure.Node.LocalMoveTo(new(x, y), seconds).Eased(Ease.Linear).Then(() => figure.Play("standby", loop: true));
    }

    /// <summary>Switches a node on and lets it spring up to its size.</summary>
    public static Tween PopUp(this Node node)
    {
        var size = node.LocalScale;
        (node.Active, node.LocalScale) = (true, Vector2.Zero);
        return node.ScaleTo(size, 0.4f).Eased(Ease.OutBack);
    }

    /// <summary>One burst of sparks or petals, thrown when it is switched on.</summary>
    public static Node Burst(string art, int count, float speed, params Color[] colors) => new Node(art).With(new ParticleSystem
    {
        Sprite = Sprite.Load($"art/ui/{art}"),
        Burst = count,
        Speed = new(speed / 3, speed),
        Size = new(34, 66),
        Lifetime = new(0.9f, 1.6f),
        Spin = new(-200, 200),
        Gravity = new(0, -speed / 2),
        Drag = 1.6f,
        Colors = colors,
    });
}

namespace Game.Frame.Effects;

/// <summary>Gives the node's picture a soft colour by chance.</summary>
public sealed class RandonNiceColor : Component
{
    public static Color RandomRGB() => new(Chance.Int(131, 252) / 255f, Chance.Int(157, 205) / 255f, Chance.Int(154, 173) / 255f);

    protected override void OnCreate() => Node.Get<Graphic>()?.Color = RandomRGB();
}

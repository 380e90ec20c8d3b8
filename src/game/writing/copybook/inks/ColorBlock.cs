namespace Game.Writing.Copybook.Inks;

/// <summary>One of the two colours of the ink being mixed. It shows a plus until it is used.</summary>
public sealed class ColorBlock : CustomBtn_Tab
{
    public Node plusIcon = null!;
    public Graphic image = null!;

    public void SetColor(Color color) => (image.Color, plusIcon.Active) = (color, false);

    public Color GetColor() => image.Color;

    protected override IEnumerator Excute()
    {
        yield return base.Excute();
        plusIcon.Active = false;
    }

    protected override void OnDisable() => plusIcon.Active = true;
}

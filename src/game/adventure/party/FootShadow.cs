namespace RPG.Module.Map;

/// <summary>Sets the rig on its node down on the ground, and fades with it.</summary>
public sealed class FootShadow : Graphic
{
    public Rig rig = null!;

    protected override void Draw(Painter painter) =>
        painter.Canvas.DrawOval(0, 0, 0.42f, 0.13f, painter.Fill(Palette.Dusk.WithAlpha(0.16f * rig.Alpha)));
}

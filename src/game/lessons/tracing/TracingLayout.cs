using WritePanel;

namespace RPG.Part.Write;

/// <summary>The sheet that both writing lessons use, and the panel for writing on the map.</summary>
public static class TracingLayout
{
    public const float SheetY = 14, SheetScale = 0.92f;

    // Over the map's controls and under the pause button, with room above for the sheet's own guides.
    private const int MapOrder = 100;

    /// <summary>A sheet with an <see cref="RPGWrite"/>, switched off.</summary>
    public static Node MapWriting()
    {
        var lesson = new RPGWrite
        {
            strokeAudios = StrokeNames.Voices,
            tracedClip = AudioManager.Instance.GetClip("stroke_done"),
        };
        var appear = new Animator { Initial = "Appear" };
        var sheet = Sheet("MapWriting",
            Scrim(0.55f),
            Desk(lesson).As(out var desk),
            Plaque("写一写").At(-660, 250),
            new Node("Robot").At(-660, -330).With(new Rig("robot") { ArtScale = 0.9f }),
            new Node("Zhilan") { LocalScale = new(-0.9f, 0.9f) }.At(680, -400).With(new Rig("zhilan")));
        appear.State("Appear", () => desk.Scaled(0.7f).ScaleTo(1, 0.35f).Eased(Ease.OutBack));
        return sheet.With(lesson, appear, new Sorting { Layer = SortingLayers.MapUI, Order = MapOrder }).Hidden();
    }

    /// <summary>The paper in the middle of the screen, its reading above and its strokes below, wired to the lesson.</summary>
    public static Node Desk(StrokeLesson lesson)
    {
        var area = new TraceArea();
        (lesson.strokeGen, lesson.centerHolder, lesson.paper) = (area.StrokeGen, area.CenterHolder, area.Paper);
        (lesson.detector, lesson.waypoint, lesson.hand, lesson.cover) = (area.Detector, area.Waypoint, area.Hand, area.Cover);
        (lesson.baseColor, lesson.hlColor) = (TraceArea.BaseColor, TraceArea.TracedColor);
        return new Node("Desk").Holding(
            Shape(Palette.Card, 36).Sized(320, 130).At(0, SheetY + 392).Outlined(Palette.Edge).Holding(
                Title("", 68, Palette.RedInk).Named("Pinyin").Within(290, 96).At(0, 14).Giving(out lesson.pinyinLabel)),
            area.Node.At(0, SheetY).Scaled(SheetScale),
            WritingKit.StrokeStrip(area.StrokeGen, written: 3).At(0, -440).Scaled(1.1f).Giving(out lesson.characterSeq));
    }
}

using Game.Lobby.Report;

namespace Workbench.Scenarios.Report;

/// <summary>Reads a stored picture of the open report, by where things stand on its card.</summary>
public sealed class StoredReport(Texture picture, ReportCtrl report)
{
    private const int Step = 4;

    /// <summary>The picture is dark in that place of the card where the writing has ink, and light where it has none.</summary>
    public bool Shows(Texture writing, Node place)
    {
        var area = AreaOf(place);
        int both = 0, either = 0;
        for (var y = 0; y < writing.Height; y += Step)
            for (var x = 0; x < writing.Width; x += Step)
            {
                var at = area.Min + area.Size * new Vector2(x, y) / writing.Size;
                var (isInk, isDark) = (writing.AlphaAt(x, y) > 127, picture.ColorAt((int)at.X, (int)at.Y).G < 0.55f);
                if (isInk && isDark) both++;
                if (isInk || isDark) either++;
            }

        return both > either / 2;
    }

    // The stored card is without its topics and figures, and what is below them moves up.
    private Rect AreaOf(Node place)
    {
        var card = report.content;
        report.topicNode.Active = report.achieveNode.Active = false;
        Layouts.Arrange(card);
        var (whole, part) = (card.WorldBounds, place.WorldBounds);
        report.topicNode.Active = report.achieveNode.Active = true;
        Layouts.Arrange(card);
        var scale = picture.Size / whole.Size;
        return Rect.Between((part.Min - whole.Min) * scale, (part.Max - whole.Min) * scale);
    }
}

namespace WritePanel;

/// <summary>One character's strokes, in writing order.</summary>
public sealed class CharDataSet
{
    public List<StrokeDataSet> strokes = [];
}

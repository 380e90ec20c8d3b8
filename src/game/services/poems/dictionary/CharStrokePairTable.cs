namespace Game.Services.Poems.Dictionary;

/// <summary>Stroke sequences under their characters.</summary>
public sealed class CharStrokePairTable
{
    public (string c, string strokes)[] table = [];

    /// <summary>The first sequence for that character, or the empty text.</summary>
    public string FindStroke(string c) => Array.Find(table, pair => pair.c == c).strokes ?? "";
}

namespace Game.Services.Poems;

public enum WordType { CN, Symbol, EN }

/// <summary>One character or punctuation mark of a line.</summary>
public sealed class Word
{
    public WordType wordType;
    public string cn = "";

    /// <summary>Empty when not asked for or not found; null for a symbol, or when nobody has looked it up.</summary>
    public string? pinyin;

    public static bool IsContentEqual(Word a, Word b) => a.cn == b.cn;
}

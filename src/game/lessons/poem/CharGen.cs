namespace RPG.Module.PoemPanel;

/// <summary>One character with its reading above it.</summary>
public sealed class CharGen : Component
{
    private const string Balance = "  ";

    public Label pinyinLabel = null!;

    /// <summary>The character, followed by any punctuation that closes it.</summary>
    public Label chineseLabel = null!;

    public Word? word;

    public void SetWord(Word newWord, Color _wordColor, Color _pinyinColor)
    {
        word = newWord;
        SetChar(newWord.cn);
        SetPinyin(newWord.pinyin);
        SetColor(_wordColor, _pinyinColor);
    }

    public void SetColor(Color _wordColor, Color _pinyinColor) =>
        (pinyinLabel.Color, chineseLabel.Color) = (_pinyinColor, _wordColor);

    public void SetChar(string word)
    {
        chineseLabel.Text = word;

        // Two spaces are not quite as wide as a mark.
        Layouts.Arrange(chineseLabel.Node);
        var first = word.Length - word.TrimStart().Length;
        var offset = first < word.Length ? chineseLabel.CharacterRect(first).Center.X : 0;
        chineseLabel.Node.At(-offset, chineseLabel.Node.AnchoredPosition.Y);
    }

    public void SetPinyin(string? pinyin) => pinyinLabel.Text = pinyin ?? "";

    public void AddSymbol(Word symbolWord) => AddChar(symbolWord.cn);

    /// <summary>Adds a mark, and spaces in front that weigh against it. The character stays under its reading.</summary>
    public void AddChar(string word) => SetChar(Balance + GetChar() + word);

    public string GetChar() => chineseLabel.Text;

    public bool IsWithSymbol() => StringUtil.IsSymbol(GetChar());

    /// <summary>Lays a phrase out under <paramref name="parent"/>, a cell to a character. A leading mark is dropped.</summary>
    public static void Fill(ObjPool cells, Node parent, Phrase phrase, Color wordColor, Color pinyinColor)
    {
        CharGen? last = null;
        foreach (var word in phrase.GetWords(withSymbol: true, withPinyin: true))
        {
            if (word.wordType == WordType.Symbol) last?.AddSymbol(word);
            if (word.wordType != WordType.CN) continue;
            last = cells.GetObj(parent).Need<CharGen>();
            last.Node.BringToFront();
            last.SetWord(word, wordColor, pinyinColor);
        }
    }
}

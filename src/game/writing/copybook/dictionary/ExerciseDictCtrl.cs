/*
 * Slides the card by its own width and fills it from the dictionary. Show and Hide move it by
 * equal and opposite steps from wherever it stands, so they must alternate and not overlap.
 * WritePanel starts the slide, then runs SetWord, which reuses the rows of meanings.
 */
namespace Game.Writing.Copybook.Dictionary;

/// <summary>The card that slides out from behind the paper and tells about the character on it.</summary>
public sealed class ExerciseDictCtrl : ISubSys
{
    private const float SlideSeconds = 0.2f;

    public Node container = null!;
    public Label cnLabel = null!, pinyinLabel = null!, partLabel = null!, strokeNumLabel = null!, strokesLabel = null!;
    public Node arrow = null!;

    /// <summary>The parent of the explanations.</summary>
    public Node row4 = null!;

    public Template explainItem = null!;
    public readonly List<DictExplainItem> explainItems = [];

    private Word? currWord;

    public override IEnumerator Show()
    {
        yield return container.MoveBy(new(-container.Width, 0), SlideSeconds);
        arrow.Active = true;
    }

    public override IEnumerator Hide()
    {
        arrow.Active = false;
        yield return container.MoveBy(new(container.Width, 0), SlideSeconds);
    }

    /// <summary>A character that the dictionary lacks shows only itself and its reading.</summary>
    public IEnumerator SetWord(Word word)
    {
        // Character and reading are both compared, since one character can have several readings
        // and the card puts the current one first.
        if (currWord?.cn == word.cn && currWord.pinyin == word.pinyin) yield break;
        currWord = word;
        cnLabel.Text = word.cn;
        yield return DictHandle.InitDict();
        var found = DictHandle.FindDict(word.cn[0]);
        if (found is null) Log.Info(word.cn + "，信息空");

        var entry = found ?? new();
        (partLabel.Text, strokeNumLabel.Text, strokesLabel.Text) = (entry.p, entry.sn, entry.s);
        // With readings a, b and c in the entry and b as the word's own, the label shows b | a |
        // c.
        var others = entry.py.Count > 1 ? entry.py.Where(reading => reading != word.pinyin) : [];
        pinyinLabel.Text = string.Join(" | ", others.Prepend(word.pinyin));
        while (explainItems.Count < entry.e.Count) explainItems.Add(explainItem.Instantiate(row4).Need<DictExplainItem>());
        // After three meanings, a character with one keeps row 1 and hides rows 2 and 3.
        foreach (var (i, row) in explainItems.Index())
        {
            row.Node.Active = i < entry.e.Count;
            if (row.Node.Active) row.Init($"{i + 1}", entry.e[i]);
        }
    }
}

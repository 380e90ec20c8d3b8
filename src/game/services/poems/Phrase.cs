using System.Text;
using System.Text.Json.Serialization;

namespace Game.Services.Poems;

/// <summary>A line of text whose characters may carry a reading in square brackets, as in 行[xing2].</summary>
public class Phrase
{
    public string wordString = "";

    /// <summary>Authoring notes, kept as the record came; nothing reads them.</summary>
    public int tempId;

    public string tempTag = "";

    /// <summary>
    /// Finds the voice of the whole text. A poem is kept for the whole run, so it holds the way to its voice and not the
    /// sound, which lives in a bounded cache and is made again if it was let go.
    /// </summary>
    [JsonIgnore] public Func<AudioClip?> voice = () => null;

    private int charNum;
    private PlayableClip? playableClip;

    /// <summary>The voice of the whole text.</summary>
    [JsonIgnore]
    public AudioClip? audio
    {
        get => voice();
        set => voice = () => value;
    }

    public static string GetStrFromWords(IEnumerable<Word> _words) => string.Concat(_words.Select(word => word.cn));

    /// <summary>The line's characters, each with its listed reading, else its mark, else the dictionary's.</summary>
    public virtual List<Word> GetWords(bool withSymbol, bool withPinyin) => Split(withSymbol, withPinyin, readings: []);

    /// <summary>The number of characters, without punctuation.</summary>
    public int GetCharNum() => charNum != 0 ? charNum : GetWords(withSymbol: false, withPinyin: false).Count;

    public string GetWordStr(bool withSymbol)
    {
        var text = StringUtil.RemoveDependPinyins(wordString);
        return withSymbol ? text : StringUtil.RemoveSymbols(text);
    }

    /// <summary>The line's voice, or else its syllables joined.</summary>
    public AudioClip? GetAudio()
    {
        var own = audio;
        if (own is null) Log.Info("audio null: " + GetWordStr(withSymbol: true));
        return own ?? JoinSyllables();
    }

    public void SetPlayableClip(PlayableClip? p) => playableClip = p;

    public PlayableClip? GetPlayableClip() => playableClip;

    protected AudioClip? JoinSyllables() => SpeechCtrl.GetCombinedClip(GetWords(withSymbol: false, withPinyin: true));

    protected List<Word> Split(bool withSymbol, bool withPinyin, string[] readings)
    {
        var text = StringUtil.RemoveAllSpaces(wordString);
        (text, var marks) = CutMarks(withSymbol ? text : StringUtil.RemoveSymbols(text));
        var listed = new Queue<string>(readings);
        var words = new List<Word>();
        foreach (var (position, c) in text.Index())
        {
            var word = new Word { cn = c.ToString() };
            if (withSymbol && StringUtil.IsSymbol(word.cn)) word.wordType = WordType.Symbol;
            else if (!withPinyin) word.pinyin = "";
            else if (!listed.TryDequeue(out word.pinyin))
                word.pinyin = marks.GetValueOrDefault(position) ?? DictHandle.FindPinyin(c);
            words.Add(word);
        }

        if (!withSymbol) charNum = Math.Max(charNum, words.Count);
        return words;
    }

    /// <summary>Each mark goes under the position of the character before it. A lone bracket stays in the text.</summary>
    private static (string Text, Dictionary<int, string> Marks) CutMarks(string marked)
    {
        var (text, marks) = (new StringBuilder(), new Dictionary<int, string>());
        for (var i = 0; i < marked.Length; i++)
        {
            if (marked[i] == '[' && marked.IndexOf(']', i) is > 0 and var end)
                (marks[text.Length - 1], i) = (marked[(i + 1)..end], end);
            else text.Append(marked[i]);
        }

        return (text.ToString(), marks);
    }
}

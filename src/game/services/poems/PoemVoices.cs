namespace Game.Services.Poems;

/// <summary>Gives each phrase of a poem its voice. A recording under content/voices with the name used here wins.</summary>
internal static class PoemVoices
{
    public static PoemDataSet Give(PoemDataSet poem)
    {
        var (folder, poet) = ($"poems/{poem.poemId}", poem.authorData);
        poem.title.voice = Reciter($"{folder}/title", poem.title, Speaker.Zhilan);
        poet.author.voice = Reciter($"poets/{poet.authorId}", poet.author, Speaker.Zhilan);
        if (poet.dynasty is { } dynasty) dynasty.title.voice = Reciter($"dynasties/{dynasty.id}", dynasty.title, Speaker.Zhilan);
        foreach (var (index, line) in poem.content.Index())
            line.voice = Reciter($"{folder}/line{index + 1}", line, Speaker.Zhilan);
        GiveSecond(poem, Speaker.Poet);
        return poem;
    }

    /// <summary>Chooses who speaks the second voice of every line.</summary>
    public static void GiveSecond(PoemDataSet poem, Speaker poet)
    {
        foreach (var (index, line) in poem.content.Index())
            line.voice2 = Reciter($"poems/{poem.poemId}/line{index + 1}_second", line, poet);
    }

    private static Func<AudioClip?> Reciter(string name, PhraseWithPinyin phrase, Speaker speaker) =>
        () => Voice.Line(name, phrase.wordString, speaker, phrase.pinyinString, Pace.Poem);
}

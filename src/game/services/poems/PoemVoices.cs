namespace Game.Services.Poems;

/// <summary>Gives each phrase of a poem its voice. A recording under content/voices with the name used here wins.</summary>
internal static class PoemVoices
{
    public static PoemDataSet Give(PoemDataSet poem)
    {
        var (folder, poet) = ($"poems/{poem.poemId}", poem.authorData);
        poem.title.audio = Recite($"{folder}/title", poem.title, Speaker.Zhilan);
        poet.author.audio = Recite($"poets/{poet.authorId}", poet.author, Speaker.Zhilan);
        if (poet.dynasty is { } dynasty) dynasty.title.audio = Recite($"dynasties/{dynasty.id}", dynasty.title, Speaker.Zhilan);
        foreach (var (index, line) in poem.content.Index())
            line.audio = Recite($"{folder}/line{index + 1}", line, Speaker.Zhilan);
        GiveSecond(poem, Speaker.Poet);
        return poem;
    }

    /// <summary>Chooses who speaks the second voice of every line.</summary>
    public static void GiveSecond(PoemDataSet poem, Speaker poet)
    {
        foreach (var (index, line) in poem.content.Index())
            line.audio2 = Recite($"poems/{poem.poemId}/line{index + 1}_second", line, poet);
    }

    private static AudioClip Recite(string name, PhraseWithPinyin phrase, Speaker speaker) =>
        Voice.Line(name, phrase.wordString, speaker, phrase.pinyinString, Pace.Poem);
}

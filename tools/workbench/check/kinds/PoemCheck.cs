/*
 * Checks the poem files, then the addresses by which the game asks for poems. A file must both
 * read as a PoemDataSet and load as a PoemBrief before Inspect takes it apart. Title, author and
 * dynasty go through InspectPhrase; each line of the content goes through InspectLine, which calls
 * InspectPhrase and then tests the single characters for strokes and a dictionary explanation.
 */
namespace Workbench.Check.Kinds;

/// <summary>Every poem can be listed, read aloud, and written character by character.</summary>
public sealed class PoemCheck : ContentCheck
{
    protected override void Inspect()
    {
        foreach (var file in FilesIn("poems", ".json"))
            if (file.Read<PoemDataSet>() is { } poem && Loads(file)) Inspect(file, poem);

        foreach (var addr in PoemMgr.RandomAddrs.Append(PoemMgr.Instance.GetAddr()))
        {
            var id = PoemDataSet.GetIdFromAddr(addr);
            // The address must survive a round trip: the brief found for its id has to give the
            // same address back. An id without a brief gives null and fails too.
            In($"poems/{id}.json").Expect(PoemLibrary.FindBrief(id)?.GetPoemAddr() == addr, $"the game asks for \"{addr}\"");
        }
    }

    private static void Inspect(Place file, PoemDataSet poem)
    {
        var poet = file["authorData"];
        InspectPhrase(file["title"], poem.title);
        InspectPhrase(poet["author"], poem.authorData.author);
        if (poem.authorData.dynasty is { } dynasty) InspectPhrase(poet["dynasty"]["title"], dynasty.title);
        else poet["dynasty"].Fault("is missing");
        if (poem.authorData.profile != "") poet["profile"].NeedPicture(poem.authorData.profile);
        foreach (var (index, line) in poem.content.Index()) InspectLine(file["content"][index], line);

        file["thumb"].NeedPicture(poem.thumb);
        file["topics"].NeedGlyphs(string.Concat(poem.topics));
        // A Gaming poem has its mapName looked up whatever it holds; for other poems a map is
        // optional.
        if (poem.mapName != "" || poem.poemCourseType == PoemCourseType.Gaming)
            file["mapName"].Expect(Catalog.Contains<Template>(poem.mapName), $"there is no map \"{poem.mapName}\"");
    }

    private static void InspectPhrase(Place at, PhraseWithPinyin phrase)
    {
        at.NeedSpeech(phrase.wordString, phrase.pinyinString, Pace.Poem);
        at["pinyinString"].NeedGlyphs(phrase.pinyinString);
        foreach (var reading in phrase.GetReadings())
        {
            at["pinyinString"].NeedClip(reading);
            at["pinyinString"].NeedShownReading(reading);
        }
    }

    private static void InspectLine(Place at, PoemPhrase line)
    {
        InspectPhrase(at, line);
        foreach (var word in line.GetWords(withSymbol: true, withPinyin: false).Where(word => word.wordType != WordType.Symbol))
        {
            var isCharacter = StringUtil.KeepCharacter(word.cn) != "";
            // A word that is not marked as a symbol, but of which KeepCharacter keeps nothing, is
            // reported once here and spared the stroke and dictionary tests.
            if (!at["wordString"].Expect(isCharacter, $"{word.cn} would be taken for a character")) continue;
            at["wordString"].Expect(DictionaryCheck.StrokeCount(word.cn) is not null, $"there are no strokes for {word.cn}");
            // Matches only an entry whose list of explanations is empty. A null result does not
            // match, so a character without an entry is not reported here.
            if (DictHandle.FindDict(word.cn[0]) is { e: [] })
                at["wordString"].Fault($"the dictionary does not explain {word.cn}");
        }
    }

    /// <summary>
    /// The catalog is asked by file name, so a KeyNotFoundException is reported as a file not named
    /// after its poem's id. Exceptions of other kinds, apart from InvalidDataException, pass
    /// through to the caller.
    /// </summary>
    private bool Loads(Place file)
    {
        try
        {
            Catalog.Read<PoemBrief>(file.Name);
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException or KeyNotFoundException)
        {
            Report(failure is InvalidDataException ? failure.Message : $"{file.File}: is not named after a poem's id");
            return false;
        }
    }
}

/*
 * Turns a JSON file of questions into a QA_Dataset and checks it on the way. Read passes each item
 * down through Question, Option and Phrase, with a voice name that gains a number at each level.
 * The first broken rule throws from the field concerned, so the caller gets a complete dataset or
 * none.
 */
using System.Text.RegularExpressions;
using Game.Adventure.Controls;

namespace RPG.Part.QA;

/// <summary>Reads an adventure's questions. content/adventures/README.md describes the file for authors.</summary>
public static partial class QuestionFile
{
    public const string Stem = "questions";
    private const int LongestQuestion = 22, LongestAnswer = 6;

    public static bool IsName(string name) => Name().IsMatch(name);

    /// <exception cref="InvalidDataException">The file is missing or wrong; the message names the field.</exception>
    public static QA_Dataset Read(string key, string name = Stem)
    {
        var path = $"adventures/{key}/{name}.json";
        var file = JsonField.Parse(Resources.Files.ReadText(path) ?? throw new InvalidDataException($"{path} is missing"), path);
        // The numbers count from 1 in file order: for the key "k", the third answer to the second
        // question is "k/questions_2_3". Moving a question therefore changes the voice names of
        // its phrases. The root field is called "questions" whatever the file's name.
        return new([.. file.Allow(Stem).Require(Stem).Items().Select((item, i) => Question(item, key, $"{key}/{name}_{i + 1}"))]);
    }

    private static QA_Item Question(JsonField item, string key, string voice)
    {
        var listed = item.Allow("question", "options").Require("options");
        QA_Option[] options = [.. listed.Items().Select((option, i) => Option(option, key, $"{voice}_{i + 1}"))];
        // QA_Option_Cell takes its letter by index from Letters, so an eighth option would have
        // none. The message spells the limit out and must change along with Letters.
        if (options.Length < 2 || options.Length > QA_Option_Cell.Letters.Length) throw listed.Fault("must be two to seven");
        if (!options.Any(option => option.isCorrect)) throw listed.Fault("must have a correct one");
        return new(Phrase(item.Require("question"), voice, LongestQuestion), options);
    }

    private static QA_Option Option(JsonField option, string key, string voice)
    {
        var picture = option.Allow("answer", "picture", "correct").Require("picture");
        var art = Presentation.PathOf(picture.Text, key);
        if (!Sprite.Exists(art)) throw picture.Fault($"names no picture: \"{art}\"");
        // An option without "correct" counts as wrong.
        return new(option["correct"]?.Flag ?? false, Phrase(option.Require("answer"), voice, LongestAnswer), Sprite.Load(art));
    }

    private static QA_Phrase Phrase(JsonField field, string voice, int longest)
    {
        // The limit applies to the text without its reading marks, but the voice gets the text
        // with them.
        var shown = StringUtil.RemoveDependPinyins(field.Text);
        if (shown.Length == 0 || shown.Length > longest) throw field.Fault($"must have 1 to {longest} characters");
        return new(shown, Voice.Line(voice, field.Text, Speaker.Zhilan), field.Text);
    }

    /// <summary>
    /// Accepts "questions" and "questions-2", but not "my-questions" or "questions.json".
    /// </summary>
    [GeneratedRegex($@"^{Stem}[\w-]*$")]
    private static partial Regex Name();
}

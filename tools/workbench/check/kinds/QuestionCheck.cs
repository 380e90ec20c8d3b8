/*
 * Reads the race question files among the adventures and checks their questions.
 * QuestionFile.IsName picks the files, and the folder name and file name together tell
 * QuestionFile.Read what to load. Each question goes to the other Inspect, and a file refused with
 * an InvalidDataException is reported before the loop moves on.
 */
using RPG.Part.QA;

namespace Workbench.Check.Kinds;

/// <summary>Every question of a race can be shown, spoken and answered.</summary>
public sealed class QuestionCheck : ContentCheck
{
    protected override void Inspect()
    {
        foreach (var file in FilesIn("adventures", ".json").Where(file => QuestionFile.IsName(file.Name)))
        {
            try
            {
                var questions = QuestionFile.Read(file.File.Split('/')[1], file.Name).questions;
                file.Expect(questions.Length > 0, "has no questions");
                foreach (var (index, item) in questions.Index()) Inspect(file[QuestionFile.Stem][index], item);
            }
            catch (InvalidDataException refusal)
            {
                Report(refusal.Message);
            }
        }
    }

    private static void Inspect(Place at, QA_Item item)
    {
        at["question"].NeedSpeech(item.question.written);
        // Answers "1", "2" and "2" leave two distinct ones out of three options, which is a fault.
        var different = item.options.DistinctBy(option => option.answer.str).Count();
        at["options"].Expect(different == item.options.Length, "has an answer twice");
        foreach (var (index, option) in item.options.Index()) at["options"][index]["answer"].NeedSpeech(option.answer.written);
    }
}

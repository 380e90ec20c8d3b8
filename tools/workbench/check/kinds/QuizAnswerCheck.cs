using System.Text;
using System.Text.Json;
using RPG.Part.QA;

namespace Workbench.Check.Kinds;

/// <summary>Every question of a race has exactly one right answer among its options. Each fault names its line.</summary>
public sealed class QuizAnswerCheck : ContentCheck
{
    protected override void Inspect()
    {
        foreach (var file in FilesIn("adventures", ".json").Where(file => QuestionFile.IsName(file.Name)))
        {
            var text = Resources.Files.ReadText(file.File) ?? "";
            try
            {
                foreach (var (index, (line, right)) in Questions(text).Index())
                {
                    var at = file[$"line {line}, questions[{index}]"];
                    at.Expect(right > 0, "has no right answer among its options");
                    at.Expect(right < 2, $"has {right} right answers");
                }
            }
            catch (JsonException failure)
            {
                file.Fault(failure);
            }
        }
    }

    /// <summary>For each question, the line where it starts and how many of its options are marked right.</summary>
    private static List<(int Line, int Right)> Questions(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        var found = new List<(int Line, int Right)>();
        while (reader.Read())
        {
            // A question is an object at depth 2: the file's object, its list, and then the question.
            if (reader is { TokenType: JsonTokenType.StartObject, CurrentDepth: 2 })
                found.Add((LineOf(bytes, reader.TokenStartIndex), 0));
            else if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 5 } && reader.ValueTextEquals("correct") &&
                     reader.Read() && reader.TokenType == JsonTokenType.True && found.Count > 0)
                found[^1] = found[^1] with { Right = found[^1].Right + 1 };
        }
        return found;
    }

    private static int LineOf(byte[] bytes, long offset) => 1 + bytes.AsSpan(0, (int)offset).Count((byte)'\n');
}

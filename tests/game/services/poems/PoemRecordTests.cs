/*
 * Reads a full poem record from JSON into PoemDataSet and writes it back, to show that no field
 * gets lost on the way. It uses the serializer context declared below, which includes public
 * fields as well as properties.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tests.Game.Services.Poems;

public sealed class PoemRecordTests
{
    // A record as a content host may send it, with every field that the authoring tools write.
    private const string Record = """
        {"poemId":"06_015_0014",
         "title":{"wordString":"回乡偶书","tempId":3,"tempTag":"t","pinyinString":"huí xiāng ǒu shū"},
         "authorData":{"authorId":"06_015","popularity":87,
           "dynasty":{"id":"06","startYear":618,"endYear":907,
             "title":{"wordString":"唐","tempId":0,"tempTag":"","pinyinString":"táng"},
             "desc":{"wordString":"一个朝代","tempId":1,"tempTag":"d","pinyinString":""}},
           "author":{"wordString":"贺知章","tempId":0,"tempTag":"","pinyinString":"hè zhī zhāng"},"profile":""},
         "content":[{"wordString":"少小离家老大回，","tempId":7,"tempTag":"l","pinyinString":""}],
         "thumb":"","isEduRequired":true,"devCompleted":true,"gradeName":"二年级上","mapName":"yard",
         "writeChars":"少小","readCharNum":14,"topics":["思乡"],"poemCourseType":"Gaming"}
        """;

    [Fact]
    public void AHostsRecordIsSavedAsItCame()
    {
        var poem = RecordJson.Read(Record, PoemRecordJson.Default.PoemDataSet);
        // The parsed trees are compared, so spacing and property order may differ, while a
        // dropped, renamed or added field fails.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Record), JsonNode.Parse(RecordJson.Write(poem, PoemRecordJson.Default.PoemDataSet))));
        // The brief has to carry over devCompleted, under the name isDevCompleted, and the grade.
        Assert.Equal((true, "二年级上"), (PoemBrief.Of(poem).isDevCompleted, PoemBrief.Of(poem).gradeName));
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PoemDataSet))]
internal sealed partial class PoemRecordJson : JsonSerializerContext;

namespace Workbench.Check.Kinds;

/// <summary>
/// Every radical on the dictionary card is one of the standard list for simplified characters, and every stroke sequence
/// names as many strokes as the child traces. Each fault names the line of the entry.
/// </summary>
public sealed class RadicalCheck : ContentCheck
{
    private const string File = "map/dict.json";

    /// <summary>The 201 main radicals, by their number of strokes.</summary>
    private const string Main =
        "一丨丿丶乙" +
        "二十厂匚卜冂八人勹儿匕几亠冫冖凵卩刀力又厶廴" +
        "干工土艹寸廾大尢弋小口囗山巾彳彡夕夂丬广门宀辶彐尸己弓子屮女飞马幺巛" +
        "王无韦木支犬歹车牙戈比瓦止攴日贝水见牛手气毛长片斤爪父月氏欠风殳文方火斗户心毋" +
        "示甘石龙业目田罒皿生矢禾白瓜鸟疒立穴疋皮癶矛" +
        "耒老耳臣覀而页至虍虫肉缶舌竹臼自血舟色齐衣羊米聿艮羽糸" +
        "麦走赤豆酉辰豕卤里足邑身釆谷豸龟角言辛" +
        "青雨非齿黾隹阜金鱼隶" +
        "革面韭骨香鬼食音首" +
        "髟鬲鬥高" +
        "黄麻鹿" +
        "鼎黑黍" +
        "鼓鼠" +
        "鼻" +
        "龠";

    /// <summary>The forms that a main radical takes in part of a character, such as 氵 for 水 and 饣 for 食.</summary>
    private const string Attached =
        "乛乚⺊川丷亻入㔾刂⺈士兀⺌⺍⺕已巳玉旡攵曰氵氺牜⺧扌龵犭爫灬忄⺗母爿礻网⺲⺪耂西⺮衤⺶⺷肀纟⻊阝讠钅饣";

    public static bool IsStandard(string radical) =>
        radical.Length == 1 && (Main.Contains(radical[0]) || Attached.Contains(radical[0]));

    protected override void Inspect()
    {
        var file = In(File);
        if (file.Read<WordList>() is not { } list) return;
        var lines = (Resources.Files.ReadText(File) ?? "").Split('\n');
        foreach (var entry in list.words)
        {
            var line = Array.FindIndex(lines, text => text.Contains($"\"c\": \"{entry.c}\"")) + 1;
            var at = file[$"line {line}, {entry.c}"];
            at["p"].Expect(IsStandard(entry.p), $"{entry.p} is not a radical of the standard list for simplified characters");
            if (DictionaryCheck.StrokeCount(entry.c) is { } traced)
                at["s"].Expect(entry.s.Length == traced, $"names {entry.s.Length} strokes, but {traced} are traced");
        }
    }
}

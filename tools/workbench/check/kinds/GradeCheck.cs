/*
 * Compares the two places that record a poem's grade. The first loop walks the grade list, checks
 * each id against the catalog and fills gradeOf; the second reads each poem file and looks its
 * name up in that map, so the loops must stay in this order.
 */
namespace Workbench.Check.Kinds;

/// <summary>The course list and the poems agree on which poem is in which grade.</summary>
public sealed class GradeCheck : ContentCheck
{
    protected override void Inspect()
    {
        var file = In("catalogue/GradeList.json");
        if (file.Read<Grades>() is not { } list) return;
        var gradeOf = new Dictionary<string, string>();
        foreach (var (index, grade) in list.GradeDataSets.Index())
        {
            var at = file["gradeDataSets"][index];
            at["gradeId"].NeedGlyphs(grade.GradeId);
            foreach (var (item, id) in grade.CourseItem.Index())
            {
                at["courseItem"][item].Expect(Catalog.Contains<PoemBrief>(id), $"there is no poem \"{id}\"");
                // TryAdd keeps the first grade of a repeated id, and the poem is later compared
                // with that one.
                at["courseItem"][item].Expect(gradeOf.TryAdd(id, grade.GradeId), $"\"{id}\" is listed twice");
            }
        }

        foreach (var poem in FilesIn("poems", ".json"))
        {
            if (poem.Read<PoemDataSet>() is not { gradeName: var name }) continue;
            // A poem in no grade looks up as null, which differs from its grade name and is
            // reported.
            poem["gradeName"].Expect(gradeOf.GetValueOrDefault(poem.Name) == name, $"{file.File} does not list it in \"{name}\"");
        }
    }

    private sealed record Grades(string ListId, List<Grade> GradeDataSets);

    private sealed record Grade(string GradeId, List<string> CourseItem);
}

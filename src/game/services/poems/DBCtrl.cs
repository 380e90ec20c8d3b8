namespace DB;

/// <summary>Holds one poem apart from the screens' own, which is in <see cref="PoemMgr"/>.</summary>
public static class DBCtrl
{
    private static readonly RunLocal<PoemDataSet?> currPoem = new(() => null);

    /// <summary>While no poem is held this asks the catalogue for "画", and gives null.</summary>
    public static PoemDataSet? GetCurrPoem()
    {
        if (currPoem.Value is null) Catalog.Load<PoemDataSet>("画").Then(poem => currPoem.Value ??= poem);
        return currPoem.Value;
    }

    public static void SetCurrPoem(PoemDataSet _poem) => currPoem.Value = _poem;

    public static void ClearCurrPoem() => currPoem.Value = null;

    public static string GetCurrPoemId() => "";
}

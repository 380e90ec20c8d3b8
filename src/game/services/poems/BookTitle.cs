namespace Game.Services.Poems;

/// <summary>A poem's title as a book prints it: between 《》, with full-width brackets beside them.</summary>
public static class BookTitle
{
    public static string Of(string title) => $"《{title.Replace('(', '（').Replace(')', '）')}》";
}

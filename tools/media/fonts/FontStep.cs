using Media.Packages;

namespace Media.Fonts;

/// <summary>The game's typeface in two weights.</summary>
internal sealed class FontStep : IMediaStep
{
    // In spite of the "latin" in their names, these files hold the whole typeface.
    private const string Regular = "files/lxgw-wenkai-latin-500-normal.woff";
    private const string Bold = "files/lxgw-wenkai-latin-700-normal.woff";
    private const string Licence = "LICENSE";

    private static readonly NpmPackage Package = new("@fontsource/lxgw-wenkai", "5.3.0",
        "+U5AAOXeaB7o+3G0Qm7I7Djz2Jd1hqNY+kClOZH8bTunyyGa2WxY12LZftt2AqUsxlfxwdQpd75Js1HQIt4H4g==");

    public string Name => "fonts";

    public IReadOnlyList<string> Inputs => ["tools/media/fonts"];

    public void Run(StepOutput output)
    {
        var files = Package.Read(path => path is Regular or Bold or Licence);
        output.Write("fonts/regular.ttf", Woff.Unwrap(files[Regular]));
        output.Write("fonts/bold.ttf", Woff.Unwrap(files[Bold]));
        output.Write("licences/lxgw-wenkai.txt", files[Licence]);
    }
}

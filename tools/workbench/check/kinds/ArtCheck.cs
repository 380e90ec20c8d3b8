/*
 * Checks the avatars by name, then takes each SVG through three steps: its references must
 * resolve, it must have a size, and it must load as a drawing. Faults go to the file's Place, so
 * one bad drawing does not stop the rest.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Workbench.Check.Kinds;

/// <summary>Every SVG loads and finds what it refers to, and every avatar is there.</summary>
public sealed partial class ArtCheck : ContentCheck
{
    public static IEnumerable<string> Avatars => Enumerable.Range(1, 32).Select(number => $"avatars/Avatar_{number:00}");

    protected override void Inspect()
    {
        foreach (var avatar in Avatars) In("art/avatars").NeedPicture($"art/{avatar}");
        foreach (var file in FilesIn("", ".svg"))
        {
            try
            {
                Inspect(file, Resources.Files.Locate(file.File)!);
            }
            catch (XmlException failure)
            {
                file.Fault(failure.Message);
            }
        }
    }

    private static void Inspect(Place file, string onDisk)
    {
        var drawing = XDocument.Load(onDisk, LoadOptions.SetLineInfo);
        var attributes = drawing.Descendants().Attributes().ToList();
        // Stored with a leading # to match references as written: fill="url(#a)" yields "#a",
        // which an element with id="a" satisfies.
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(id => "#" + id.Value).ToHashSet();
        foreach (var attribute in attributes)
        {
            var at = file[$"line {((IXmlLineInfo)attribute).LineNumber}, {attribute.Name.LocalName}"];
            foreach (var target in TargetsOf(attribute))
                at.Expect(ids.Contains(target) || File.Exists(Path.Combine(onDisk, "..", target)), $"there is no \"{target}\"");
        }

        // Without a size the drawing test is skipped, so one cause is not reported twice.
        if (!file.Expect(VectorSprite.FromSvg(onDisk) is not null, "has no width and height")) return;

        // The pictures that it places are each loaded in their own turn.
        drawing.Descendants().Where(element => element.Name.LocalName == "image").Remove();
        using var svg = new SKSvg();
        file.Expect(svg.FromSvg(drawing.ToString()) is not null, "cannot be drawn");
    }

    /// <summary>
    /// Comparing the local name accepts both href and xlink:href; any other attribute may hold
    /// several url(...) references, or none.
    /// </summary>
    private static IEnumerable<string> TargetsOf(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value]
        : Url().Matches(attribute.Value).Select(url => url.Groups[1].Value);

    [GeneratedRegex(@"url\(([^)]*)\)")]
    private static partial Regex Url();
}

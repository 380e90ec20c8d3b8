using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Animation.Files;

/// <summary>One picture of a figure, and where it lies in its sheet (y down).</summary>
internal sealed record RigPicture(Sprite Sprite, SKRect Place);

/// <summary>An SVG whose top-level groups are pictures, named by their ids. Each is cut out when first asked for.</summary>
internal sealed class RigSheet
{
    // How far from the origin art may lie, and the clear edge that keeps a turned picture's outline smooth.
    private const int Reach = 2048, Margin = 4;

    private readonly XElement svg;
    private readonly Dictionary<string, Lazy<RigPicture>> pictures = [];

    /// <exception cref="InvalidDataException">The file is missing or is not XML.</exception>
    public RigSheet(string file, string? text)
    {
        try
        {
            svg = XElement.Parse(text ?? throw new InvalidDataException($"{file} is missing"));
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }

        foreach (var group in svg.Elements(svg.Name.Namespace + "g"))
            if (group.Attribute("id") is { } id) pictures[id.Value] = new(() => Cut(group));
    }

    public bool Has(string picture) => pictures.ContainsKey(picture);

    public RigPicture? Find(string picture) => pictures.GetValueOrDefault(picture)?.Value;

    private RigPicture Cut(XElement group)
    {
        var shown = new XElement(group);
        shown.SetAttributeValue("display", null);
        var alone = new XElement(svg.Name, svg.Attributes(), svg.Elements(svg.Name.Namespace + "defs"), shown);
        alone.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        alone.SetAttributeValue("width", 2 * Reach);
        alone.SetAttributeValue("height", 2 * Reach);

        // Recording with a spatial index shrinks the result's bounds to roughly what was drawn.
        using var source = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(-Reach, -Reach, 2 * Reach, 2 * Reach), useRTree: true);
        recording.Translate(-Reach, -Reach);
        source.FromSvg(alone.ToString())?.Playback(recording);
        var art = recorder.EndRecording();
        var place = SKRect.Inflate(InkedArea(art), Margin, Margin);
        var sprite = new VectorSprite(new(place.Width, place.Height), canvas => canvas.DrawPicture(art, -place.Left, -place.Top));
        return new(sprite, place);
    }

    /// <summary>Found on a small proof: the recorded bounds of turned art are several times too large.</summary>
    private static SKRect InkedArea(SKPicture art)
    {
        const float Cell = 3;
        var rough = art.CullRect;
        var (width, height) = ((int)(rough.Width / Cell) + 1, (int)(rough.Height / Cell) + 1);
        using var proof = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(proof);
        canvas.Clear();
        canvas.Scale(1 / Cell);
        canvas.DrawPicture(art, -rough.Left, -rough.Top);

        var inked = SKRect.Empty;
        for (var y = 0; y < height; y++)
        {
            var row = proof.GetPixelSpan().Slice(y * proof.RowBytes, width);
            var (first, last) = (row.IndexOfAnyExcept((byte)0), row.LastIndexOfAnyExcept((byte)0));
            if (first < 0) continue;
            var line = SKRect.Create(rough.Left + first * Cell, rough.Top + y * Cell, (last - first + 1) * Cell, Cell);
            inked = inked.IsEmpty ? line : SKRect.Union(inked, line);
        }

        return inked;
    }
}

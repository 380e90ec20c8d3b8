namespace RPG.Module.Map.Files;

/// <summary>
/// Builds a map from its file; see content/adventures/README.md. It can make only what <see cref="MapKinds"/> lists.
/// </summary>
public sealed class MapFile
{
    // Far enough apart that no camera shows two parts, or somebody who was left behind in another.
    private const float PartGap = 30;

    private readonly Dictionary<string, Node> named = [];
    private readonly List<MapObject> objects = [];

    /// <exception cref="InvalidDataException">Its message names the file and the field.</exception>
    public MapFile(string key, string? text = null)
    {
        text ??= Resources.Files.ReadText(PathOf(key)) ?? throw new InvalidDataException($"{PathOf(key)} is missing");
        var map = JsonField.Parse(text, PathOf(key)).Allow("start", "parts");
        (Key, Root) = (key, new Node(key).With(Ctrl, new Preloader()));
        var left = 0f;
        foreach (var part in map.Require("parts").Items())
        {
            Ctrl.views.Add(new MapPart(this, part, left).Node);
            left = Ctrl.views[^1].Need<CameraBounds>().Area.XMax + PartGap;
        }

        // Kinds come last, because they may name an object that is written further down.
        foreach (var thing in objects) MapKinds.AddTo(thing);
        Ctrl.startSpawn = Find(map.Require("start"));
        Ctrl.SwitchToView(PartOf(map.Require("start")).Name);
    }

    public string Key { get; }

    /// <summary>The map, outside the world.</summary>
    public Node Root { get; }
    public MapCtrl Ctrl { get; } = new();

    /// <summary>Its parts and the objects that have a name.</summary>
    public IEnumerable<Node> Named => named.Values;

    /// <summary>The kinds that its objects have.</summary>
    public HashSet<string> Kinds { get; } = [];

    /// <summary>The fields that name a block of the story, which a map cannot check by itself.</summary>
    public List<JsonField> BlockFields { get; } = [];

    public static string PathOf(string key) => $"adventures/{key}/map.json";

    public static void Install() =>
        Catalog.RegisterFiles(PathOf("*"), file => new Template(() => new MapFile(file.Key, file.Text).Root));

    internal int Enlist(MapObject thing)
    {
        objects.Add(thing);
        return objects.Count;
    }

    internal void Name(Node node, JsonField name)
    {
        if (name.Text == "" || name.Text.Any(char.IsWhiteSpace)) throw name.Fault("must be a name without spaces");
        if (name.Text is PartyLayout.HeroName or PartyLayout.RobotName || !named.TryAdd(name.Text, node))
            throw name.Fault($"is taken: \"{name.Text}\"");
        node.Name = name.Text;
    }

    internal Node Find(JsonField name) => named.GetValueOrDefault(name.Text) ?? throw name.Unknown("object");

    internal Node PartOf(JsonField name) => Ctrl.PartAt(Find(name)) ?? throw name.Fault("lies outside its part");

    internal VectorSprite Art(JsonField name)
    {
        string[] places = name.Text.Contains('/') ? ["art"] : [$"adventures/{Key}/art", "art/scenery"];
        var path = places.Select(place => $"{place}/{name.Text}").FirstOrDefault(Sprite.Exists);
        return Sprite.Load(path) as VectorSprite ?? throw name.Unknown("SVG picture");
    }
}

/*
 * Checks how a written map is read, judged for reachability, painted and turned into zones. Read
 * and Text put a few fields into a small fixed map, so each case states just what matters to it.
 * The fields belong to the third object, at 1000, 500, between the start on the left and the goal
 * on the right. The tests share one Playground per instance, which Dispose closes.
 */
using RPG.Module.Map;
using RPG.Module.Map.Files;
using Workbench.Maps;

namespace Tests.Game.Adventure.Maps;

public sealed class MapFileTests : IDisposable
{
    private readonly Playground app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Expected texts are beginnings of the message after the object's path, so a case may leave
    /// out the offending value.
    /// </summary>
    [Theory]
    [InlineData("'art': 'wilow'", "art names no SVG picture: \"wilow\"")]
    [InlineData("'art': '../../poems/x'", "art names no SVG picture")]
    [InlineData("'script': {}", "script is not a known field")]
    [InlineData("'name': '起点'", "name is taken")]
    [InlineData("'rig': 'person', 'skin': 'king'", "skin names no skin")]
    [InlineData("'talk': {}", "area is missing")]
    [InlineData("'area': { 'circle': [0, 0] }", "area.circle must be a list of 3 numbers")]
    [InlineData("'area': { 'circle': [0, 0, 50] }, 'item': { 'id': '龙' }", "item.id names no item")]
    [InlineData("'area': { 'circle': [0, 0, 50] }, 'switch': { 'to': '远方' }", "switch.to names no object")]
    [InlineData("'rig': 'dog', 'solid': { 'circle': [0, 0, 50] }, 'member': {}", "solid cannot go with member")]
    [InlineData("'sway': { 'distance': 9, 'seconds': 0 }", "sway.seconds must be above 0")]
    [InlineData("'children': [{ 'at': [0, 0], 'light': { 'size': 3 } }]", "children[0].light.size is not a known field")]
    public void A_fault_names_the_file_and_the_field(string fields, string fault) => Assert.StartsWith(
        "adventures/test/map.json: parts[0].objects[2]." + fault,
        Assert.Throws<InvalidDataException>(() => Read(fields)).Message);

    /// <summary>
    /// The object's y is 500, so a height of 700 covers -100 to 600 and leaves a way round below. A
    /// height of 1200 reaches 1100, past the part's 1080, and cuts the goal off. With a name the
    /// same barrier passes. The circle lies around the goal itself.
    /// </summary>
    [Theory]
    [InlineData("'solid': { 'rect': [-20, -600, 40, 700] }", null)]
    [InlineData("'solid': { 'rect': [-20, -600, 40, 1200] }", "is cut off")]
    [InlineData("'solid': { 'rect': [-20, -600, 40, 1200] }, 'name': '栅栏'", null)]
    [InlineData("'solid': { 'circle': [700, 0, 250] }", "is too far")]
    public void A_target_behind_something_that_cannot_be_taken_away_is_found_out(string fields, string? fault)
    {
        var map = Read(fields);
        // The message is cut to the expected length. If none is expected but one comes, the cut
        // gives an empty string, which still differs from null.
        Assert.Equal(fault, MapReach.Fault(map, map.Root.Find("终点")!)?[..(fault?.Length ?? 0)]);
    }

    [Fact]
    public void Ground_of_many_tiles_is_painted_where_it_was_written_and_what_stands_lower_is_in_front()
    {
        foreach (var (name, color) in new[] { ("red", "#F00"), ("green", "#0F0"), ("blue", "#00F") })
            app.AddContent($"adventures/test/art/{name}.svg", System.Text.Encoding.UTF8.GetBytes(
                $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'>" +
                $"<path d='M0 0H200V200H0Z' fill='{color}'/></svg>"));
        // The text closes the third object and opens more, leaving the last for the template to
        // close. Pictures stand on their point: blue at y 500 covers green at 450, but the green
        // with depth 60 counts as 510 and comes in front.
        app.AddContent(MapFile.PathOf("test"), System.Text.Encoding.UTF8.GetBytes(Text("""
            'art': 'blue' }, { 'art': 'green', 'at': [1100, 450] }, { 'art': 'green', 'at': [850, 450], 'depth': 60 },
            { 'art': 'red', 'layer': 'ground', 'at': [1536, 612]
            """)));
        using var picture = Texture.Decode(File.ReadAllBytes(MapCommand.Draw(app, "test", app.DataFolder, 1)[0]))!;

        (int X, int Y, string Color)[] expected =
            [(1050, 400, "#00F"), (920, 400, "#0F0"), (1535, 511, "#F00"), (1536, 512, "#F00"),
                (1630, 605, "#F00"), (1640, 512, "#FBF4E4")];
        // Spots are written from the top while ColorAt counts rows from the bottom, so row 400 is
        // read as 679.
        Assert.All(expected, spot => Assert.Equal(Color.Hex(spot.Color), picture.ColorAt(spot.X, 1079 - spot.Y)));
    }

    [Fact]
    public void Any_shape_an_author_may_draw_becomes_a_zone_that_is_entered_where_it_was_drawn()
    {
        // The fixed seed gives the same 150 shapes in each run, so a failure can be repeated.
        var random = new Random(3);
        var walker = World.Add(new Node { Tag = "Player" }.With(new Body(), new Collider { Radius = 0.05f }));
        for (var i = 0; i < 150; i++)
        {
            var corners = Enumerable.Range(0, 5).Select(_ => $"[{random.Next(-400, 400)}, {random.Next(-400, 400)}]");
            var points = string.Join(",", corners);
            var shape = (i % 3) switch
            {
                0 => $"'polygon': [{points}]",
                1 => $"'road': [{points}], 'width': {random.Next(20, 200)}",
                _ => $"'ellipse': [0, 0, {random.Next(8, 900)}, {random.Next(8, 60)}]",
            };
            var map = World.Add(Read($"'name': '区', 'area': {{ {shape} }}, 'depthShift': {{ 'visible': true }}").Root);
            var zone = map.Find("区")!.Need<Collider>();
            // Every seventh covered cell is tried, which keeps the run short and still spreads
            // over the shape.
            foreach (var cell in CellCover.Inside(zone.Outlines, zone.Node.Position).Where((_, index) => index % 7 == 0))
            {
                // Half a cell is added to stand at the cell's middle, and the walker's small
                // radius keeps it from touching a zone next door.
                walker.Position = (new Vector2(cell.X, cell.Y) + new Vector2(0.5f)) * WalkableGround.CellSize;
                Physics2D.Step();
                // The zone's depth shift raises Z, which is how entering it shows. The shape is
                // given as the failure message.
                Assert.True(walker.Z > 0, shape);
            }

            // The old zone must be gone before the next shape is tried, or it could lift the
            // walker in its place.
            map.DestroyNow();
            app.Step(2);
        }
    }

    private static MapFile Read(string fields) => new("test", Text(fields));

    /// <summary>
    /// Single quotes become double ones at the end, so the fields must not contain an apostrophe.
    /// </summary>
    private static string Text(string fields) => $$"""
        { 'start': '起点', 'parts': [{ 'name': '田', 'size': [1920, 1080], 'walk': [{ 'rect': [0, 0, 1920, 1080] }], 'objects': [
          { 'name': '起点', 'at': [200, 500] }, { 'name': '终点', 'at': [1700, 500] }, { 'at': [1000, 500], {{fields}} }
        ] }] }
        """.Replace('\'', '"');
}

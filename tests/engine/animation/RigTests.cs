/*
 * Draws a small rig from files in a temporary package folder and compares single pixels, covering
 * pose, skin, fading, speed and broken content. The constructor writes the rig and its two
 * pictures before it makes the run that reads them. Stand puts a rig in the world, and ColorsAt
 * captures it and reads points measured from the rig's origin.
 */
namespace Tests.Engine.Animation;

public sealed class RigTests : IDisposable
{
    private const string Red = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1">
          <g id="body"><rect x="-10" y="-20" width="20" height="20" fill="red"/></g>
          <g id="open" display="none"><rect y="-20" width="10" height="10" fill="lime"/></g>
          <g id="shut"/>
        </svg>
        """;

    private const string Blue = """
        <svg xmlns="http://www.w3.org/2000/svg"><g id="body"><rect x="-10" y="-20" width="20" height="20" fill="blue"/></g></svg>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("rigs-").FullName;
    private readonly Run run;

    public RigTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "rigs"));
        Write("puppet.json", RigTrackTests.Puppet);
        Write("red.svg", Red);
        Write("blue.svg", Blue);
        run = new(new() { DataFolder = folder, PackageFolders = [folder] });
    }

    public void Dispose()
    {
        // The run has this folder as its data folder, so it ends before the folder is deleted.
        run.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Parts_are_drawn_where_the_pose_and_the_skin_put_them()
    {
        var rig = Stand(new("puppet"));
        rig.Play("point");
        // The pose moves the body 40 to the left, so it covers x from -50 to -30 and y from 0 to
        // 20, with the open eye over its upper right quarter.
        Assert.Equal([new(1, 0, 0), new(0, 1, 0), Color.Clear], ColorsAt(rig, (-45, 5), (-35, 15), (0, 5)));

        rig.Skin = "blue";
        // This skin doubles the body about its origin, to x from -60 to -20 and y up to 40. Its
        // second picture replaces only the body, so the eye still comes from the red one.
        Assert.Equal([new(0, 0, 1), new(0, 1, 0)], ColorsAt(rig, (-55, 35), (-25, 35)));
    }

    [Fact]
    public void A_fading_figure_does_not_show_one_part_through_another()
    {
        // The green eye lies over the red body. Were each part faded by itself, red would show
        // through; the figure must fade as a whole.
        var eye = ColorsAt(Stand(new("puppet") { Alpha = 0.5f }), (5, 15))[0];
        Assert.Equal(0, eye.R);
        Assert.Equal(0.5, eye.A, 0.01);
    }

    [Fact]
    public void A_part_that_shows_another_picture_is_drawn_with_it()
    {
        var rig = Stand(new("puppet"));
        Assert.Equal([new(0, 1, 0)], ColorsAt(rig, (5, 15)));

        // The blink shuts the eyes at 0.5 seconds, and the shut picture is empty, so the red body
        // appears.
        rig.Advance(0.6f);
        Assert.Equal([new(1, 0, 0)], ColorsAt(rig, (5, 15)));
    }

    [Fact]
    public void Both_speeds_count_and_new_data_ends_the_wait()
    {
        // The speeds multiply to 0.5 * 4 = 2, so the slide of one second takes half a second, or
        // thirty steps of a sixtieth. It must still run after 28 steps and be over after 32.
        var rig = Stand(new("puppet") { Speed = 0.5f, TrackSpeed = 4 });
        List<string> completed = [];
        rig.Completed += completed.Add;
        var (slide, point) = (rig.Play("slide"), rig.Queue("point"));
        for (var frame = 0; frame < 28; frame++) run.Step();
        Assert.False(slide.IsDone);

        for (var frame = 0; frame < 4; frame++) run.Step();
        Assert.Equal(("slide", "point"), (Assert.Single(completed), rig.Animation));

        // Assigning even the same data starts afresh: whoever awaits the point is released, and no
        // animation is left.
        rig.Data = rig.Data;
        Assert.True(point.IsDone);
        Assert.Null(rig.Animation);
    }

    [Theory]
    [InlineData("puppet.json", "{", "puppet.json")]
    [InlineData("red.svg", "<svg", "red.svg")]
    [InlineData("red.svg", "<svg/>", "puppet.json: skins.red.art has no picture \"body\"")]
    public void Broken_content_is_reported_and_draws_nothing(string file, string text, string fault)
    {
        // The rig is sound at first, so the fault found below comes from the text written next.
        Assert.Empty(Rigs.Faults(Resources.Files, "puppet"));
        Write(file, text);
        Assert.StartsWith(fault, Rigs.Faults(Resources.Files, "puppet")[0]);

        var rig = Stand(new("puppet"));
        // The playback must be done at once, or a script awaiting it would hang on broken content.
        Assert.True(rig.Play("dance").IsDone);
        Assert.Equal([Color.Clear], ColorsAt(rig, (-5, 5)));
        Assert.True(rig.Enabled);
    }

    private static Rig Stand(Rig rig) => World.Keep(new Node().Sized(200, 200)).Add(rig);

    private static Color[] ColorsAt(Rig rig, params (int X, int Y)[] points)
    {
        // The rig's origin falls at (100, 100), the middle of the picture, and y counts upwards.
        using var picture = Renderer.Capture(rig.Node, 200, 200);
        return [.. points.Select(point => picture.ColorAt(100 + point.X, 100 + point.Y))];
    }

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(folder, "rigs", file), text);
}

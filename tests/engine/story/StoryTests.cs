/*
 * Runs small story scripts and checks what they do, in which order, and how mistakes in them are
 * reported. `Read` turns a one-line script into a file text and reads it against the objects of
 * `stage`; `Play` insists on a faultless reading and puts the flowchart into the world. The `note`
 * command defined here leaves a trace, so the order of execution can be compared as a string such
 * as "abcd".
 */
using Engine.Story;
using Engine.Story.Reading;

namespace Tests.Engine.Story;

public sealed class StoryTests : AppTest
{
    private readonly Node stage = new Node("Stage").Holding(
        new Node("Boat"), new Node("Pier").At(4, 2), new Node("Man").Holding(new Node("Body").With(new Clickable())));

    private Flowchart story = null!;

    private string Notes => string.Concat(Note.Taken.Value);

    /// <summary>
    /// `call` waits for the other block, while `run` lets it go as far as its first wait and then
    /// carries on. In the fifth row A notes at 0, 1 and 2 seconds, B sets x at 2.5, and the loop
    /// ends at 3: "aaab". Running a block that is already running does nothing, a `once` is not
    /// used up while its condition fails, and an empty loop must still let frames pass.
    /// </summary>
    [Theory]
    [InlineData("note a; call B; note d; == B; note b; wait 1; note c", "abcd")]
    [InlineData("note a; run B; note c; == B; note b; wait 1; note d", "abcd")]
    [InlineData("set x; if x and not y; note a; else; note b; end; note c; == B; set y", "ac")]
    [InlineData("set x; if not x; if x; note a; else; note b; end; else; note c; end; note d", "cd")]
    [InlineData("run B; while not x; note a; wait 1; end; note b; == B; wait 2.5; set x", "aaab")]
    [InlineData("run B; wait until x; note b; == B; wait 1; note a; set x", "ab")]
    [InlineData("note a; stop; note b", "a")]
    [InlineData("run B; stop B; wait 2; note a; == B; wait 1; note b", "a")]
    [InlineData("run B; stop B; run B; == B; note a; wait 1; note b", "aab")]
    [InlineData("run B; call C; note a; == B; wait 1; note b; == C; stop all; note c", "")]
    [InlineData("run B; run B; call A; == B; note a; wait 1", "a")]
    [InlineData("call B; call B; == B (once); note a", "a")]
    [InlineData("call B; set x; call B; call B; == B (once, if x); note a", "a")]
    [InlineData("unset x; run B; while not x; end; note a; == B; wait 1; set x", "a")]
    public void BlocksRunAsWritten(string text, string expected)
    {
        Play("== A; " + text).ExecuteBlock("A");
        // Longer than the longest script needs, so a block still running afterwards is stuck.
        App.Wait(5);
        Assert.Equal(expected, Notes);
        Assert.DoesNotContain(story.Blocks, block => block.IsRunning);
    }

    [Fact]
    public void ATapStartsOnlyTheBlocksThatCouldRunBeforeIt()
    {
        Play("== First (tap Man, if not met); note a; set met; == Again (tap Man, if met); note b");
        var man = stage.Need<Clickable>();
        man.Click();
        man.ClickEnabled = false;
        man.Click();
        // The first tap sets `met`, but the second block could not run before that tap and so must
        // wait for the next one.
        Assert.Equal("a", Notes);
        man.ClickEnabled = true;
        man.Click();
        Assert.Equal("ab", Notes);
    }

    [Fact]
    public void ObjectsAreMovedAndSwitched()
    {
        Play("== A; scale Boat 2 1 nowait; move Boat Pier 2; hide Boat Pier; place Man Pier").ExecuteBlock("A");
        var boat = stage.Find("Boat")!;
        App.Wait(1);
        // After 1 of 2 seconds the boat is halfway to x = 4. The scaling is already done because
        // `nowait` let the move start beside it.
        Assert.Equal((2, 2), (MathF.Round(boat.Position.X, 1), boat.LocalScale.X));
        App.Wait(1.1f);
        Assert.Equal(["Man"], stage.Children.Where(node => node.Active).Select(node => node.Name));
        Assert.All(stage.Children, node => Assert.Equal(new(4, 2), node.Position));
    }

    [Fact]
    public void ABlockCutOffWithItsNodeCanRunAgain()
    {
        Play("== A; note a; wait 1; note b").ExecuteBlock("A");
        stage.Active = false;
        // Ignored while the node is off. The run cut off before "b" is not resumed either, so a
        // fresh one gives the remaining "ab".
        story.ExecuteBlock("A");
        stage.Active = true;
        story.ExecuteBlock("A");
        App.Wait(2);
        Assert.Equal("aab", Notes);
    }

    [Theory]
    [InlineData("== A; # remark; ; jump", "4: there is no command \"jump\"")]
    [InlineData("wait 1", "1: \"wait\" belongs inside a block")]
    [InlineData("== A; call B", "2: there is no block \"B\"")]
    [InlineData("== A; == A", "2: there is already a block \"A\"")]
    [InlineData("== A; show Boat Ship", "2: there is no object \"Ship\"")]
    [InlineData("== A; move Boat Pier", "2: the time is not set")]
    [InlineData("== A; wait NaN", "2: \"NaN\" is not a number")]
    [InlineData("== A; move Boat Pier 1 speed=2", "2: \"speed=2\" means nothing here")]
    [InlineData("== A; wait until dawn", "2: nothing sets \"dawn\"")]
    [InlineData("== A; set x; if x", "3: this \"if\" has no \"end\"")]
    [InlineData("== A; else", "2: this \"else\" belongs to no \"if\"")]
    [InlineData("== A (tap Boat)", "1: \"Boat\" cannot be tapped")]
    [InlineData("== A (sunrise)", "1: \"sunrise\" never happens")]
    public void AMistakeIsNamedWithItsLine(string text, string fault) => Assert.Equal(["story.txt:" + fault], Read(text).Faults);

    /// <summary>
    /// Semicolons stand for line breaks, which lets a whole script fit into one test row.
    /// </summary>
    private StoryReader Read(string text) =>
        new("story.txt", text.Replace(";", "\r\n"), new StoryLanguage().Add<Note>(), stage.Find);

    private Flowchart Play(string text)
    {
        var reader = Read(text);
        Assert.Empty(reader.Faults);
        return story = World.Add(stage).Add(reader.Flowchart);
    }

    [CommandEntry("note", "Test", "", "")]
    private sealed class Note : Command
    {
        /// <summary>
        /// Kept per run, so notes from one test do not turn up in another.
        /// </summary>
        public static readonly RunLocal<List<string>> Taken = new(() => []);

        private string text = "";

        /// <summary>
        /// The text is taken when the script is read; `OnEnter` records it when the command's turn
        /// comes.
        /// </summary>
        protected override void Read(Arguments args) => text = args.Rest("the text");

        protected override void OnEnter() => Taken.Value.Add(text);
    }
}

/*
 * Checks that random play can be repeated from its seed, and that the ledger notices saved work
 * which is missing after a restart. The second test first stores progress, a picture and a report
 * still owed, so that each of its cases has a file to lose.
 */
using Workbench.Monkeys;

namespace Tests.Monkeys;

public class MonkeyTests
{
    [Fact]
    public void ASeedPlaysTheSameFramesAgain()
    {
        var (first, second) = (Play(), Play());
        Assert.Equal(first.Diary, second.Diary);
        Assert.Equal(first.Fingerprint, second.Fingerprint);

        static Trail Play()
        {
            using var monkey = new Monkey(seed: 3);
            monkey.Play(minutes: 1);
            return monkey.Trail;
        }
    }

    [Theory, InlineData("prog_list.json"), InlineData("0.png"), InlineData("咏鹅_20260418_030500.png")]
    public void TheLedgerNoticesWorkThatARestartLoses(string file)
    {
        using var app = new Playground();
        app.Do(() =>
        {
            Workbench.Scenarios.Lobby.Practice.Finish(PoemLibrary.Ids.First(), 1);
            Saves.Write(ReportLedger.CapturePath("咏鹅_20260418_030500.png"), [1]);
            ReportLedger.Owe(new(PoemLibrary.Ids.First(), "咏鹅_20260418_030500.png"));
        });
        Assert.Throws<Finding>(() => new Ledger().Across(app, () =>
        {
            app.Restart();
            // Single demands exactly one match; if the file were missing, its different exception
            // would fail the test.
            File.Delete(Directory.GetFiles(app.DataFolder, file, SearchOption.AllDirectories).Single());
        }));
    }
}

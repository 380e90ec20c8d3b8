/*
 * Plays a visitor's path from the home screen through writing and signing to the lobby, then
 * restarts the app and checks what was kept. Play takes the star count and badge before the
 * restart and hands them to ComeBack, which compares the screens with them. ComeIn leaves the
 * child in the poem's hub, where WriteThePoem starts; that ends by handing in, which opens the
 * report KeepTheReport needs.
 */
using Game.Lobby.Records;
using Game.Lobby.Report;
using Workbench.Scenarios.Copybook;
using Workbench.Scenarios.Home;
using Workbench.Scenarios.Lobby;

namespace Workbench.Scenarios.Report;

/// <summary>A family's first visit: from the first screen through 静夜思 to a signed report, and back the next time.</summary>
public sealed class FirstPoemScenario : Scenario
{
    private const string Poem = "静夜思";

    public override string Name => "first-poem";

    protected override void Play(Child child)
    {
        ComeIn(child);
        WriteThePoem(child);
        KeepTheReport(child);
        child.LeaveReport();
        child.Wait(2);
        child.Shot("lobby-after");
        var stars = ProgMgr.Instance.GetRecords().starNum;
        // Single fails unless there is exactly one record, so no other poem may be opened before
        // this. The range serves later both as the number of lit stars and in the badge's file
        // name: 2 means two stars and badge_2.
        var badge = ProgMgr.Instance.GetRecords().list.Single().range;
        child.Expect(stars > 0 && badge > 0, "the copybook earned stars and a badge");

        child.App.Restart();
        ComeBack(child, stars, badge);
    }

    private static void ComeIn(Child child)
    {
        child.OpenHome();
        child.Wait(1);
        child.Shot("home");
        child.Tap("看故事");
        // The button marks the end of the story, hence the longer limit.
        child.WaitFor("出发吧", timeout: 60);
        child.Wait(1);
        child.Shot("story-end");
        child.Tap("出发吧");
        child.WaitUntilGone("出发吧");
        child.Agree();
        child.Tap("开始学诗");
        child.WaitForLobby();
        child.Wait(1);
        child.Shot("lobby");
        child.OpenCatalogue();
        child.ScrollToPoem(Poem);
        child.Shot("catalogue");
        child.OpenPoem(Poem);
        child.Shot("hub");
    }

    private static void WriteThePoem(Child child)
    {
        var copyist = new Copyist(child);
        child.ChooseTab("写字");
        copyist.WaitUntilFree();
        child.Shot("copybook");
        copyist.WriteOn(7);
        copyist.Write();
        // Taken between Write and Save, so the picture shows a character that is not yet saved.
        child.Shot("writing");
        copyist.Save();
        copyist.WriteOn();
        child.Wait(1);
        child.Shot("written");
        child.HandInForReport();
    }

    private static void KeepTheReport(Child child)
    {
        var file = child.SignAndCaptureReport();
        using var stored = child.App.Do(() => Texture.Decode(File.ReadAllBytes(file)))!;
        child.Keep("report-stored", stored);
        child.Expect(Path.GetFileName(file).StartsWith($"{Poem}_") && stored.Width == 540, "it is stored by its title");

        var report = child.WaitForReport();
        // The comparison measures places on the live card, so the report must still be open and
        // filled.
        var picture = new StoredReport(stored, report);
        var cells = report.content.GetAllInChildren<ReportChar>();
        child.Expect(cells.Count == 20, "the card has a cell for each character");
        foreach (var (index, cell) in cells.Index())
        {
            // The cell's position doubles as the index of the saved image, so the cells must come
            // in the poem's order.
            using var written = ProgMgr.Instance.GetImg(PoemMgr.Instance.currPoem!.poemId, index);
            child.Expect(picture.Shows(written!, cell.charImage.Node), $"the picture has the child's {cell.wordLabel.Text}");
        }

        var sign = World.Find<ReportSignCtrl>()!;
        child.Expect(picture.Shows(sign.paper.texRender2D, sign.signRaw.Node), "the picture has the signature");
    }

    private static void ComeBack(Child child, int stars, int badge)
    {
        child.EnterLobby();
        child.WaitForLobby();
        child.Wait(2);
        child.Shot("lobby-next-time");
        var record = child.ScrollToRecord(Poem).Need<RecordItem>();
        child.Expect(record.starIcons.Count(star => star.Active) == badge, "the record shows the poem's stars");
        child.Expect(record.progBar.Value == 1, "the record shows the poem as done");
        child.Expect(record.charImage.Sprite is Texture, "the record shows the child's writing");
        child.Expect(child.WaitFor("Stars").Need<Label>().Text == $"{stars}", "the stars are kept");

        child.OpenCatalogue();
        var cell = child.ScrollToPoem(Poem);
        child.Shot("catalogue-next-time");
        // The badge is recognised by its sprite, so loading one path twice must give equal
        // sprites; the visibility test rules out a hidden image.
        var medal = Sprite.Load($"art/lobby/badge_{badge}");
        child.Expect(cell.GetAllInChildren<Image>().Any(image => image.Sprite == medal && Sight.IsVisible(image.Node)),
            "the poem wears its badge");

        child.OpenPoem(Poem);
        child.Shot("hub-next-time");
        child.ChooseTab("报告");
        var cells = child.WaitForReport().content.GetAllInChildren<ReportChar>();
        // Null fails the type test, so a cell without a picture is not counted among the 20.
        child.Expect(cells.Count(each => each.charImage.Sprite is Texture) == 20, "the report still has every character");
    }
}

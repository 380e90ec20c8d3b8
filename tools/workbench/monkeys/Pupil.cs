using Exercise;
using Workbench.Adventures;
using Workbench.Scenarios.Copybook;
using Workbench.Scenarios.Home;
using Workbench.Scenarios.Lobby;
using Workbench.Scenarios.Report;

namespace Workbench.Monkeys;

/// <summary>
/// The competent side of the child, which takes it where chance never would. It carries on from whatever is on the screen,
/// and may stumble, with any exception, over what the toddler has left there.
/// </summary>
public sealed class Pupil(Child child, Random dice, IReadOnlyList<PoemDataSet> poems, PeerServer? peers)
{
    /// <summary>Called in the frame after "写好了" has been tapped.</summary>
    public Action? JustSaved { get; init; }

    /// <summary>Called as a parent is about to confirm a signature.</summary>
    public Action? Signing { get; init; }

    /// <summary>Takes the next step on this screen.</summary>
    public void CarryOn()
    {
        child.App.WaitUntil(() => Router.Instance.status == RouterStatus.NONE);
        switch (Scenes.Current)
        {
            case "Lobby": ChooseInLobby(); break;
            case "SecondPanel": ChooseInHub(); break;
            case "Cabin" when child.CanTap("Lever"): child.FlyFromCabin(); break;
            case "Cabin": child.TapAny("出发", "下一句"); break;
            case "Map": Travel(); break;
            case "ExerciseWrite": Write(); break;
            case "ExerciseEnd": child.Tap("看报告"); break;
            case "Report" when !dice.OneIn(4): Sign(); break;
            case "Login" when peers is not null && dice.OneIn(2): child.LogIn(peers); break;
            case "Setting" when child.CanTap("登出") && dice.OneIn(2): child.LogOut(); break;
            default: child.ReturnToLobby(dice); break;
        }

        child.Wait(0.3f);
    }

    public void Learn(PoemDataSet poem)
    {
        child.ReturnToLobby(dice);
        child.OpenPoem(poem.title.wordString);
        child.ChooseTab("冒险");
        child.FlyFromCabin();
        var adventurer = new Adventurer(child) { SkipsLines = true };
        adventurer.Arrive();
        adventurer.FinishAdventure();
        new Copyist(child).WriteWholeCopybook();
        child.Tap("看报告");
        Sign();
        child.ReturnToLobby(dice);
    }

    /// <summary>Left in peace on a map, it must be able to finish its task whatever was done there before.</summary>
    public void FinishTask()
    {
        for (var second = 0; second < 4; second++)
        {
            ClosePanel();
            child.Wait(1);
        }

        if (Scenes.Current == "Map" && Router.Instance.status == RouterStatus.NONE) Travel();
    }

    private bool ClosePanel() => Scenes.Current == "Map" && child.TapAny("继续", "GuideClose", "BagClose", "关闭");

    private void ChooseInLobby()
    {
        child.ReturnToLobby(dice);
        if (dice.OneIn(6)) child.TapAny(dice.Pick(["登录", "登录", "设置", "活动"]));
        else
        {
            // The catalogue stays where it was left, and the search only drags it onwards.
            child.OpenCatalogue();
            child.Wheel(Screen.Size / 2, 1000);
            child.Wait(0.5f);
            child.OpenPoem(dice.Pick(poems).title.wordString);
        }

        child.Wait(1);
    }

    private void ChooseInHub()
    {
        child.WaitForHub();
        child.TapAny(dice.Pick(["冒险", "冒险", "冒险", "写字", "写字", "报告", "返回"]));
        child.Wait(1);
    }

    private void Travel()
    {
        if (ClosePanel() || Adventurer.Tasks.Count == 0) return;
        var adventurer = new Adventurer(child) { SkipsLines = !dice.OneIn(5), FightsToLose = dice.OneIn(10) ? 1 : 0 };
        if (Adventurer.CurrentTask is null) adventurer.FinishAdventure();
        else adventurer.FinishTask();
    }

    private void Write()
    {
        if (child.TapAny("下一步", "Cancel", "关闭", "交作业") || WriteCtrl.status != WriteStatus.FREE) return;
        var copyist = new Copyist(child);
        if (HitTest.At(Sight.CenterOf(copyist.Paper.rt)) != copyist.Paper.rt) child.TapAt(dice.PointIn(Screen.Size));
        else
        {
            copyist.Write();
            child.Tap("写好了", timeout: 2);
            JustSaved?.Invoke();
        }
    }

    private void Sign()
    {
        child.WaitForReport();
        child.TapAny("签名留念");
        child.Wait(1);
        child.TapAny("保存图片");
        child.Sign("王");
        Signing?.Invoke();
        child.Tap("签好了", timeout: 3);
        child.Wait(3);
    }
}

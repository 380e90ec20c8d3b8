using Game.Lobby.Settings;

namespace Workbench.Scenarios.Home;

/// <summary>The way into the settings, and what can be done there.</summary>
public static class SettingSteps
{
    private const string Numerals = "零壹贰叁肆伍陆柒捌玖";

    /// <summary>From the lobby, on a platform without the parental gate.</summary>
    public static void OpenSettings(this Child child)
    {
        child.Tap("设置");
        child.ArriveAt("Setting");
    }

    public static void LeaveSettings(this Child child)
    {
        child.Tap("返回");
        child.ArriveAt("Lobby");
    }

    /// <summary>At the open gate: guesses as a child would, then lets the parent answer.</summary>
    public static void PassParentGate(this Child child)
    {
        Answer(child, 7);
        child.WaitFor("回答错误！");
        child.Wait(0.5f);
        child.Shot("parent-gate");
        child.Tap("清除");
        child.AnswerParentGate();
        child.ArriveAt("Setting");
    }

    public static void AnswerParentGate(this Child child)
    {
        var question = child.WaitFor(" × ").Need<Label>().Text;
        Answer(child, Numerals.IndexOf(question[0]) * Numerals.IndexOf(question[4]));
    }

    /// <summary>Turns both switches off and on again and tries each theme, ending as it began.</summary>
    public static void TryEachSetting(this Child child)
    {
        foreach (var isOn in new[] { false, true })
        {
            child.Tap("Music");
            child.Expect(AudioManager.Instance.GetBGM().IsPlaying == isOn, "the music follows its switch");
            child.Tap("Rest");
            child.Expect(PrefHandler.GetPref().isEyeProt == isOn, "the reminder follows its switch");
            child.ChooseTheme(isOn ? "白天" : "夜晚");
            child.Wait(0.3f);
            child.Shot(isOn ? "settings-day" : "settings-night");
        }
        child.ChooseTheme("自动");
    }

    /// <param name="tab">"自动", "白天" or "夜晚".</param>
    public static void ChooseTheme(this Child child, string tab)
    {
        child.Tap(tab);
        if (tab != "自动") child.Expect(Scenes.Root.Need<Lighting>().IsNight == (tab == "夜晚"), $"the screen turns to {tab}");
    }

    /// <summary>Sits through up to twenty minutes. Game time is hurried, which spares most of the frames.</summary>
    public static void AwaitRestReminder(this Child child)
    {
        child.App.Do(() => Time.Scale = 60);
        child.WaitFor("休息一下吧", timeout: EyesProtection.minute + 1);
        child.App.Do(() => Time.Scale = 1);
        child.Wait(0.5f);
        child.Shot("rest-reminder");
        child.Expect(child.Sees("Stretching"), "芷岚 stretches beside the reminder");
    }

    private static void Answer(Child child, int number)
    {
        foreach (var digit in $"{number}") child.Tap($"Digit{digit}");
        child.Tap("确定");
    }
}

/*
 * Checks the settings scene and two things that go with it, the rest reminder and the parental
 * gate. Preferences are tested across a restart and a logout, and the contact button against
 * published configuration. The reminder test speeds up time, and the gate test builds its panel on
 * a bare stage without loading the scene.
 */
using Game.Lobby.Settings;
using Game.Lobby.Themes;
using Tests.Game.Services.Backend;
using Tests.Game.Services.Sound;
using Workbench.Scenarios.Home;

namespace Tests.Game.Lobby;

public sealed class SettingTests : Connected
{
    private readonly Child child;

    public SettingTests() => child = new(app);

    [Fact]
    public void PreferencesOutlastARestartAndBelongToTheirAccount()
    {
        StartAsVisitor();
        LogIn(app, peers);
        Scenes.Load("Setting");
        child.Tap("Music");
        child.ChooseTheme("夜晚");

        app.Restart();
        Scenes.Load("Setting");
        app.Step();
        var setting = World.Find<SettingCtrl>()!;
        // Music is on and the theme is the first by default, so both values must have been stored
        // by the tap and the choice above.
        Assert.Equal((false, 2, Theme.NIGHT), (setting.bgmSwitch.isOn, setting.themeTabGroup.currIndex, ThemeSwap.GetTheme()));

        child.LogOut();
        // The scene stays open during the logout, so its switches must return to the defaults
        // along with the music and the theme.
        Assert.Equal((true, 0, Theme.DAY), (setting.bgmSwitch.isOn, setting.themeTabGroup.currIndex, ThemeSwap.GetTheme()));
        Assert.True(AudioManager.Instance.GetBGM().IsPlaying);
    }

    [Fact]
    public void TheContactAndTheDevelopersButtonShowOnlyWhereTheyServe()
    {
        Scenes.Load("Setting");
        app.Step();
        Assert.False(child.Sees("复制") || child.Sees("清空数据"));

        peers.PublishConfig(("wechat_id", "boat"), ("env", "dev"));
        app.Restart();
        // The restart alone does not bring in the configuration; the scene would still lack the
        // contact.
        app.Finish(API.Instance.Init());
        Scenes.Load("Setting");
        child.Tap("复制");
        Assert.Equal(("boat", "复制成功", true), (app.Device.Clipboard, Toast, child.Sees("清空数据")));
    }

    [Fact]
    public void TheReminderKeepsOneTimerAndStopsWithItsSwitch()
    {
        Scenes.Load("Setting");
        Time.Scale = 600;
        Assert.Equal(0, RemindersWithin(19));
        // By now 42 minutes have passed in all, with nothing in the first 19, which fits a
        // reminder every 20 minutes. Timers piling up from the repeated Init would give more than
        // 2.
        Assert.Equal(2, RemindersWithin(23));
        Assert.True(Heard.Effect("bell"));
        child.Tap("Rest");
        // Long enough for two more reminders if the switch did not stop them.
        Assert.Equal(0, RemindersWithin(45));

        // A frame lasts ten seconds, and the reminder is asked for in each, as every visit to the lobby does.
        int RemindersWithin(int minutes) => Enumerable.Range(0, minutes * 6).Count(_ =>
        {
            app.Do(EyesProtection.Instance.Init);
            app.Step();
            var toast = World.Find<Toast>();
            // Removed at once, so that a toast lasting several frames is not counted again.
            toast?.Node.DestroyNow();
            return toast is not null;
        });
    }

    [Fact]
    public void TheGateTakesTwoDigitsAndOpensForTheProductOfEveryQuestion()
    {
        var (questions, opened) = (new HashSet<string>(), 0);
        // Questions come at random, so the gate is rebuilt until seven different ones have been
        // seen. With fewer than seven to draw from, the loop would not end.
        for (var visits = 1; questions.Count < 7; visits++)
        {
            // Drops the handler of the previous visit; otherwise one right answer would raise the
            // count several times.
            MsgV2.Cleanup();
            MsgV2.Add(EventField.LOBBY, "ParentGateCorrect", () => opened++);
            var stage = World.Add(Stage("Test", ParentGatePanel.Build().Set(gate => gate.Active = true)));
            // The third digit is ignored, which leaves 01 as the answer, and that is wrong.
            foreach (var key in new[] { "Digit0", "Digit1", "Digit2", "确定" }) child.Tap(key);
            Assert.Equal(("01", "回答错误！"), (stage.Need<ParentGateCtrl>().answerLabel.Text, Toast));
            // The field is full, so the right answer can only be typed after clearing it.
            child.Tap("清除");
            child.AnswerParentGate();
            Assert.Equal(visits, opened);
            questions.Add(stage.Need<ParentGateCtrl>().formulaLabel.Text);
            stage.DestroyNow();
        }
    }
}

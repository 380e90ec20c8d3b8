/*
 * Checks the question race: the pace of the runners, the freeze skill, the finish, the reading
 * aloud, and the faults that the check names in a question file. Start builds a race and returns
 * once the first question is up. From there the tests answer and use skills through child, let
 * time pass through app, and read the runners from the QAFlow.
 */
using System.Text;
using Engine.Story;
using RPG.Part.QA;
using Workbench.Check.Kinds;
using Workbench.Maps;
using static RPG.Part.QA.QA_Player;

namespace Tests.Game.Lessons;

public sealed class RaceTests : IDisposable
{
    private readonly Playground app = new();
    private readonly Child child;

    public RaceTests() => child = new(app);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The speed climbs or falls to its limit and then returns in the same time: Accel reaches 2
    /// after 2 seconds and is back at 1 after 4, Slow reaches 0.5 after 1 second and is back after
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(SpeedStatus.Accel, 2, 2)]
    [InlineData(SpeedStatus.Slow, 1, 0.5f)]
    public void A_change_of_pace_turns_at_its_limit_and_ends_at_one(SpeedStatus change, float seconds, float limit)
    {
        var rival = Start().enemy;
        rival.SetSpeedStatus(change);
        app.Wait(seconds);
        Assert.Equal(limit, rival.currSpeed, 0.03f);
        app.Wait(seconds + 0.1f);
        Assert.Equal((SpeedStatus.Normal, 1), (rival.speedStatus, rival.currSpeed));
    }

    [Fact]
    public void A_freeze_outlasts_a_wrong_answer_and_the_freeze_before_it()
    {
        var rival = Start().enemy;
        child.Tap("冰冻");
        app.Wait(2);
        // Taken two seconds into the first freeze, so the distance below covers the wrong answer
        // and the change to the second freeze.
        var place = rival.Node.Position;
        child.Answer(rightly: false);
        child.Tap("冰冻");
        // The first freeze would have run out about a second into this wait. The rival still
        // stands after 2.8 seconds and is off in Accel by 3.1, so the time counts from the second
        // freeze.
        app.Wait(2.8f);
        Assert.Equal(0, Vector2.Distance(place, rival.Node.Position), 0.01f);
        app.Wait(0.3f);
        Assert.Equal(SpeedStatus.Accel, rival.speedStatus);
    }

    /// <summary>
    /// Up to 11 seconds of thought for each question still wins, while 25 seconds or five wrong
    /// answers lose. The finish must look the same either way.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(11, 0, true)]
    [InlineData(25, 0, false)]
    [InlineData(40, 0, false)]
    [InlineData(0, 5, false)]
    [InlineData(0, 40, false)]
    public void Every_race_ends_with_the_child_standing_past_the_flag(float secondsToThink, int wrongAnswers, bool wins)
    {
        var race = Start();
        while (child.WaitForQuestion())
        {
            // Asked again before each answer, because the race can run out while the child is
            // still guessing; 40 wrong answers take at least 100 seconds.
            for (var i = 0; i < wrongAnswers && child.WaitForQuestion(); i++)
            {
                child.Answer(rightly: false);
                app.Wait(2.5f);
            }
            app.Wait(secondsToThink);
            if (child.WaitForQuestion()) child.Answer(rightly: true);
        }
        app.WaitUntil(() => race.IsOver, 40);
        Assert.Equal(wins, race.winnerStars.Active);
        Assert.Equal(SpeedStatus.End, race.player.speedStatus);
        Assert.Equal(TrackLayout.GroundY + 0.6f, race.player.Node.Position.Y, 0.1f);
        Assert.True(race.player.Node.Position.X > race.Node.Find(QA_Flag.Name)!.Position.X);
    }

    [Fact]
    public void The_track_tells_of_each_piece_that_comes_in_and_a_runner_of_its_arrival_once()
    {
        List<string> arrived = [];
        var pieces = 0;
        // The listeners are in place before the race is built, so that nothing sent at its start
        // is missed.
        app.Do(() =>
        {
            MsgV2.Add<string>(EventField.RPG, "Arrived", arrived.Add);
            MsgV2.Add(EventField.RPG, "OnGroundBlockEnter", () => pieces++);
        });
        var race = Start();
        while (child.WaitForQuestion()) child.Answer(rightly: true);
        app.WaitUntil(() => race.IsOver, 40);
        // Five more seconds give a late runner time to arrive, and a repeated arrival time to
        // show.
        app.Wait(5);
        Assert.Equal("Player", arrived[0]);
        Assert.Equal(arrived.Distinct(), arrived);
        Assert.True(pieces > 0);
    }

    [Fact]
    public void A_runner_left_behind_the_track_drops_in_again_and_hurries()
    {
        var rival = Start().enemy;
        (rival.Node.Position, rival.animStatus) = (new(-200, -7), AnimStatus.Run);
        app.Wait(1);
        // The rival was put below and far behind the track, so a height between 8 and 10 means it
        // was set above the ground to fall in again.
        Assert.InRange(rival.Node.Position.Y, 8, 10);
        Assert.Equal(SpeedStatus.Accel, rival.speedStatus);
    }

    [Fact]
    public void The_speaker_button_reads_the_question_and_then_the_answers_as_they_are_lettered()
    {
        var race = Start();
        child.Answer(rightly: true);
        child.WaitForQuestion();
        child.Answer(rightly: false);
        child.Tap("再听");
        // One right answer leads on to the second question, and the wrong one after it leaves that
        // question up.
        var item = race.qaList.questions[1];
        QA_Phrase[] phrases = [item.question, .. item.options.Select(option => option.answer)];
        List<string> heard = [];
        app.WaitUntil(() =>
        {
            var now = phrases.FirstOrDefault(phrase => phrase.clip == AudioRoutine.Instance.GetSource().Clip)?.str;
            // A clip lasts for many frames, so a phrase is added only when it differs from the one
            // before. Four phrases are the question and its three answers.
            if (now is not null && now != heard.LastOrDefault()) heard.Add(now);
            return heard.Count == 4;
        });
        var labels = race.card.Node.GetAllInChildren<QA_Option_Cell>().OrderBy(cell => cell.Node.Position.X)
            .Select(cell => cell.label.Text);
        // The answers may stand in another order than in the file, so the order heard is compared
        // with the labels from left to right.
        Assert.Equal([item.question.str, $"A. {heard[1]}", $"B. {heard[2]}", $"C. {heard[3]}"], [heard[0], .. labels]);
    }

    [Theory]
    [InlineData("questions_none")]
    [InlineData("questions_missing")]
    public void Without_questions_the_story_goes_straight_on(string file)
    {
        // Only the empty file is added; the other name leads to no file. In both cases the step
        // after the race must set its flag within a second.
        app.AddContent("adventures/yard/questions_none.json", """{ "questions": [] }"""u8.ToArray());
        child.OpenYard($"== 开始 (ready)\nrace questions={file}\nset 完了\n");
        app.WaitUntil(() => Scenes.Root.Find(Yard.Key)!.Need<Flowchart>().GetFlag("完了"), 1);
    }

    /// <summary>
    /// Each option joins a first one, 水, that is not marked correct, and breaks a single rule. The
    /// first case fails because neither option is then correct.
    /// </summary>
    [Theory]
    [InlineData("""{ "answer": "山", "picture": "scenery/hill" }""", "options must have a correct one")]
    [InlineData("""{ "answer": "山", "picture": "nothing", "correct": true }""", "options[1].picture names no picture")]
    [InlineData("""{ "answer": "山[ma3]", "picture": "scenery/hill", "correct": true }""", "options[1].answer: the dictionary")]
    [InlineData("""{ "answer": "水", "picture": "scenery/hill", "correct": true }""", "options: has an answer twice")]
    public void The_check_names_the_field_at_fault(string option, string fault)
    {
        app.AddContent("adventures/x/questions.json", Encoding.UTF8.GetBytes($$"""
            { "questions": [{ "question": "哪里？", "options": [{ "answer": "水", "picture": "scenery/waves" }, {{option}}] }] }
            """));
        // Single also demands that the rest of the content has no fault of this kind.
        Assert.StartsWith($"adventures/x/questions.json: questions[0].{fault}", Assert.Single(new QuestionCheck().FindFaults()));
    }

    private QAFlow Start()
    {
        var race = app.Do(() => World.Add(RaceLayout.Build(QuestionFile.Read("回乡偶书"), "blot"))).Need<QAFlow>();
        child.WaitForQuestion();
        return race;
    }
}

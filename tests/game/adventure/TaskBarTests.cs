using RPG.Module.Map;

namespace Tests.Game.Adventure;

public class TaskBarTests : AppTest
{
    /// <summary>
    /// The markers are drawn in turns only while none reaches into the next one's place; otherwise the later one must
    /// cover the earlier, as in plain order.
    /// </summary>
    [Theory]
    [InlineData("PPPPP", false, true)]
    [InlineData("PPPPP", true, true)]
    [InlineData("PPPPPPPPPPPPPPPPPPPP", false, true)]
    [InlineData("PPPPPPPPPPPPPPPPPPPP", true, false)]
    [InlineData("PDPDPDPDPDPDPDPDPDPD", false, false)]
    [InlineData("DDDD", false, true)]
    public void MarkersAreDrawnInTurnsOnlyWhileTheyAreApart(string tasks, bool done, bool inTurns)
    {
        var progress = new RPG_Progress();
        Show(TaskLayout.Bar(progress), TaskLayout.TipsCamera(progress));
        var list = tasks.Select((kind, i) => new MapTask { id = $"t{i}", type = MapTaskType.Arrive, showIcon = kind == 'P' }).ToList();
        App.Do(() => MsgV2.Broadcast(EventField.RPG, "InitMapTasks", list));
        if (done)
            foreach (var marker in progress.iconContainer.Children) marker.Need<TaskIcon>().SetFinish();
        App.Step();

        Assert.Equal(inTurns, progress.iconContainer.Need<Interleaved>().Enabled);
    }
}

using System.Reflection;
using Workbench.Scenarios;

namespace Tests.Scenarios;

/// <summary>Each scenario gets a class of its own, so that they run side by side.</summary>
public abstract class Plays<T> where T : Scenario, new()
{
    [Fact]
    public void ToItsEnd() => new T().Run();
}

public class ScenarioTests
{
    [Fact]
    public void EveryScenarioIsPlayedByATest()
    {
        var played = Assembly.GetExecutingAssembly().GetTypes().SelectMany(type => type.BaseType?.GenericTypeArguments ?? []);
        Assert.Empty(Scenario.All.Select(scenario => scenario.GetType()).Except(played));
    }
}

namespace Workbench.Adventures;

public sealed class GorgeScenario() : AdventureScenario("早发白帝城")
{
    public override string Name => "gorge";
}

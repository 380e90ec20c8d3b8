namespace Workbench.Adventures;

/// <summary>The adventure that every child meets first.</summary>
public sealed class VillageScenario() : AdventureScenario("回乡偶书")
{
    public override string Name => "adventure";
}

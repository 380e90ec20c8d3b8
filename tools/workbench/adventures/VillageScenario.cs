namespace Workbench.Adventures;

/// <summary>The adventure that every child meets first.</summary>
public sealed class VillageScenario() : AdventureScenario("回乡偶书")
{
    public override string Name => "adventure";

    protected override void Review(Child child, Adventurer adventurer) =>
        child.Expect(adventurer.Lessons is ["writing", "fight", "race", "follow-reading"], "it holds each of the four lessons");
}

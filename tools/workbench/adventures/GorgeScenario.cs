/*
 * Plays 早发白帝城 through the base scenario, then expects exactly these four lessons, in this order.
 */
namespace Workbench.Adventures;

public sealed class GorgeScenario() : AdventureScenario("早发白帝城")
{
    public override string Name => "gorge";

    protected override void Review(Child child, Adventurer adventurer) =>
        child.Expect(adventurer.Lessons is ["writing", "fight", "race", "follow-reading"], "it holds each of the four lessons");
}

/*
 * Plays 山行 through the base scenario, with no checks of its own.
 */
namespace Workbench.Adventures;

public sealed class MountainScenario() : AdventureScenario("山行")
{
    public override string Name => "mountain";
}

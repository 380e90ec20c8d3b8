/*
 * Opens the real yard scene for each derived test and gives it lookups, a distance check and ways
 * to drive the party. The initialiser of app runs before the constructor body, which needs it to
 * build child.
 */
using Game.Adventure;
using RPG.Module.Map;
using Workbench.Maps;

namespace Tests.Game.Adventure.Maps;

/// <summary>A test in the real scene, on the workbench's yard.</summary>
public abstract class YardTest : IDisposable
{
    protected readonly Playground app = new();
    protected readonly Child child;

    protected YardTest() => (child = new(app)).OpenYard();

    /// <summary>
    /// Searched for on every use, so after the scene is replayed it gives the new manager and not
    /// the old one.
    /// </summary>
    protected static RPG_Mgr Rpg => World.Find<RPG_Mgr>()!;
    protected static Node Hero => Named(PartyLayout.HeroName);
    protected static Node Robot => Named(PartyLayout.RobotName);

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Named(string name) => Scenes.Root.Find(name)!;

    protected static void AssertNear(Vector2 place, Node node, float within) =>
        Assert.InRange(Vector2.Distance(place, node.Position), 0, within);

    protected void Send(string name) => app.Do(() => MsgV2.Broadcast(EventField.StoryEvent, name));

    protected void PutParty(Vector2 place)
    {
        Rpg.currPlayer.ManuallyUpdatePos(place);
        app.Step(3);
    }
}

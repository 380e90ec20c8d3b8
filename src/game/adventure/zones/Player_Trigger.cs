namespace RPG.Module.Map;

/// <summary>The base of the zones that move the story on.</summary>
public abstract class Player_Trigger : Zone
{
    /// <summary>Whoever entered last.</summary>
    public Node? touchedTarget;

    protected abstract void TriggerAction();

    protected virtual void TriggerExit() { }

    protected sealed override void Enter(Node walker)
    {
        touchedTarget = walker;
        TriggerAction();
    }

    protected sealed override void Leave(Node walker) => TriggerExit();
}

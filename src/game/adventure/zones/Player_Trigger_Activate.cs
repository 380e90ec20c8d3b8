/*
 * Sets activeObj to isActive at each entry; leaving does not undo it.
 */
namespace RPG.Module.Map;

public sealed class Player_Trigger_Activate : Zone
{
    public Node activeObj = null!;
    public bool isActive = true;

    protected override void Enter(Node walker) => activeObj.Active = isActive;
}

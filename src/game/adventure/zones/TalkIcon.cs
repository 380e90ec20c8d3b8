/*
 * Holds one anchor node at a time, set and cleared by talk messages, and moves the icon onto it
 * every frame, so the mark follows a character who walks.
 */
namespace RPG.Module.Map;

/// <summary>Keeps a mark over the character who offers a talk.</summary>
public sealed class TalkIcon : Component
{
    public Node icon = null!;

    private Node? currParent;

    protected override void OnStart()
    {
        MsgV2.Add<Node>(EventField.RPG, "ShowTalkIcon", ShowOver);
        // A hide for an anchor other than the current one changes nothing, so a later offer keeps
        // its mark.
        MsgV2.Add<Node>(EventField.RPG, "HideTalkIcon", t => ShowOver(t == currParent ? null : currParent));
        MsgV2.Add(EventField.RPG, "ForceHideTalkBtn", () => ShowOver(null));
    }

    protected override void OnFrame()
    {
        if (currParent is not null) icon.Position = currParent.Position;
    }

    private void ShowOver(Node? anchor) => (currParent, icon.Active) = (anchor, anchor is not null);
}

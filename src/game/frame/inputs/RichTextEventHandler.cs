namespace Game.Frame.Inputs;

/// <summary>Raises the event that a tapped link names: its id is "name" or "name,argument".</summary>
public class RichTextEventHandler : Component, IClick
{
    public EventField eventField;

    public virtual void OnClick(PointerEvent pointer)
    {
        switch (Node.Get<Label>()?.LinkAt(pointer.World)?.Split(','))
        {
            case [var name]:
                MsgV2.Broadcast(eventField, name);
                break;
            case [var name, var argument]:
                Log.Info($"field: {eventField}, p0: {name}, p1: {argument}");
                MsgV2.Broadcast(eventField, name, argument);
                break;
        }
    }
}

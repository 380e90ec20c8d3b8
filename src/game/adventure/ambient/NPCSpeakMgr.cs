namespace RPG.Module.Map;

/// <summary>Lends chatter stacks to the characters of the map.</summary>
public sealed class NPCSpeakMgr : Component
{
    public ObjPool speakCompPool = new(ChatterLayout.Stack);

    public NPCSpeakComp GetSpeakComp(Node parent) => ChatterLayout.PutOver(parent, speakCompPool.GetObj(parent));

    public void RecycleSpeakComp(Node? stack) => speakCompPool.Recycle(stack);
}

namespace RPG.Part.QA;

/// <summary>The finish. Its ribbon waits for the child, whoever comes first.</summary>
public sealed class QA_Flag : Component, ITriggerEnter
{
    public const string Name = "Flag", FlagBroke = "FlagBroke", PlayerTag = "Player";

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != PlayerTag) return;
        Node.Need<Animator>().Play(FlagBroke);
        MsgV2.Broadcast(EventField.RPG, "TouchFlag");
    }
}

/*
 * Lets a character join or leave the party, depending on which of the two words the script used.
 * The leader is looked up on entry, so the character joins whoever leads at that moment.
 */
using Game.Adventure;
using RPG.Module.Map;

namespace StoryExt;

[CommandEntry("join leave", "RPG", "同行", "让人物加入或离开队伍")]
public sealed class JoinParty : Command
{
    private MapPlayer member = null!;

    public override string GetSummary() => member.Node.Name + (Word == "join" ? " 加入" : " 离开");

    protected override void Read(Arguments args) => member = args.Part<MapPlayer>("cannot be a member of the party", out _);

    protected override void OnEnter()
    {
        if (Word == "join") member.Join(InScene<RPG_Mgr>().currPlayer);
        else member.StayBehind();
    }
}

/*
 * Lets a figure on the map talk to itself. Both commands look up its NPCSpeakCtrl while they are
 * read and use it only on entering: one starts the speaking, the other adds a text.
 */
using RPG.Module.Map;

namespace StoryExt;

[CommandEntry("chatter", "RPG", "NPC自言自语开始", "设置NPC自言自语")]
public sealed class NPCSpeak_Start : Command
{
    private NPCSpeakCtrl speaker = null!;

    protected override void Read(Arguments args) => speaker = args.Part<NPCSpeakCtrl>("cannot chatter", out _);

    protected override void OnEnter() => speaker.StartSpeak();
}

[CommandEntry("mutter", "RPG", "NPC自言自语", "设置NPC自言自语")]
public sealed class NPCSpeak_Text : Command
{
    public string text = "";

    private NPCSpeakCtrl speaker = null!;

    public override string GetSummary() => text;

    /// <summary>
    /// The figure is read first, because the text takes whatever arguments remain.
    /// </summary>
    protected override void Read(Arguments args) =>
        (speaker, text) = (args.Part<NPCSpeakCtrl>("cannot chatter", out _), args.Rest("the text"));

    protected override void OnEnter() => speaker.AddSpeakText(text);
}

/*
 * Plays a sound effect or changes the background music. The word used in the script picks both the
 * folder in Clip and the way OnEnter plays it, and Lint checks the same path that OnEnter loads.
 */
namespace StoryExt;

[CommandEntry("sound music", "Stage", "声音", "播放音效或换背景音乐")]
public sealed class PlaySound : Command
{
    private string name = "";

    private string Clip => (Word == "music" ? "Sounds/Music/" : "Sounds/SoundEffect/") + name;

    public override string GetSummary() => name;

    public override IEnumerable<string> Lint() => Sounds.Exists(Clip) ? [] : [$"there is no {Word} \"{name}\""];

    protected override void Read(Arguments args) => name = args.Next("the sound");

    protected override void OnEnter()
    {
        if (Word == "music") AudioManager.Instance.PlayBGM(Sounds.Load(Clip));
        else AudioManager.Instance.PlayEffect(Sounds.Load(Clip));
    }
}

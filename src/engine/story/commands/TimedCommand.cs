/*
 * Reads the closing time for its subclasses, which must take their own plain words first, and
 * holds the block for their tween unless "nowait" is given.
 */
namespace Engine.Story.Commands;

/// <summary>A command that ends in "SECONDS [nowait]".</summary>
public abstract class TimedCommand : Command
{
    private bool waits;

    protected float Seconds { get; private set; }

    protected internal override void Read(Arguments args) => (waits, Seconds) = (!args.Has("nowait"), args.Seconds());

    protected void Play(Tween tween)
    {
        if (waits) ContinueAfter(tween);
    }
}

/*
 * Plays the visit as two coroutines, with room between them for whatever the caller does. IpEnter
 * walks the figure in, speaks two lines and ends with the talking loop still running; IpExit
 * begins by stilling that loop, so it belongs after IpEnter. Say blocks each routine until its
 * line is over, which keeps movement, bubble and voice in step.
 */
namespace Exercise;

/// <summary>The mascot's visit: she greets the child, reads the poem onto the page, brings the pens and leaves.</summary>
public sealed class WriteSceneStart : Component
{
    public const string EnterState = "WritePanelEnterAnim";

    public Animator animator = null!;

    /// <summary>The names of her four voice lines.</summary>
    public string clip1 = "", clip2 = "", clip3 = "", clip4 = "";

    public Rig ipSkeleton = null!;
    public Node bubble = null!;
    public Node middleSpawn = null!, endSpawn = null!;
    public Node penBoxAppear = null!;
    public Node startNode = null!;
    public SubSystemRoot brushConfigRoot = null!;

    public IEnumerator IpEnter()
    {
        yield return ipSkeleton.Node.MoveTo(middleSpawn.Position, 1.6f);
        ipSkeleton.Play("speak", loop: true);
        yield return Say(clip1);
        yield return Say(clip2);
        ipSkeleton.Play("standby", loop: true);
        yield return Wait.Seconds(0.8f);
        ipSkeleton.Play("speak", loop: true);
    }

    public IEnumerator IpExit()
    {
        ipSkeleton.Play("standby", loop: true);
        // WritingDesk gives this state a slide of 0.8 seconds, so the wait of 1 second lets the
        // desk come to rest before she speaks again.
        animator.Play(EnterState);
        yield return Wait.Seconds(1);
        ipSkeleton.Play("speak");
        yield return Say(clip3);
        ipSkeleton.Play("standby");
        yield return Wait.Seconds(0.4f);
        ipSkeleton.Play("attack");
        yield return Wait.Seconds(0.6f);
        penBoxAppear.Active = true;
        yield return Wait.Seconds(0.4f);
        ipSkeleton.Play("speak");
        yield return Say(clip4);
        yield return Wait.Seconds(0.2f);
        ipSkeleton.Play("walk", loop: true);
        yield return ipSkeleton.Node.MoveTo(endSpawn.Position, 2.4f);
        yield return brushConfigRoot.ShowNode();
        yield return Wait.Seconds(2);
        yield return brushConfigRoot.HideNode(true);
        startNode.Destroy();
    }

    private IEnumerator Say(string line)
    {
        // A line that VoiceLines.Find does not know leaves the bubble empty instead of failing
        // here.
        bubble.Need<Label>().Text = StringUtil.RemoveDependPinyins(VoiceLines.Find(line)?.Text ?? "");
        bubble.Active = true;
        yield return AudioRoutine.Instance.Play(VoiceLines.Get(line));
        bubble.Active = false;
    }
}

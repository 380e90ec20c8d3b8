/*
 * Rolls a panel open or shut by setting a flag on its animator, then waits until the movement is
 * almost over.
 */
namespace Game.Lobby.Records;

/// <summary>A panel that its animator rolls open and shut.</summary>
public class CopybookRollAnim : ISubSys
{
    public const string OpenFlag = "isOpen";

    public Animator animator = null!;

    public override IEnumerator Show() => Roll(isOpen: true);

    public override IEnumerator Hide() => Roll(isOpen: false);

    private IEnumerator Roll(bool isOpen)
    {
        animator.SetFlag(OpenFlag, isOpen);
        // Gives the animator the rest of the frame to change state before its length is read.
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(animator.CurrentLength - 0.05f);
    }
}

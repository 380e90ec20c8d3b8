/*
 * Plays a bump sound when a member keeps pushing at a wall. A new contact arms the check, later
 * contact steps with the stick held near the first direction count towards the sound, and the
 * frame update runs down the pause during which IsWall answers false.
 */
namespace RPG.Module.Map;

// The sound of a leader who keeps pushing against a wall.
public partial class MapPlayer : IContactEnter, IContactStay
{
    private const int PushesToBump = 60;
    private const float SameDirection = 10, BumpPause = 8;

    public AudioClip? colWallClip;

    private int colWallCount;
    private float colWallCoolDownTime;
    private Vector2 wallContactDir;
    private bool isCheckingWallCol;

    void IContactEnter.OnContactEnter(Collider other) => isCheckingWallCol |= IsWall(other);

    void IContactStay.OnContactStay(Collider other)
    {
        // Centring the stick disarms the check, and only a new contact arms it again.
        isCheckingWallCol &= Stick != Vector2.Zero;
        if (!isCheckingWallCol || !IsWall(other)) return;
        // The first step only stores the direction, so a fresh push sounds on its 61st step.
        if (wallContactDir == Vector2.Zero) wallContactDir = Stick;
        else if (wallContactDir.DegreesTo(Stick) >= SameDirection) isCheckingWallCol = false;
        else if (++colWallCount >= PushesToBump)
        {
            (colWallCount, isCheckingWallCol, wallContactDir) = (0, false, Vector2.Zero);
            colWallCoolDownTime += BumpPause;
            AudioManager.Instance.PlayEffect(colWallClip);
        }
    }

    protected override void OnFrame()
    {
        if (colWallCoolDownTime > 0) colWallCoolDownTime -= Time.Delta;
    }

    /// <summary>
    /// Followers and riders have trigger colliders, so they make no bump.
    /// </summary>
    private bool IsWall(Collider other) => other.Node.Layer == WalkableGround.Wall && !col.IsTrigger && colWallCoolDownTime <= 0;
}

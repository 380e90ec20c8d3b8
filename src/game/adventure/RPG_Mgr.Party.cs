using RPG.Module.Map;

namespace Game.Adventure;

// Who leads, where the party is, and the camera that follows it.
public sealed partial class RPG_Mgr
{
    /// <summary>The hero, who leads when the map starts, and the present leader.</summary>
    public MapPlayer initPlayer = null!, currPlayer = null!;

    /// <summary>Those who follow the hero from the start.</summary>
    public List<MapPlayer> companions = [];

    public Camera mainCam = null!;
    public CameraBrain cameraBrain = null!;
    public FollowCamera followCam = null!;

    /// <summary>Shows the part of the map in which a point lies, with the party on it.</summary>
    public void PutPartyAt(Node point)
    {
        if (mapCtrl?.PartAt(point) is { } part) mapCtrl.SwitchToView(part.Name);
        currPlayer.ManuallyUpdatePos(point.Position);
    }

    private void GatherParty()
    {
        initPlayer.Node.Parent!.Active = true;
        MakeLeader(initPlayer);
        foreach (var companion in companions) companion.Join(initPlayer);
        if (mapCtrl is not null) PutPartyAt(mapCtrl.startSpawn);
        followCam.Enabled = true;
    }

    private void MakeLeader(MapPlayer member)
    {
        member.SetLeader(true);
        (currPlayer, member.initCanMove, followCam.Target) = (member, true, member.Node);
    }

    private void SetNewMainPlayer(Node newMainPlayer)
    {
        var target = newMainPlayer.Need<MapPlayer>();
        if (target == currPlayer) return;

        // One who is already in the line would otherwise end up following its own followers.
        target.LeaveLine();
        currPlayer.SetFollowTarget(target);
        target.SetFollowMe(currPlayer);
        currPlayer.SetLeader(false);
        MakeLeader(target);
    }

    private void ResetPlayer()
    {
        while (initPlayer.Ahead is { } ahead) ahead.StayBehind();
        MakeLeader(initPlayer);
    }

    private void FollowTrans(Node trans1, Node trans2)
    {
        mapUICtrl.HideFuncBtns();
        if (currPlayer != initPlayer) currPlayer.RideOn(trans1);
        initPlayer.RideOn(trans2);
    }

    private void FollowTransEnd()
    {
        foreach (var rider in new[] { currPlayer, initPlayer })
        {
            rider.ResetParent();
            rider.SetCanMove(true);
        }

        mapUICtrl.ShowFuncBtns();
    }

    private IEnumerator SwitchToView(string viewName, Vector2 spawn)
    {
        yield return Router.Instance.TransFadeClose(0.2f);
        currPlayer.ManuallyUpdatePos(spawn);
        mapCtrl?.SwitchToView(viewName);
        followCam.Enabled = false;
        yield return null;
        followCam.Enabled = true;
        yield return Router.Instance.TransFadeOpen(0.4f);
    }
}

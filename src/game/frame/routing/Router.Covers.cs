namespace Game.Frame.Routing;

// The covers, which a scene may also use by itself. There is one at a time: it lives from a close to the next open,
// and serves whichever kind is asked for meanwhile.
public sealed partial class Router
{
    private RouterTrans? trans;

    public IEnumerator TransGateClose() => Close(GetGateTrans, 1);

    public IEnumerator TransGateOpen() => Open(GetGateTrans, 1);

    public IEnumerator TransFadeClose(float d) => Close(GetFadeTrans, d);

    public IEnumerator TransFadeOpen(float d) => Open(GetFadeTrans, d);

    public RouterTrans GetGateTrans() => trans ??= MakeCover(Covers.GatePath);

    public RouterTrans GetFadeTrans() => trans ??= MakeCover(Covers.FadePath);

    private RouterTrans MakeCover(string path) => Resources.Template(path).Instantiate(Node).Need<RouterTrans>();

    private static IEnumerator Close(Func<RouterTrans> get, float seconds)
    {
        var cover = get();
        cover.Node.Active = true;
        yield return cover.Close(seconds);
    }

    private IEnumerator Open(Func<RouterTrans> get, float seconds)
    {
        var cover = get();
        yield return cover.Open(seconds);
        RemoveCover(cover);
    }

    private void RemoveCover(RouterTrans? cover)
    {
        cover?.Node.DestroyNow();
        if (trans == cover) trans = null;
    }
}

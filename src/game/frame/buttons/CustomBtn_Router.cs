namespace CustomComp;

/// <summary>Changes the scene; by default it goes back, through the gate.</summary>
public sealed class CustomBtn_Router : CustomBtn
{
    public RouterType routeType;
    public string sceneName = "";
    public TransType transType = TransType.GATE;

    protected override IEnumerator Excute()
    {
        Router.Instance.LoadScene(sceneName, transType, routeType);
        yield return base.Excute();
    }
}

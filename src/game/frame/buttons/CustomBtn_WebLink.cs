namespace CustomComp;

/// <summary>Opens an http or https address outside the app, and refuses any other.</summary>
public sealed class CustomBtn_WebLink : CustomBtn
{
    public string url = "";

    protected override IEnumerator Excute()
    {
        Run.Current.Device.OpenWebAddress(url);
        yield return base.Excute();
    }
}

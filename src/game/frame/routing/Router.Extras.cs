namespace Game.Frame.Routing;

// Operations outside a scene change: they touch neither the status nor the history.
public sealed partial class Router
{
    private Node? loadingObj;

    public void SetCurrCanvas(ref Canvas? canvas) => canvas = MainCanvas.Find();

    /// <summary>Loads a scene beside those already loaded.</summary>
    public IEnumerator LoadSceneAsync(string sceneName)
    {
        var load = Scenes.LoadAsync(sceneName, additive: true);
        yield return load;
        if (!load.Succeeded) ReportFailure(sceneName, load.Error);
    }

    /// <summary>Unloads a scene loaded by <see cref="LoadSceneAsync"/>; any other name does nothing.</summary>
    public IEnumerator UnLoadSceneAsync(string sceneName)
    {
        yield return Scenes.UnloadAsync(sceneName);
    }

    public void ShowLoading() => loadingObj ??= Resources.Template("Prefab/Loading").Instantiate(Node);

    public void HideLoading()
    {
        loadingObj?.Destroy();
        loadingObj = null;
    }
}

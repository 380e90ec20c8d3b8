namespace Game.Lobby.Hub;

/// <summary>One of the hub's three ways on.</summary>
public sealed class SecondPanelTab : Component
{
    public Node lockObj = null!;
    public Node? progressBar;
    public Label? progressLabel;
    public float barFullWidth;

    public void InitProgress(float progress)
    {
        progressBar?.Width = barFullWidth * progress;
        // In decimal, or a stored 0.53 would read as 52%.
        progressLabel?.Text = $"{(int)((decimal)progress * 100)}%";
    }

    public void SetLock(bool isLock) => lockObj.Active = isLock;
}

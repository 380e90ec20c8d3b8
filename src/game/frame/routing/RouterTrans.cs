namespace Game.Frame.Routing;

/// <summary>A cover that hides the screen while what is behind it changes.</summary>
public abstract class RouterTrans : Component
{
    /// <summary>Ends with the screen visible.</summary>
    public abstract IEnumerator Open(float d);

    /// <summary>Ends with the screen hidden.</summary>
    public abstract IEnumerator Close(float d);
}

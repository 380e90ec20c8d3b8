namespace Game.Frame.Animation;

/// <summary>A button that wobbles while it waits, and shakes hard, taking no further click, when it is clicked.</summary>
public sealed class SelfJelly : Component
{
    private Button? lockedButton;

    /// <summary>For the button's click.</summary>
    public void OnClick()
    {
        OnAnimition(false);
        lockedButton = Node.Get<Button>();
        lockedButton?.Interactable = false;
        Node.ShakeScale(1, 0.3f, vibrato: 8, randomness: 80).Then(() => OnAnimition(true));
    }

    /// <summary>Starts or stops the idle wobble. Either ends a click's shake, and so frees the button.</summary>
    public void OnAnimition(bool play)
    {
        Node.KillTweens();
        Node.LocalScale = Vector2.One;
        lockedButton?.Interactable = true;
        lockedButton = null;
        if (play) Node.ShakeScale(6, 0.15f, vibrato: 2, randomness: 20).Looped(backAndForth: true);
    }

    protected override void OnStart() => OnAnimition(true);

    protected override void OnDisable() => OnAnimition(false);
}

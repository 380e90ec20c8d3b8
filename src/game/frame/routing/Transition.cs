namespace Game.Frame.Routing;

public enum TransitionStatus { NONE, STARTING, MIDDLE, ENDING }

/// <summary>A picture that fades in over a scene and out again, and tells how far it has got.</summary>
public sealed class Transition : Component
{
    public float duration = 0.2f;
    public TransitionStatus status;
    public Graphic? image;

    public Graphic GetImage() => image ??= Node.Need<Graphic>();

    /// <summary>Gives the seconds until the scene is covered.</summary>
    public float StartTransition()
    {
        GetImage().Node.KillTweens();
        status = TransitionStatus.STARTING;
        GetImage().FadeTo(1, duration).Eased(Ease.Flash).Then(() => status = TransitionStatus.MIDDLE);
        return duration;
    }

    public void EndTransition()
    {
        status = TransitionStatus.ENDING;
        GetImage().FadeTo(0, duration).Then(() => (status, Node.Active) = (TransitionStatus.NONE, false));
    }
}

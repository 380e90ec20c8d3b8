/*
 * Waits out the film in a coroutine, while OnFrame shows the loading sign until the player is
 * prepared.
 */
namespace Game.Writing.Copybook.Ending;

/// <summary>Plays the copybook's closing film, and then offers the way on to the learning report.</summary>
public sealed class ExerciseEndCtrl : Component
{
    public VideoPlayer videoPlayer = null!;
    public Node nextBtn = null!, loadingObj = null!;

    protected override void OnStart()
    {
        MsgV2.Add(EventField.EXERCISE, "OnExerciseEndNextBtn", OnNextBtn);
        StartRoutine(OfferNext());
    }

    protected override void OnFrame() => loadingObj.Active = !videoPlayer.IsPrepared;

    private IEnumerator OfferNext()
    {
        // A film that has not begun also counts as not playing, so without this wait the button
        // could appear at once.
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => !videoPlayer.IsPlaying);
        nextBtn.Active = true;
    }

    private static void OnNextBtn() => Router.Instance.LoadScene("Report", TransType.FADE, RouterType.FORWARD);
}

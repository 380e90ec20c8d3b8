/*
 * Fills the card for each question from pooled answer cells and reads it aloud. InitOptions
 * replaces the cells and starts PlayAudio, which enlarges each answer while it is spoken.
 * audioRoutine holds the current reading, which has to be stopped before another begins. The
 * options and the pool's inUseList must keep the same order, because the reading pairs them by
 * position.
 */
namespace RPG.Part.QA;

/// <summary>Shows one question with its answers in a new order, and reads them aloud.</summary>
public sealed class QA_Card : Component
{
    public const string CardShow = "CardShow", CardHide = "CardHide";

    public ObjPool objPool = null!;
    public Label questionLabel = null!;
    public Node optionsContainer = null!, cover = null!;
    public Group contentGroup = null!;

    private List<QA_Option> options = [];
    private QA_Item? currQA;
    private Routine? audioRoutine;
    private QA_Option_Cell? correctCell;

    public void InitOptions(QA_Item qa)
    {
        // The old reading walks through the cells in use, so it has to end before they are
        // recycled.
        audioRoutine?.Stop();
        (contentGroup.Alpha, currQA, correctCell) = (0, qa, null);
        objPool.RecycleAll();
        questionLabel.Text = qa.question.str;
        // A copy, so the shuffle leaves the order in the dataset alone.
        options = [.. qa.options];
        ArrayUtil.RandomSort(ref options);
        foreach (var (index, option) in options.Index())
        {
            // The scale is reset because a cell may come back enlarged from a reading that was cut
            // short.
            var cell = objPool.GetObj(optionsContainer).Scaled(1).Need<QA_Option_Cell>();
            // Reused cells keep their old place among the children; moving each to the end in turn
            // makes the row follow the shuffled order.
            cell.Node.BringToFront();
            cell.InitOption(option, index);
            option.answer.clip?.Prepare();
            // If several options are correct, the last one in the shuffled order is kept, and the
            // sparks start there.
            if (option.isCorrect) correctCell = cell;
        }
        cover.Active = false;
        contentGroup.FadeTo(1, 0.2f);
        audioRoutine = StartRoutine(PlayAudio());
    }

    public IEnumerator Show() => Play(CardShow);

    public IEnumerator Hide() => Play(CardHide);

    public IEnumerator PlayAudio()
    {
        MsgV2.Broadcast(EventField.RPG, "QA_Speak_Start");
        yield return AudioRoutine.Instance.Play(currQA?.question.clip);
        yield return Wait.Seconds(0.5f);
        foreach (var (option, cell) in options.Zip(objPool.inUseList))
        {
            cell.ScaleTo(1.1f, 0.1f);
            yield return AudioRoutine.Instance.Play(option.answer.clip);
            cell.ScaleTo(1, 0.1f);
            yield return Wait.Seconds(0.3f);
        }
        MsgV2.Broadcast(EventField.RPG, "QA_Speak_End");
    }

    public void StopAudio()
    {
        audioRoutine?.Stop();
        AudioRoutine.Instance.Stop();
        foreach (var cell in objPool.inUseList)
        {
            // A tween still enlarging the cell would work against the one that brings it back to
            // 1.
            cell.KillTweens();
            cell.ScaleTo(1, 0.1f);
        }
    }

    public IEnumerator AnswerEnd()
    {
        yield return contentGroup.FadeTo(0, 0.2f);
    }

    public Node? GetCorrectCell() => correctCell?.Node;

    public void OnSpeakerClicked()
    {
        StopAudio();
        audioRoutine = StartRoutine(PlayAudio());
    }

    protected override void OnStart() => this.Subscribe(EventField.RPG, "OnSpeaker", OnSpeakerClicked);

    private IEnumerator Play(string state)
    {
        // The length is read after Play, since it belongs to the state that has just begun.
        var animator = Node.Need<Animator>();
        animator.Play(state);
        yield return Wait.Seconds(animator.CurrentLength);
    }
}

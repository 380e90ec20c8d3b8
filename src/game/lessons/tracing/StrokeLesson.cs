using WritePanel;

namespace RPG.Part.Write;

/// <summary>
/// What the fight and the writing on the map share: a character is learnt in one pass for each stroke, and every pass
/// starts again from the first stroke.
/// </summary>
public abstract class StrokeLesson : Component
{
    private const float HandReturnsAfter = 0.6f;

    public StrokeToImg strokeGen = null!;
    public StrokeHolder centerHolder = null!;
    public CharacterSeq characterSeq = null!;
    public WriteHand hand = null!;
    public StrokeWaypoint waypoint = null!;
    public Paper paper = null!;
    public InputDetector detector = null!;
    public Label pinyinLabel = null!;

    /// <summary>Keeps the pointer off the paper between strokes.</summary>
    public Node cover = null!;

    /// <summary>The tints of a stroke before and after it is traced.</summary>
    public Color baseColor, hlColor;

    public Word currWord = new();

    /// <summary>0 when the character has no stroke data.</summary>
    protected int StrokeNum => strokeGen.GetStrokeNum();

    /// <summary>Tells the child that a lesson is passed over for want of a character that can be written.</summary>
    public static void ShowUnwritable() => MsgCtrl.SetToast("这个字暂时写不了，我们继续走吧！", null, 3);

    public void ClearAll()
    {
        paper.Clear(true);
        centerHolder.Clear();
        waypoint.Clear();
        characterSeq.Clear();
    }

    protected void LayOutStrip()
    {
        characterSeq.Clear();
        characterSeq.CreateCells(StrokeNum, 0);
    }

    /// <summary>Shows the strokes of a pass, none of them traced yet.</summary>
    protected void BeginPass(int index)
    {
        characterSeq.ShowCell(index);
        centerHolder.Clear();
        foreach (var stroke in strokeGen.textures.Take(index + 1)) centerHolder.AddStroke(stroke);
        centerHolder.SetStrokeArrColor(baseColor);
    }

    /// <summary>Asks for a stroke and ends when both checks have taken it. The paper is left uncovered.</summary>
    protected IEnumerator Trace(int index)
    {
        cover.Active = false;
        var points = strokeGen.GetTracePoints(index);
        hand.MoveGuide(points);
        waypoint.SetMedians(points);
        detector.ResetInputResult();
        detector.medians = points;

        // A try sends the hand away, and one who has missed needs to be shown again.
        for (var idle = 0f; !detector.isInputCorrect || waypoint.currList.Count > 0;)
        {
            idle = hand.Node.Active || Pointer.IsHeld ? 0 : idle + Time.Delta;
            if (idle > HandReturnsAfter) hand.MoveGuide(points);
            yield return null;
        }


        centerHolder.SetStrokeColor(index, hlColor);
        centerHolder.SetLastSibling(index);
        waypoint.SendToBack();
    }
}

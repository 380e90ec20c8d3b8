namespace WritePanel;

/// <summary>
/// Checks that a drag follows a stroke's median in the right direction, and wipes the paper after each try.
/// It goes on the paper's node, in whose space the median is given.
/// </summary>
public sealed class InputDetector : Component, IDrag
{
    public float distLimit = 150;
    public required WriteHand hand;
    public required Paper paper;
    public List<Vector2>? medians;

    /// <summary>A drag has matched the stroke since the last reset.</summary>
    public bool isInputCorrect;

    private int currIndex;
    private bool detectingResult = true;

    public void SetMedians(List<Vector2> _medians) => medians = _medians;

    public bool GetInputResult() => isInputCorrect;

    public void ResetInputResult() => (detectingResult, currIndex, isInputCorrect) = (true, 0, false);

    public bool InDist(Vector2 posA, Vector2 posB) => Vector2.Distance(posA, posB) < distLimit;

    /// <summary>There is a point still to be reached.</summary>
    public bool CheckDataCorrect() => currIndex < medians?.Count;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!CheckDataCorrect()) return;
        hand.Hide();
        if (Reaches(pointer, 0)) currIndex++;
        else detectingResult = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CheckDataCorrect() && detectingResult && Reaches(pointer, currIndex)) currIndex++;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        hand.Hide();
        if (medians is not [_, ..]) return;
        var isCorrect = currIndex >= medians.Count - 1 && Reaches(pointer, medians.Count - 1);
        paper.raw.FadeTo(0, 0.1f).Then(() =>
        {
            paper.Clear(true);
            paper.raw.Alpha = 1;
            if (isCorrect) isInputCorrect = true;
            else ResetInputResult();
        });
    }

    private bool Reaches(PointerEvent pointer, int index) => InDist(Node.ToLocal(pointer.World), medians![index]);
}

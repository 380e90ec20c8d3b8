namespace Exercise;

// Saving the character on the paper, and going on to another.
public sealed partial class WriteCtrl
{
    private const float TurnSeconds = 0.1f;

    private void OnPaintingSave()
    {
        if (status == WriteStatus.FREE) Begin(Save(showStar: true));
    }

    private void OnCharClicked(Dictionary<string, string> options)
    {
        var index = int.Parse(options["charIndex"]);
        if (index == currIndex) MsgV2.Broadcast(EventField.EXERCISE, "OnSoundBtn");
        else
        {
            Begin(SelectChar(index));
            SetTotalScore();
        }
    }

    private IEnumerator Save(bool showStar)
    {
        SetStatus(WriteStatus.HANDLING);
        var complete = writePanel.CompleteDraw();
        if (drawPaper.drawCount > 0)
        {
            SaveProcess(complete);
            if (showStar) yield return ShowStars(complete);
        }

        yield return PreGoNext();
        yield return GoNext(complete);
        yield return PostGoNext();
        SetStatus(WriteStatus.FREE);
    }

    private IEnumerator SelectChar(int index)
    {
        SetStatus(WriteStatus.HANDLING);
        if (drawPaper.drawCount > 0)
        {
            var complete = writePanel.CompleteDraw();
            SaveProcess(complete);
            yield return ShowStars(complete);
        }

        yield return PreGoNext();
        GoSelectedChar(index);
        yield return PostGoNext();
        SetStatus(WriteStatus.FREE);
    }

    /// <summary>All that is kept of a character is stored here, before anything moves: the app may be closed at any time.</summary>
    private void SaveProcess(bool isCurrCharComplete)
    {
        if (!drawPaper.isDraw || contentPanel.GetChar(currIndex) is not { } cell) return;

        // The ink can stay on the paper, and is not to be recorded a second time.
        drawPaper.isDraw = false;
        if (!isCurrCharComplete)
        {
            cell.Forget();
            ProgMgr.Instance.RemoveChar(currIndex);
            SetTotalScore();
            return;
        }

        var score = scoreSys.DoScore();
        Saves.Write(PathProvider.Prog.GetImage(poemDataSet.poemId, currIndex), drawPaper.texRender2D.ToPng());
        var record = ProgMgr.Instance.FinishChar(currIndex, cell.word.cn, score, contentPanel.GetFinishPrecent());
        contentPanel.UpdateCurrChar(true, record);
        AnalyticsUtil.Instance.EndCharWrite(cell.word.cn, score);
        if (contentPanel.CheckAllComplete()) CompleteAllChars();
    }

    private IEnumerator ShowStars(bool isWritten)
    {
        if (isWritten) yield return scoreSys.ShowStar();
        else scoreSys.SetCurrScore(0);
    }

    private IEnumerator PreGoNext() => contentPanel.FlipCurrChar(TurnSeconds);

    private IEnumerator GoNext(bool isCurrCharComplete)
    {
        if (contentPanel.GoNextChar())
        {
            yield return charContentGroup.FadeTo(0, TurnSeconds);
            writePanel.Reset();
            writePanel.SetCurrentWord(contentPanel.charList[currIndex]);
        }
        else if (!isCurrCharComplete) MsgCtrl.SetToast("最后一个字了哦, 把它写完吧", null, 3);
    }

    private void GoSelectedChar(int index) => contentPanel.LoadChar(currIndex = index, showWordImmediatly: true);

    private IEnumerator PostGoNext()
    {
        yield return charContentGroup.FadeTo(1, TurnSeconds);
        if (contentPanel.CheckAllComplete()) BringInFinishBtn();
        if (writePanel.currWord is { } word) AnalyticsUtil.Instance.StartCharWrite(word.cn);
    }
}

/*
 * Moves the copybook from one character to another and stores the paper on the way. Save goes on
 * to the next character and SelectChar to a tapped one; both store, show stars, flip the cell,
 * load and fade in, and set FREE at the end. SaveProcess has to run before currIndex moves,
 * because the picture and the record are filed under it. The paper's isDraw tells whether its ink
 * is still to be stored.
 */
namespace Exercise;

// Saving the character on the paper, and going on to another.
public sealed partial class WriteCtrl
{
    private const float TurnSeconds = 0.1f;

    /// <summary>Closing the window keeps what is on the paper, as the back button does.</summary>
    protected override void OnQuit()
    {
        // Encodes in one call, as a routine would need later frames. An unfinished character keeps
        // its earlier record here, whereas SaveProcess would remove it.
        if (drawPaper.isDraw && writePanel.CompleteDraw()) RecordChar(drawPaper.texRender2D.ToPng());
    }

    private void OnPaintingSave()
    {
        // A second request during a save is dropped, since Begin would stop the first.
        if (status == WriteStatus.FREE) Begin(Save(showStar: true));
    }

    private void OnCharClicked(Dictionary<string, string> options)
    {
        var index = int.Parse(options["charIndex"]);
        if (index == currIndex) MsgV2.Broadcast(EventField.EXERCISE, "OnSoundBtn");
        else
        {
            // The status is not tested, so a tap during a save stops it. If the picture was still
            // being encoded, isDraw is still set and SelectChar stores the ink; if it was already
            // recorded, isDraw is false and nothing is stored twice. The recount then brings the
            // counter up to date without waiting for flying stars.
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
            yield return SaveProcess(complete);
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
            yield return SaveProcess(complete);
            yield return ShowStars(complete);
        }

        yield return PreGoNext();
        GoSelectedChar(index);
        yield return PostGoNext();
        SetStatus(WriteStatus.FREE);
    }

    /// <summary>
    /// Stores the paper before anything moves. Afterwards the paper no longer counts as drawn on: its ink can stay in view,
    /// and is not to be recorded a second time.
    /// </summary>
    private IEnumerator SaveProcess(bool isCurrCharComplete)
    {
        if (!drawPaper.isDraw) yield break;
        if (isCurrCharComplete)
        {
            var png = drawPaper.texRender2D.ToPngAsync();
            yield return png;
            RecordChar(png.Result);
        }
        else RemoveChar();
    }

    private void RecordChar(byte[] png)
    {
        drawPaper.isDraw = false;
        var (character, score) = (contentPanel.charList[currIndex].word.cn, scoreSys.DoScore());
        Saves.Write(PathProvider.Prog.GetImage(poemDataSet.poemId, currIndex), png);
        // Has to come before CompleteAllChars, which counts the stars from the stored progress.
        var record = ProgMgr.Instance.FinishChar(currIndex, character, score, contentPanel.GetFinishPrecent());
        contentPanel.UpdateCurrChar(true, record);
        AnalyticsUtil.Instance.EndCharWrite(character, score);
        if (contentPanel.CheckAllComplete()) CompleteAllChars();
    }

    /// <summary>
    /// An unfinished attempt also takes away the record of an earlier copy. The total is counted
    /// last, from the progress without it.
    /// </summary>
    private void RemoveChar()
    {
        drawPaper.isDraw = false;
        contentPanel.charList[currIndex].Forget();
        ProgMgr.Instance.RemoveChar(currIndex);
        SetTotalScore();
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
        else if (!isCurrCharComplete) MsgCtrl.SetToast("最后一个字了哦，把它写完吧！", null, 3);
    }

    private void GoSelectedChar(int index) => contentPanel.LoadChar(currIndex = index, showWordImmediatly: true);

    private IEnumerator PostGoNext()
    {
        // Also brings the character back into view when a tap stopped a Save after the fade in
        // GoNext.
        yield return charContentGroup.FadeTo(1, TurnSeconds);
        if (contentPanel.CheckAllComplete()) BringInFinishBtn();
        if (writePanel.currWord is { } word) AnalyticsUtil.Instance.StartCharWrite(word.cn);
    }
}

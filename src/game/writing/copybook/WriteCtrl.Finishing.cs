namespace Exercise;

// The stars of the whole poem, and what happens when every character is written.
public sealed partial class WriteCtrl
{
    private bool isRewriting;

    /// <summary>Stars are paid for the first finished copy and for each full rewrite; mending a character pays none.</summary>
    private bool IsRewardDue => isRewriting || copyRecord.range == 0;

    private int CountStars()
    {
        copyRecord = ProgMgr.Instance.GetProg();
        return copyRecord.chars.Where(record => contentPanel.GetChar(record.index) is not null).Sum(record => record.score);
    }

    private void SetTotalScore() => contentPanel.currScore = CountStars();

    private void CompleteAllChars()
    {
        // Counted afresh: the counter on the screen lags until the last stars have flown.
        var stars = CountStars();
        var most = contentPanel.charList.Count * CharScoreSys.MostStars;
        ProgMgr.Instance.FinishCopy((float)stars / most, IsRewardDue ? stars : 0);
        isRewriting = false;
    }

    private void OnRewrite()
    {
        isRewriting = true;
        RecoverData();
        writePanel.Reset();
        contentPanel.Rewrite();
    }

    private void BringInFinishBtn()
    {
        finishBtn.Active = true;
        finishBtn.KillTweens();
        finishBtn.Scaled(0).Sequence()
            .Append(finishBtn.ScaleTo(1, 0.8f).Eased(Ease.OutBounce))
            .Append(finishBtn.PunchScale(new(0.2f), 1));
    }

    private void OnFinishBtn()
    {
        if (status != WriteStatus.FREE) return;
        SaveWarning.Remind();
        Begin(OnFinishRoutine());
    }

    private IEnumerator OnFinishRoutine()
    {
        var button = finishBtn.Need<CustomBtn>();
        button.SetBtnEnable(false);
        SetStatus(WriteStatus.HANDLING);

        // The panel leads out of the scene, so a correction that is still on the paper is kept now.
        if (writePanel.CompleteDraw()) yield return SaveProcess(true);
        SetTotalScore();

        // The flashes leave every cell completed, which is not the same as having written them all again.
        isRewriting = false;
        yield return EndShow();
        SetStatus(WriteStatus.FREE);
        button.SetBtnEnable(true);
    }

    private IEnumerator EndShow()
    {
        AudioManager.Instance.PlayEffect(SoundType.computer, false);
        yield return contentPanel.EndEffect();
        yield return achieveRoot.ShowNode();
        (achieveRoot.SubSysComp as ExerciseAchieveCtrl)?.SetNum(contentPanel.currScore);
        AudioManager.Instance.PlayEffect(SoundType.cheer1, false);
    }
}

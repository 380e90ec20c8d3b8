namespace RPG.Part.QA;

/// <summary>One answer on the card.</summary>
public sealed class QA_Option_Cell : CustomBtn
{
    public const string Letters = "ABCDEFG";

    public Image img = null!;
    public Label label = null!;
    public Node correctFrame = null!;
    public bool isCorrect;

    /// <summary>What shakes. The cell's own tweens are the card's, which ends them at every answer.</summary>
    public Node face = null!;

    public void InitOption(QA_Option option, int index)
    {
        correctFrame.Active = false;
        (img.Sprite, label.Text, isCorrect) = (option.sprite, $"{Letters[index]}. {option.answer.str}", option.isCorrect);
    }

    public override void OnClick()
    {
        if (isCorrect) ShowCorrect();
        else ShowWrong();
        MsgV2.Broadcast(EventField.RPG, isCorrect ? "AnswerCorrect" : "AnswerWrong");
    }

    public void ShowCorrect() => correctFrame.Active = true;

    public void ShowWrong() => face.PunchRotation(Chance.Pick([-30f, 30f]), 0.2f, vibrato: 4);
}

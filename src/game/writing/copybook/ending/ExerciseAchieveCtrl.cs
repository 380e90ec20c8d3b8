namespace Exercise;

/// <summary>Counts up the stars of a finished copybook, and leads back to it or on to the end scene.</summary>
public sealed class ExerciseAchieveCtrl : ISubSys
{
    public Label starNumLabel = null!;
    public Rig skeletonAnim = null!;

    private int displayNum, starNum;

    /// <summary>The count goes on from where it stands, or drops to a total that has fallen.</summary>
    public void SetNum(int starNum)
    {
        this.starNum = starNum;
        ShowNum(Math.Min(displayNum, starNum));
    }

    protected override void OnEnable()
    {
        skeletonAnim.Enabled = false;
        After(0.2f, () =>
        {
            skeletonAnim.Enabled = true;
            skeletonAnim.Play("appear");
            skeletonAnim.Queue("idle", loop: true);
        });
    }

    protected override void OnStart()
    {
        MsgV2.Add(EventField.EXERCISE, "OnModifyBtn", OnModifyBtn);
        MsgV2.Add(EventField.EXERCISE, "OnExerciseNextBtn", OnNextBtn);
    }

    protected override void OnFrame()
    {
        if (displayNum < starNum) ShowNum(displayNum + 1);
    }

    private void ShowNum(int num) => starNumLabel.Text = $"一共收获了 <size=160%><#FFBB22>{displayNum = num}</color></size> 颗星星";

    private void OnModifyBtn() => GetRoot()?.StartHide();

    private static void OnNextBtn() => Router.Instance.LoadScene("ExerciseEnd", TransType.FADE, RouterType.FORWARD);
}

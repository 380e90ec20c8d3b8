namespace Game.Writing.Copybook.Ending;

/// <summary>The scene "ExerciseEnd": a film over the whole screen.</summary>
public static class EndScene
{
    public static Node Build()
    {
        var end = new ExerciseEndCtrl { videoPlayer = new("videos/copybook_end") };
        return Stage("CopybookEnd",
            Sheet("Film").With(end.videoPlayer),
            end.loadingObj = Column(20, Picture("ui/paper_boat", 280), Text("正在加载……")),
            // A cheer as the way to the report opens.
            end.nextBtn = MainButton("看报告", "report", Raises(EventField.EXERCISE, "OnExerciseEndNextBtn"))
                .Anchored(Anchor.BottomRight, -240, 110).With(new AutoPlayAudioEffect { soundType = SoundType.cheer2 }).Hidden())
            .With(end);
    }
}

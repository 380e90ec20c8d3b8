/*
 * Lays a race or a speaking lesson over the map and then restores the map's state. Both public
 * routines hand PlayPart a builder, which it calls again for each replay, so every round starts
 * with a fresh node. Building, destroying and changing the music happen while the fade is closed.
 */
using RPG.Part;
using RPG.Part.QA;
using RPG.Part.Speak;

namespace Game.Adventure;

// The lessons that bring a camera of their own. The map rests behind them, untouched.
public sealed partial class RPG_Mgr
{
    public IEnumerator RaceRoutine(QA_Dataset questions, string rival, string season = TrackLayout.Spring)
    {
        if (questions.questions.Length > 0)
            yield return PlayPart(() => RaceLayout.Build(questions, rival, season), "bgm_race");
    }

    /// <summary>Without music, which the microphone would hear.</summary>
    public IEnumerator SpeakRoutine() => PlayPart(SpeakLayout.Build, music: null);

    private IEnumerator PlayPart(Func<Node> build, string? music)
    {
        yield return FindsShown();
        yield return PausePanelGone();
        var audio = AudioManager.Instance;
        // Noted before anything is hidden or stopped, so that controls or physics that were
        // already off stay off afterwards. Music that is not playing counts as none, and the map
        // then stays silent.
        var (hadControls, hadPhysics) = (mapUICtrl.funcCanvas.Active, Physics2D.Automatic);
        var mapMusic = audio.GetBGM() is { IsPlaying: true } playing ? playing.Clip : null;
        mapUICtrl.HideFuncBtns();
        yield return Router.Instance.TransFadeClose(0.3f);

        RPG_Part part;
        do
        {
            part = Node.Add(build()).Need<RPG_Part>();
            SwitchMusic(music is null ? null : audio.GetClip(music));
            yield return Router.Instance.TransFadeOpen(0.3f);
            while (!part.IsOver) yield return null;
            yield return Router.Instance.TransFadeClose(0.3f);
            part.Node.DestroyNow();
            AudioRoutine.Instance.Stop();
            // A part that ends with game time slowed or stopped would otherwise pass that on to
            // the next round or the map.
            Time.Scale = 1;
        }
        while (part.WantsReplay);

        SwitchMusic(mapMusic);
        yield return Router.Instance.TransFadeOpen(0.3f);
        if (hadControls) mapUICtrl.ShowFuncBtns();
        Physics2D.Automatic = hadPhysics;

        void SwitchMusic(AudioClip? clip)
        {
            audio.StopBGM();
            audio.FadeInBgm();
            if (clip is not null) audio.PlayBGM(clip);
        }
    }
}

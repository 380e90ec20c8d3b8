/*
 * Runs one short follow-reading lesson in a real window and prints how high the wave display got,
 * in percent. The window plays until the trial's coroutine sets IsOver; only then does the last
 * callback read Rise and give exit code 0.
 */
using System.CommandLine;
using RPG.Part.Speak;

namespace Workbench.Microphone;

/// <summary>Follow-reading in the game's own window, with the machine's microphone and speaker.</summary>
public static class MicrophoneCommand
{
    public static Command Create()
    {
        var command = new Command("microphone", "Follow-reads one short line in a real window, and tells how far the wave rose.");
        command.SetAction(_ =>
        {
            var trial = new Trial();
            return InWindow.Play(new(640, 360), trial, () => trial.IsOver, () =>
            {
                Console.WriteLine($"wave_percent {100 * trial.Rise:0}");
                return 0;
            });
        });
        return command;
    }

    private sealed class Trial : Component
    {
        public bool IsOver { get; private set; }

        /// <summary>The most that a bar of the wave has risen, as a share of what it can.</summary>
        public float Rise { get; private set; }

        protected override void OnStart() => StartRoutine(Watch());

        private IEnumerator Watch()
        {
            yield return PoemMgr.Instance.Init();
            PoemMgr.Instance.Loaded.content = [new() { wordString = "你好" }];
            var lesson = Node.Add(SpeakLayout.Build()).Need<SpeakFlow>();
            lesson.dialogClip = lesson.praiseClip = null;
            for (var wave = lesson.mic.waveCtrl; !lesson.IsOver;)
            {
                var tallest = wave.left.Children.Max(bar => bar.Height);
                // Keeps the peak, as the bars may sink again. With a minimum of 10, a maximum of
                // 50 and a tallest bar of 30, the share is 20 / 40 = 0.5, printed as 50.
                Rise = Math.Max(Rise, (tallest - wave.minHeight) / (wave.maxHeight - wave.minHeight));
                // One look per frame; without this pause the loop would hold the frame and the
                // lesson could not go on.
                yield return null;
            }
            IsOver = true;
        }
    }
}

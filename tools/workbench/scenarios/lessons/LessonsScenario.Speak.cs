/*
 * Plays the follow-reading lesson three times: with a tone at the microphone, left during a
 * recording, and with no sound source at all. The device's microphone is shared by the visits, so
 * its Sound must be set before the visit that depends on it. ReadIntoMicrophone follows four lines
 * of recording and then their playback, timed by the seven seconds that each recording lasts.
 */
using RPG.Part.Speak;

namespace Workbench.Scenarios.Lessons;

// Follow-reading.
public sealed partial class LessonsScenario
{
    private static void PlayFollowReading(Child child)
    {
        var microphone = child.App.Device.Microphone;
        // A steady 410 Hz tone. Its peak of 0.11 lies just above the 0.1 that the playback check
        // asks for, so a lower amplitude would fail there.
        microphone.Sound = time => 0.11f * (float)Math.Sin(Math.Tau * 410 * time);
        Visit(child, "牧童", () => ReadIntoMicrophone(child));
        Visit(child, "牧童", () =>
        {
            // Leaving has to happen while the microphone is open, or the check after it would
            // prove nothing.
            child.App.WaitUntil(() => microphone.IsOpen, 60, "a recording");
            child.Tap("返回");
            child.Wait(0.1f);
            child.Expect(!microphone.IsOpen, "leaving closes the microphone");
        });
        microphone.Sound = null;
        Visit(child, "牧童", () => ReadWithoutMicrophone(child));
    }

    private static void ReadIntoMicrophone(Child child)
    {
        var (lesson, microphone) = (child.WaitForLesson<SpeakFlow>(), child.App.Device.Microphone);
        child.Wait(0.45f);
        child.Shot("speak-unrolling");
        child.Wait(9);
        child.Shot("speak-poem");

        for (var line = 0; line < 4; line++)
        {
            child.App.WaitUntil(() => child.Sees(SpeakFlow.Listen), 60, "the line to be read");
            child.Expect(!microphone.IsOpen && !AudioManager.Instance.GetBGM().IsPlaying, "neither microphone nor music is on");
            child.WaitFor(SpeakFlow.YourTurn);
            child.Wait(3.5f);
            // 3.5 of 7 seconds is 0.5, and the tolerance of 0.02 allows about 0.14 seconds either
            // way.
            child.Expect(microphone.IsOpen && Math.Abs(lesson.mic.timeRange.timeRange.FillAmount - 0.5f) < 0.02f,
                "the ring is half full after half of seven seconds");
            // The bars rest at 16, as the visit without a microphone shows, so 30 needs a real
            // voice.
            child.Expect(TallestBar(lesson) > 30, "the voice moves the wave");
            if (line == 0) child.Shot("speak-recording");
        }

        child.WaitFor(SpeakFlow.HearYourself);
        child.Expect(AudioManager.Instance.Node.GetAllInChildren<AudioSource>().Any(source => source.Clip?.Name == "record_stop"),
            "the end of a recording is heard");
        child.Wait(1);
        child.Shot("speak-playback");
        for (var line = 0; line < 4; line++)
        {
            // Looks one second into each recording, at 1, 8, 15 and 22 seconds of playback. The
            // clip must be the very one recorded for that line, and sound in its last 200 samples
            // shows that it was not cut short.
            var heard = AudioRoutine.Instance.GetSource().Clip;
            child.Expect(heard == lesson.mic.GetRecord(line) && heard?.Samples[^200..].Max() > 0.1f,
                "each whole recording is played");
            child.Wait(line < 3 ? 7 : 0);
        }
        child.FollowRead();
    }

    private static void ReadWithoutMicrophone(Child child)
    {
        var lesson = child.WaitForLesson<SpeakFlow>();
        child.WaitFor(SpeakFlow.YourTurn, timeout: 60);
        // Five seconds is within the seven of a turn, so the prompt must still be up.
        child.Wait(5);
        child.Expect(child.Sees(SpeakFlow.YourTurn) && TallestBar(lesson) == 16, "the child has its time, and the wave is still");
        child.Shot("speak-no-microphone");
        child.FollowRead();
    }

    private static float TallestBar(SpeakFlow lesson) => lesson.mic.waveCtrl.left.Children.Max(bar => bar.Height);
}

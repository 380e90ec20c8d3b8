/*
 * Tests the recorder with a made-up microphone whose sound is a function of the seconds passed.
 * One test checks that the clip fills as frames go by, the other that each way of ending or
 * interrupting a recording closes the microphone.
 */
using Engine.Audio;

namespace Tests.Engine.Audio;

public sealed class RecorderTests
{
    [Fact]
    public void AClipFillsAtThePaceOfTheFrames()
    {
        using var app = new Playground();
        var recorder = World.Keep(new Node("Recorder")).Add(new Recorder());
        // There is no sound to record until the microphone is given one, so this gives no clip; a
        // length of 0 gives none either.
        Assert.Null(recorder.Record(2));

        // A rising ramp lets a sample tell its time: after 1 second it has reached 0.5, and beyond
        // Position the clip is still 0.
        app.Device.Microphone.Sound = seconds => (float)seconds / 2;
        Assert.Null(recorder.Record(0));
        var clip = recorder.Record(2)!;
        app.Wait(1);

        Assert.Equal((2f, Recorder.SampleRate), (clip.Length, recorder.Position));
        Assert.Equal(0.5f, clip.Samples[recorder.Position - 1], tolerance: 0.001f);
        Assert.Equal(0, clip.Samples[recorder.Position]);
    }

    [Fact]
    public void TheMicrophoneIsNeverLeftOpen()
    {
        using var app = new Playground();
        var microphone = app.Device.Microphone;
        microphone.Sound = _ => 0.1f;
        var recorder = World.Keep(new Node("Recorder")).Add(new Recorder());
        // Destroying the node must come last, because the other rounds still need the recorder.
        Action[] endings = [recorder.Stop, () => app.Wait(1), () => app.Run.SetPaused(true), recorder.Node.DestroyNow];

        foreach (var end in endings)
        {
            recorder.Record(1);
            Assert.True(microphone.IsOpen);
            end();
            Assert.False(microphone.IsOpen);
            app.Run.SetPaused(false);
            // Only a pause leaves the clip unfinished, so only then does the microphone open again.
            Assert.Equal(end == endings[2], microphone.IsOpen);
        }
    }
}

/*
 * Builds the node tree of the follow-reading screen and wires its parts into a SpeakFlow along the
 * way. The components are made first; the nested expression then creates the nodes and stores them
 * in the components' fields, so a field stays unset until its part of the tree has been evaluated.
 * The banner starts visible and the recorder hidden, and SpeakFlow swaps them after the first
 * reading. The back button raises the event that SpeakFlow answers by leaving.
 */
using RPG.Module.PoemPanel;

namespace RPG.Part.Speak;

/// <summary>Follow-reading, with a camera of its own, to be put into any scene: a scroll, and under it the recorder.</summary>
public static class SpeakLayout
{
    /// <summary>
    /// Bars on each side. RPG_Mic_Wave then steps 128 / 8 - 1 = 15 samples at a time, so the bars
    /// show samples 0, 15 and so on up to 105.
    /// </summary>
    private const int Bars = 8;

    public static Node Build()
    {
        // backWidth is the open width only. The rolled-up width is read from backRt when the roll
        // is created, so backRt must be assigned by then.
        var flow = new SpeakFlow
        {
            dialogClip = VoiceLines.Get("speak/your_turn"),
            praiseClip = VoiceLines.Get("speak/praise"),
            roll = new() { backWidth = 1500 },
            mic = new() { recorder = new() },
        };
        // Set after the initializer because the lambda captures flow. It looks the icon up at each
        // call, so it may be written before RecorderPanel has made that icon.
        flow.ip = new() { isListening = () => flow.mic.micPlayIcon.ActiveInWorld };
        var part = new Node("FollowReading");
        var camera = new Camera { Background = Palette.Paper, Order = 10, Subject = part };
        // The painting starts at alpha 0 because Unfold fades it in, and the mascot starts low, at
        // the x that ShowUp moves her to.
        return part.With(flow, flow.roll, flow.mic, flow.mic.recorder).Holding(
            new Node("Speak Camera").With(camera),
            new Node("Speak Canvas").With(new Canvas { Camera = camera }, new Blocker()).Holding(
                Backdrop("veranda"),
                flow.roll.backRt = Scroll(56, 530).At(0, 165).Holding(
                    new Node("Paper").Filling(26, 23, 26, 23).With(new Mask()).Holding(
                        Picture("ui/hills", 1448).Pinned(Anchor.Bottom),
                        Picture("speak/painting", 1448).Pinned(Anchor.Top).Giving(out flow.roll.deco)
                            .Set<Image>(painting => painting.Alpha = 0),
                        flow.poemContainer = PoemLayout.Panel(1410, 450).Giving(out flow.poemGen),
                        flow.phraseSpawn = new Node("Line").At(0, 40).Scaled(1.7f))),
                flow.bar = Banner(Icon("speaker", 72, Palette.GreenInk), Title("听一听这首诗", 56, Palette.GreenInk)),
                flow.micObj = RecorderPanel(flow.mic, out flow.hint).Hidden(),
                new Node("Mascot").At(470, -800).With(flow.ip).Holding(
                    new Node("Figure").At(60, -245).Set(figure => figure.LocalScale = new(-0.66f, 0.66f))
                        .With(new Rig("zhilan"))),
                BackButton(Raises(EventField.RPG, "OnSpeakExit"))));
    }

    /// <summary>
    /// Sits almost where the recorder does, at y -320 against -330, so only one of the two should
    /// be active at a time.
    /// </summary>
    private static Node Banner(params IEnumerable<Node> content) => Tile(600, 150).At(0, -320).Holding(Row(20, content));

    private static Node RecorderPanel(RPG_Mic mic, out Label hint)
    {
        (mic.waveCtrl, mic.timeRange) = (new(), new());
        // The gold ring lies on a like one of the same size, which stays visible as its track, and
        // starts at 0 for RPG_Mic_TimeRange to fill.
        return Card(680, 340).Named("Recorder").At(0, -330).With(mic.waveCtrl, mic.timeRange).Holding(
            mic.waveCtrl.left = Wave(-1),
            mic.waveCtrl.right = Wave(1),
            Picture("speak/ring", 204).Tinted(Palette.Well).At(0, 44).Holding(
                Picture("speak/ring", 204).Named("Ring").Tinted(Palette.Gold).Giving(out mic.timeRange.timeRange)
                    .Set<Image>(ring => (ring.FillDirection, ring.FillAmount) = (FillDirection.Clockwise, 0)),
                mic.micRecordIcon = Disc("mic", Palette.RedFace).With(new CuteRotate { Enabled = false }),
                mic.micPlayIcon = Disc("speaker", Palette.GreenFace).Hidden()),
            Title("", 52, Palette.GreenInk).At(0, -108).Giving(out hint));
    }

    private static Node Disc(string icon, Color face) =>
        Shape(face, Box.Round).Sized(148, 148).Holding(Icon(icon, 92, Palette.Cream));

    // Taller than wide, so that a quiet voice is still plain to see.
    private static Node Wave(int side) =>
        new Node("Wave").At(side * 128, 44).Set(wave => wave.LocalScale = new(1.5f, 2.4f)).Holding(
            from i in Enumerable.Range(0, Bars)
            select Shape(Color.Lerp(Palette.Hill, Palette.Water, (float)i / Bars), 4).Sized(10, 16).At(side * i * 15.5f, 0));
}

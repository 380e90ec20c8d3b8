/*
 * Builds a page of backdrop, sprites and text, and measures it twice through the stand. While
 * Drift is enabled it moves the sprites on each frame, which gives the drawing times; once it is
 * disabled the same page gives the bytes allocated at rest.
 */
using static Workbench.Bench.SpriteField;

namespace Workbench.Bench;

/// <summary>The floor's picture and a paragraph of text through the engine, first moving and then still.</summary>
internal static class SpriteTrial
{
    private const string Paragraph =
        "春江潮水连海平，海上明月共潮生。滟滟随波千万里，何处春江无月明！江流宛转绕芳甸，月照花林皆似霰。" +
        "空里流霜不觉飞，汀上白沙看不见。江天一色无纤尘，皎皎空中孤月轮。江畔何人初见月？江月何年初照人？" +
        "人生代代无穷已，江月年年望相似。不知江月待何人，但见长江送流水。";

    public static void Measure(Stand stand)
    {
        var drift = new Drift();
        World.Root.Add(Build(drift));
        // Warm-up frames are drawn but not recorded, so first-time costs such as loading and
        // compiling stay out of the figures.
        stand.Settle(() => stand.App.Step(WarmUpFrames));

        var moving = stand.Record("the sprites drifting", () => stand.App.Step(Frames));
        stand.Report("engine_ms", moving.Select(frame => frame.Ms), percentile: 50);
        // Of 600 samples, the 99th percentile is index (600 * 99 - 1) / 100 = 593 in ascending
        // order, so six slower frames are left out.
        stand.Report("engine_p99_ms", moving.Select(frame => frame.Ms), percentile: 99);

        drift.Enabled = false;
        stand.Report("idle_bytes_per_frame", stand.Record("the sprites still", () => stand.App.Wait(2)).Average(frame => frame.Bytes));
    }

    private static Node Build(Drift drift)
    {
        var page = new Node("Page").With(new Canvas());
        page.Add(Picture(BackdropArt).Filling());
        var field = page.Add(new Node("Field").With(drift));
        for (var i = 0; i < Count; i++) field.Add(Picture(SpriteArt).Sized(Side, Side));
        var text = new Label { Text = Paragraph, Fit = LabelFit.GrowDown, Color = Color.Black };
        page.Add(new Node("Paragraph").With(text).Sized(1280, 0));
        return page;
    }

    private static Node Picture(string art) => new Node(art).With(new Image { Sprite = Sprite.Load(art) });

    private sealed class Drift : Component
    {
        protected override void OnFrame()
        {
            // Relies on Build giving the field exactly Count children; the paragraph hangs on the
            // page instead.
            for (var i = 0; i < Count; i++)
                (Node.Children[i].LocalPosition, Node.Children[i].Rotation) = (Position(i, Time.Frame), Degrees(i, Time.Frame));
        }
    }
}

using RPG.Module.Map;
using RPG.Part.QA;
using RPG.Part.Speak;
using RPG.Part.Write;
using SkiaSharp;

namespace Workbench.Monkeys;

/// <summary>Where a monkey has been. It also draws a frame now and then, and reads the log for errors.</summary>
public sealed class Trail
{
    private const int FramesPerGlance = 60, GlancesPerDrawing = 15;

    private static readonly string[] Panels =
        ["DialogPanel", "Reading", "Pause", "GuideVideo", "SignaturePad", "BagClose", "Poems"];

    /// <summary>The monkey's own full disk; a fault, which is thrown anyway; a tip asked for after the last task.</summary>
    private static readonly string[] ExpectedErrors = ["The disk is full.", " failed: ", "任务空!"];

    private string drawnIn = "";

    /// <summary>Reading the art costs more than all the rest of a seed, so not every seed draws.</summary>
    public bool Draws { get; set; }

    public int Frames { get; private set; }

    /// <summary>The screens, panels and lessons that were reached.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>Each turn with its time and scene.</summary>
    public List<string> Diary { get; } = [];

    /// <summary>False where hours of play are measured, and a diary would grow by as much as the game.</summary>
    public bool KeepsDiary { get; set; } = true;

    /// <summary>Sums up what was on the screen each second; two plays of one seed give the same.</summary>
    public uint Fingerprint { get; private set; }

    public void Note(string what)
    {
        if (KeepsDiary) Diary.Add($"{Frames / (float)Time.FramesPerSecond,6:0.0} s  {Scenes.Current,-14}{what}");
    }

    public void Reach(string what) => Reached.Add(what);

    /// <summary>Called after every frame.</summary>
    public void Follow(Playground app)
    {
        if (++Frames % FramesPerGlance != 0) return;
        if (app.Log.Errors.FirstOrDefault(line => !ExpectedErrors.Any(line.Contains)) is { } error)
            throw new Finding($"The log has an error: {error}");
        if (app.Log.Mentions("需要进行数据合并")) Reach("merge");
        app.Log.Clear();

        var place = Scenes.Current;
        Reach(place == "Map" ? $"Map {PoemMgr.Instance.currPoem?.mapName}" : place);
        if (UserMgr.Instance.IsPhoneLogin()) Reach("phone account");
        foreach (var node in World.Root.Subtree())
        {
            Fingerprint = Fingerprint * 31 + (uint)node.Children.Count + (uint)(int)node.LocalPosition.X;
            if (Panels.Contains(node.Name)) Reach($"panel {node.Name}");
            foreach (var component in node.Components)
                if (component is FightGameCtrl or RPGWrite or QAFlow or SpeakFlow or RPG_Flyer && component.IsRunning)
                    Reach(place = $"lesson {component.GetType().Name}");
        }

        if (Draws && (place != drawnIn || Frames % (FramesPerGlance * GlancesPerDrawing) == 0)) Draw();
        drawnIn = place;
    }

    private static void Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        Renderer.Draw(surface.Canvas, new(320, 180));
    }
}

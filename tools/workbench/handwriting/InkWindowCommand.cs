/*
 * Builds a console command that plays a Trial component in the game's window and turns its counts
 * into an exit code. The trial's routine opens the writing scene, prints where the paper lies,
 * then compares the pointer with the shown picture at the end of each frame. InWindow polls IsOver
 * to know when to close, and the report reads the counts after that.
 */
using System.CommandLine;
using Exercise;
using WritePanel;

namespace Workbench.Handwriting;

/// <summary>
/// "ink-window": the copybook in a real window, written on by whatever moves the system's pointer. After each frame
/// that was shown while the pen moved over the paper, it reads the shown picture back under the pointer.
/// </summary>
public static class InkWindowCommand
{
    private const string Poem = "06_015_0014-回乡偶书";

    public static Command Create()
    {
        var command = new Command("ink-window",
            "Opens the copybook in a real window, prints \"ready X Y WIDTH\" (the paper, in window pixels), and checks "
            + "that every frame shown while the pointer writes has ink under the pointer. It ends a second after the pen lifts.");
        command.SetAction(_ =>
        {
            var trial = new Trial();
            // Exit code 0 needs at least one checked frame, so a run in which the pointer never
            // wrote gives 1, just as one missed frame does.
            return InWindow.Play(new(1280, 720), trial, () => trial.IsOver, () =>
            {
                Console.WriteLine($"ink_frames_checked {trial.Checked}");
                Console.WriteLine($"ink_frames_without_ink {trial.Missed}");
                return trial.Checked > 0 && trial.Missed == 0 ? 0 : 1;
            });
        });
        return command;
    }

    private sealed class Trial : Component
    {
        /// <summary>
        /// In seconds of unscaled time, counted afresh for the scene's loading and for the writing.
        /// </summary>
        private const double LongestWait = 240;

        public bool IsOver { get; private set; }
        public int Checked { get; private set; }
        public int Missed { get; private set; }

        protected override void OnStart() => StartRoutine(Watch());

        private IEnumerator Watch()
        {
            yield return PoemMgr.Instance.Init();
            PoemMgr.Instance.SetAddr(Poem);
            Router.Instance.LoadScene("ExerciseWrite", TransType.NONE, RouterType.FORWARD);
            var since = Time.UnscaledNow;
            while (!(Scenes.Current == "ExerciseWrite" && WriteCtrl.status == WriteStatus.FREE))
            {
                if (Time.UnscaledNow - since > LongestWait) yield break;
                yield return null;
            }

            var paper = World.Find<WriteCtrl>()!.drawPaper;
            // The mark hangs under the paper's node and is drawn along with it, which tells the
            // loop below whether the current frame was really drawn.
            var mark = paper.Node.Add(new Node("Shown")).With(new FrameMark()).Get<FrameMark>()!;
            var centre = Vector2.Transform(Sight.CenterOf(paper.Node), Screen.ToWindow(ShownPicture.Size));
            var width = paper.Node.Size.X * Screen.ToWindow(ShownPicture.Size).M11;
            Console.WriteLine($"ready {centre.X:0} {centre.Y:0} {width:0}");

            var (last, hasWritten, liftedAt) = (Vector2.Zero, false, 0.0);
            for (since = Time.UnscaledNow; Time.UnscaledNow - since < LongestWait;)
            {
                yield return Wait.EndOfFrame;
                var point = Pointer.Position;
                // A frame counts only if the pen is down, has moved since the last counted point,
                // the mark was drawn in this very frame, and the paper is what lies under the
                // pointer. A pen held still is therefore counted once.
                if (Pointer.IsHeld && point != last && mark.DrawnFrame == Time.Frame && IsOnPaper(paper, point))
                {
                    Checked++;
                    if (!ShownPicture.IsDarkAt(Vector2.Transform(point, Screen.ToWindow(ShownPicture.Size)))) Missed++;
                    (last, hasWritten) = (point, true);
                }

                // The time moves along while the pen is down or nothing has been counted yet. If
                // the pen was last held at 12.0 s, the loop ends on the first frame past 13.0 s,
                // unless a new press comes before that.
                if (Pointer.IsHeld || !hasWritten) liftedAt = Time.UnscaledNow;
                else if (Time.UnscaledNow - liftedAt > 1) break;
            }

            IsOver = true;
        }

        /// <summary>
        /// A point that hits nothing gives null, which counts as off the paper.
        /// </summary>
        private static bool IsOnPaper(Paper paper, Vector2 point) => HitTest.At(point)?.IsWithin(paper.Node) == true;
    }

    /// <summary>Remembers the last frame that drew it. It draws nothing.</summary>
    private sealed class FrameMark : Graphic
    {
        /// <summary>
        /// Starts at -1 to stand for not drawn yet.
        /// </summary>
        public int DrawnFrame { get; private set; } = -1;

        protected override void Draw(Painter painter) => DrawnFrame = Time.Frame;
    }
}

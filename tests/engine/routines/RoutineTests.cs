/*
 * Checks on which frame, on which thread and in what order waiting code goes on. The tests start
 * routines on a component of a fresh node, or run async code through App.Finish, which returns its
 * result. The iterators written inside the tests note frames or flags as they advance, and Frames
 * is the shared wait of a given number of frames.
 */
namespace Tests.Engine.Routines;

public class RoutineTests : AppTest
{
    private readonly Component owner;

    public RoutineTests() => owner = World.Add(new Node()).Add(new Blocker());

    [Fact]
    public void EachKindOfWaitEndsOnItsFrame()
    {
        var frames = new List<int>();
        owner.StartRoutine(Steps());
        // A routine runs up to its first wait inside StartRoutine, before any frame passes.
        Assert.Equal([0], frames);
        App.Wait(3);
        // At 60 frames a second half a second is 30 frames, from 1 to 31. EndOfFrame ends within
        // frame 31, two frames lead to 33, the condition holds at 40, and the scaling takes 13
        // frames, to 53. The nested routine ends at 55 and the background work at 56.
        Assert.Equal([0, 1, 31, 31, 33, 40, 53, 55, 56], frames);

        IEnumerator Steps()
        {
            // Functions, so that a wait is created when its turn comes. Made all at once, they
            // would start counting or working at frame 0.
            Func<object?>[] waits =
            [
                () => null, () => Wait.Seconds(0.5f), () => Wait.EndOfFrame, () => Frames(2),
                () => Wait.Until(() => Time.Frame == 40),
                () => owner.Node.ScaleTo(2, 13 / 60f), () => owner.StartRoutine(Frames(2)), () => Background.Start(() => 1),
            ];
            frames.Add(Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void AnOperationAnswersItsCallersBeforeThoseWhoAwaitItAndAtOnceOnceItHasEnded()
    {
        var heard = new List<string>();
        var loading = App.Do(() => Catalog.Load<Sprite>("art/map/path_dot").Then(_ => heard.Add("then")));
        App.Finish(async () =>
        {
            await loading.Ended;
            heard.Add("awaited");
            return true;
        });
        App.Do(() => loading.Then(_ => heard.Add("late")));
        // No frame is stepped after the last Then, so "late" shows that an ended operation calls
        // back at once.
        Assert.Equal(["then", "awaited", "late"], heard);
    }

    [Fact]
    public void SwitchingTheNodeOffEndsItsRoutinesForGoodAndRunsTheirFinallyBlocks()
    {
        var (cleanedUp, finished) = (false, false);
        var routine = owner.StartRoutine(Steps());
        // The routine is already inside its try block here, so ending it has a finally block to
        // run.
        owner.Node.Active = false;
        owner.Node.Active = true;
        // Five frames are more than the two it waited for, so it would have finished had switching
        // on revived it.
        App.Step(5);
        Assert.True(routine.IsDone && cleanedUp && !finished);

        IEnumerator Steps()
        {
            try
            {
                yield return Frames(2);
                finished = true;
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void AwaitResumesOnTheMainThreadDuringAFrame()
    {
        var thread = App.Finish(async () =>
        {
            await Background.Start(() => 1);
            return System.Environment.CurrentManagedThreadId;
        });
        Assert.Equal(System.Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void ARepeatingTimerFollowsGameTimeAndOutlivesATickThatThrows()
    {
        var ticks = 0;
        // The first tick comes after 1 second and later ones every 2, at 1, 3 and 5 of game time.
        owner.Repeat(1, 2, () => _ = ++ticks == 1 ? throw new DivideByZeroException() : 0);
        Assert.Throws<DivideByZeroException>(() => App.Wait(1));
        Time.Scale = 2;
        // At double speed these 2 seconds are 4 of game time, from 1 to 5, which adds two ticks to
        // the one that threw.
        App.Wait(2);
        Assert.Equal(3, ticks);
    }

    /// <summary>
    /// A count of zero or less ends at once without waiting a frame.
    /// </summary>
    private static IEnumerator Frames(int count)
    {
        while (count-- > 0) yield return null;
    }
}

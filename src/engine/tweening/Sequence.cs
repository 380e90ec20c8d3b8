/*
 * Plays child tweens by seeking each to its own time on a shared line. Adding a tween adopts it,
 * so that Tweens no longer advances it and only Show drives it. Forward, steps play in order of
 * start; backward, GoBackTo undoes them in reverse.
 */
namespace Engine.Tweening;

/// <summary>Tweens, waits and calls on one time line. A tween must be set up fully before it is added.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    private readonly List<Step> steps = [];
    private float lastStart, shown;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsAdopted = true;
        // Keeps the list sorted by start, with equal starts in the order added; Show stops at the
        // first step still ahead.
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, new(start, tween));
        // The length is read only here, so later delays or loops would not count.
        Duration = Math.Max(Duration, start + tween.FullDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        // A Join after a wait starts with the wait, not after it.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Target.Animate(0, static _ => { }).Then(action));

    private protected override void Show(float time)
    {
        // At the end, steps are sought to infinity so that rounding leaves none unfinished.
        if (time < shown) GoBackTo(time);
        else
            for (var i = 0; i < steps.Count && !IsDone && steps[i].Start <= time + Time.Slack; i++)
                if (!steps[i].IsOver) steps[i].Play(time >= Duration ? float.PositiveInfinity : time);
        shown = time;
    }

    private protected override void Reset()
    {
        // Lies before any start from 0 up, so all begun steps rewind.
        GoBackTo(-1);
        shown = 0;
    }

    private void GoBackTo(float time)
    {
        // Last first, so that earlier steps have the final say on a shared value.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (!step.HasBegun || step.Start + step.Tween.FullDuration <= time + Time.Slack) continue;
            if (step.Start <= time) step.Play(time);
            else
            {
                step.Tween.Rewind();
                step.HasBegun = step.IsOver = false;
            }
        }
    }

    private sealed record Step(float Start, Tween Tween)
    {
        public bool HasBegun, IsOver;

        /// <summary>
        /// Slack can let a step begin a little early, hence the floor of 0.
        /// </summary>
        public void Play(float time) => (HasBegun, IsOver) = (true, Tween.Seek(Math.Max(0, time - Start)));
    }
}

/*
 * Tests saves against a disk that refuses file operations. Check first learns the states before
 * and after a save and its number of steps, then repeats the save with each step failing once, and
 * again with that step and all later ones failing. StateAfter does one such run in a fresh
 * Playground and gives the state after a restart as text, so that two runs compare as strings.
 */
namespace Workbench.Crash;

/// <summary>Fails each file operation of a save in turn, and looks at what the next start finds.</summary>
public static class FailingDisk
{
    /// <summary>
    /// Each action must change something that StateAfter writes into its text: the account, the
    /// records, the theme or the mark. Otherwise before equals after and Check throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action> Cases = new Dictionary<string, Action>
    {
        ["progress"] = () => ProgMgr.Instance.FinishChar(0, "字", score: 2, precent: 1),
        ["login"] = () =>
            UserMgr.Instance.RemoteUserInfo(new() { userId = "other", phone = "13800000000", token = BusyUser.Token }),
        ["preferences"] = () =>
        {
            PrefHandler.GetPref().theme = 1;
            PrefHandler.SavePref();
        },
        ["device store"] = () => KeyValueStore.Set("mark", "new"),
    };

    /// <summary>Gives the number of operations tried; throws <see cref="InvalidDataException"/> on a loss.</summary>
    public static int Check(string name)
    {
        var (save, steps) = (Cases[name], 0);
        var before = StateAfter(() => { }, _ => false);
        // This predicate refuses nothing, since the count is never below 0; it only stores the
        // latest count, which ends as the total.
        var after = StateAfter(save, step => (steps = step) < 0);
        if (before == after || steps == 0) throw new InvalidDataException($"{name}: the save changes nothing.");

        foreach (var failing in Enumerable.Range(1, steps))
        {
            if (StateAfter(save, step => step == failing) != after)
                throw new InvalidDataException($"{name}: the save is lost when operation {failing} fails once.");
            // If the save retries an operation, the retry counts as a new step: it gets through
            // under == above, but is refused under >= here. The old state is therefore allowed
            // too.
            var state = StateAfter(save, step => step >= failing);
            if (state != before && state != after)
                throw new InvalidDataException($"{name}: the save is half done when the disk dies at operation {failing}.");
        }

        return steps;
    }

    /// <summary>Saves and quits on a disk that refuses some steps (counted from 1), then starts again on a sound one.</summary>
    private static string StateAfter(Action save, Predicate<int> fails)
    {
        using var app = new Playground();
        app.Do(() =>
        {
            BusyUser.LogIn(poems: 1);
            KeyValueStore.Set("mark", "old");
        });

        var count = 0;
        // Set only now, so that the steps of the set-up are neither counted nor refused.
        app.BeforeFileStep = (step, path) =>
        {
            if (fails(++count)) throw new IOException($"{step} of {path} was refused.");
        };
        app.Do(save);
        // The hook is still in place, so file steps that reach it during the restart count and can
        // fail as well. It comes off before the state is read.
        app.Restart();
        app.BeforeFileStep = null;

        var state = app.Do(() => string.Join('\n',
            RecordJson.Write(UserMgr.Instance.GetUserInfo(), AccountJson.Default.UserInfo),
            RecordJson.Write(ProgMgr.Instance.GetRecords(), ProgressJson.Default.ProgRecords),
            PrefHandler.GetPref().theme,
            KeyValueStore.Get("mark")));
        BusyUser.CheckUnharmed(app);
        return state;
    }
}

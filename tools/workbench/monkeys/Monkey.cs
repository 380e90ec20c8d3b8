using Game;

namespace Workbench.Monkeys;

/// <summary>
/// One seed: a child who is by turns a toddler and a pupil, on a device whose network and disk come and go.
/// Everything follows from the seed and from game time, so the same seed plays the same frames again.
/// </summary>
public sealed class Monkey : IDisposable
{
    private readonly Random dice;
    private readonly MoodyPeers peers;
    private readonly Playground app;
    private readonly Child child;
    private readonly Toddler toddler;
    private readonly Pupil pupil;
    private readonly Ledger ledger = new();
    private readonly List<PoemDataSet> poems;
    private readonly bool restarts;
    private int turnEnd = int.MaxValue;

    /// <param name="staysInOneRun">For a new child who never restarts, on a disk that works.</param>
    public Monkey(int seed, bool staysInOneRun = false)
    {
        restarts = !staysInOneRun;
        (dice, peers) = (new(seed), new(seed));

        // A quarter of the installations have no servers at all.
        var isConnected = seed % 4 != 0;
        app = new(isConnected ? peers.Settings : null, seed: seed) { PlayFrame = PlayFrame };
        app.Device.Platform = dice.OneIn(5) ? Platform.Android : Platform.Desktop;
        Background.Lag = peers.TakeLag;
        (child, Trail.Draws) = (new(app), staysInOneRun || seed % 7 == 4);
        poems = app.Do(() => HeadStart.Give(dice, isNew: staysInOneRun || dice.OneIn(8)));
        toddler = new(child, dice);
        pupil = new(child, dice, poems, isConnected ? peers.Server : null) { JustSaved = PerhapsQuit, Signing = PerhapsFillTheDisk };
        Restart();
    }

    public Trail Trail { get; } = new();

    /// <summary>Plays one poem as it is meant to be played: adventure, copybook and report.</summary>
    public void LearnAPoem() => pupil.Learn(poems[0]);

    /// <summary>Plays that long, then makes for the lobby. Any exception is a finding.</summary>
    public void Play(float minutes)
    {
        for (var end = Trail.Frames + (int)(minutes * 60 * Time.FramesPerSecond); Trail.Frames < end;)
        {
            var left = end - Trail.Frames;
            Turn("pupil", Math.Min(left, dice.Next(30, (dice.OneIn(3) ? 60 : 10) * Time.FramesPerSecond)), pupil.CarryOn);
            Turn("toddler", dice.Next(30, (dice.OneIn(4) ? 30 : 6) * Time.FramesPerSecond), toddler.Fiddle);
            ChangeLuck();
            if (dice.OneIn(4)) WriteElsewhere();
            if (restarts && dice.OneIn(25)) Restart();
            else if (dice.OneIn(25)) ReturnToLobby();
        }

        if (Scenes.Current == "Map")
        {
            Trail.Note("in peace");
            pupil.FinishTask();
        }

        ReturnToLobby();
        if (restarts) Restart();
    }

    public void SaveShot(string file)
    {
        using var picture = child.Look();
        File.WriteAllBytes(file, picture.ToPng());
    }

    public void Dispose()
    {
        using (peers) app.Dispose();
    }

    private void ReturnToLobby()
    {
        Trail.Note("way back");
        child.ReturnToLobby(dice);
    }

    // A turn is cut off in the middle of whatever the hands are doing.
    private void Turn(string who, int frames, Action step)
    {
        Trail.Note(who);
        turnEnd = Trail.Frames + frames;
        try
        {
            while (true) step();
        }
        catch (TurnOver)
        {
        }
        catch (Exception stumble) when (who == "pupil" && stumble is not Finding && stumble != app.LastFault)
        {
            Trail.Note($"stumbled: {stumble.Message}");
        }

        turnEnd = int.MaxValue;
        toddler.LetGo();
    }

    private void PlayFrame(Run run)
    {
        if (Trail.Frames >= turnEnd) throw new TurnOver();
        try
        {
            run.Step();
            ledger.Watch();
            if (peers.Lost is { } lost) throw new Finding(lost);
            Trail.Follow(app);
        }
        catch (Exception exception) when (exception is not Finding)
        {
            throw new Finding("An exception escaped from a frame.", exception);
        }
    }

    private void ChangeLuck()
    {
        if (dice.OneIn(3)) peers.Trouble = dice.Pick([0, 0.3, 0.3, 0.6, 1]);
        app.Device.IsOnline = !dice.OneIn(10);
        app.Device.IsMuted = dice.OneIn(10);
        app.BeforeFileStep = restarts && dice.OneIn(10) ? (_, _) => throw new IOException("The disk is full.") : null;
        if (app.BeforeFileStep is not null) Trail.Note("full disk");
    }

    // The report has to wait on the device until the disk has room, and then for the store.
    private void PerhapsFillTheDisk()
    {
        if (!restarts || !dice.OneIn(3)) return;
        Trail.Reach("full disk at signing");
        Trail.Note("full disk");
        app.BeforeFileStep = (_, _) => throw new IOException("The disk is full.");
    }

    // While the picture is still being encoded, or just after.
    private void PerhapsQuit()
    {
        if (!restarts || !dice.OneIn(6)) return;
        app.Step(dice.Next(8));
        Trail.Reach("quit while saving");
        Restart();
    }

    private void Restart()
    {
        Trail.Note("restart");
        app.BeforeFileStep = null;
        try
        {
            ledger.Across(app, () =>
            {
                app.Restart();
                Background.Lag = peers.TakeLag;
            });
            app.Calendar.Advance(TimeSpan.FromSeconds(5));
            if (dice.OneIn(2)) WriteElsewhere();
            app.Do(App.Start);
        }
        catch (Exception exception) when (exception is not Finding)
        {
            throw new Finding("A restart failed.", exception);
        }
    }

    /// <summary>The same child on another device, which syncs a character while this one plays or rests.</summary>
    private void WriteElsewhere()
    {
        Trail.Note("another device");
        peers.WriteElsewhere(app.Do(() => UserMgr.Instance.GetUserInfo().userId), dice.Pick(poems), HeadStart.Picture());
    }

    private sealed class TurnOver : Exception;
}

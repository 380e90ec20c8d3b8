namespace Engine.Storage;

/// <summary>
/// The user's files. A change is seen by <see cref="Read"/> at once and written by a thread of its own, oldest first,
/// so that a frame never waits for the disk. When the disk is full or read-only the change is held in memory and tried
/// again until it succeeds; what is still held at quit is written before the run ends. Main thread only.
/// </summary>
public static class Saves
{
    public const float RetrySeconds = 3;

    private static readonly RunLocal<Backlog> backlog = new(() => new());

    /// <summary>Raised in the frame after changes begin to be held, and not again until all have been written.</summary>
    public static event Action? Blocked
    {
        add => backlog.Value.Blocked += value;
        remove => backlog.Value.Blocked -= value;
    }

    /// <summary>Whether the disk has refused a change that is still held. Until it is false again, work can be lost.</summary>
    public static bool IsBlocked => backlog.Value.IsBlocked;

    /// <summary>Tries every held change once more, now, and says whether all are on the disk.</summary>
    public static bool WriteNow() => backlog.Value.WriteNow();

    /// <summary>Whether the file on the disk is behind what was last saved to it.</summary>
    public static bool IsHeld(string path) => backlog.Value.Find(path) is not null;

    /// <summary>The bytes last saved; none for a missing file.</summary>
    public static byte[] Read(string path) =>
        backlog.Value.Find(path) is { } held ? held.Bytes ?? [] : File.Exists(path) ? File.ReadAllBytes(path) : [];

    /// <summary>Whether the file exists as last saved.</summary>
    public static bool Exists(string path) => backlog.Value.Find(path) is { } held ? held.Bytes is not null : File.Exists(path);

    public static void Write(string path, byte[] bytes, bool ownerOnly = false) => backlog.Value.Add(path, new(bytes, ownerOnly));

    public static void Delete(string path) => backlog.Value.Add(path, new(Bytes: null));

    /// <summary>Moves a damaged file out of the way. Until that has succeeded nothing is written over it.</summary>
    public static void SetAside(string path) => backlog.Value.Add(path, new(Bytes: null), setAsideFirst: true);

    private sealed record Change(byte[]? Bytes, bool OwnerOnly = false);

    private sealed class Backlog : IDisposable
    {
        public Action? Blocked;

        // Shared with the writer, under the gate. The main thread alone adds; the writer removes a change once it is on
        // the disk, unless a newer one for that path has come meanwhile. A path not held is therefore up to date.
        private readonly Lock gate = new();
        private readonly OrderedDictionary<string, Change> changes = [];
        private readonly HashSet<string> damaged = [];

        // Main thread only.
        private Task? writer;
        private Node? retrier;

        // Under the gate: whether a writer has yet to find the backlog empty.
        private bool isWriting;

        public bool IsBlocked => retrier is not null;

        public Change? Find(string path)
        {
            lock (gate) return changes.GetValueOrDefault(path);
        }

        public void Add(string path, Change change, bool setAsideFirst = false)
        {
            lock (gate)
            {
                changes.Remove(path);
                changes.Add(path, change);
                if (setAsideFirst) damaged.Add(path);
            }

            Write();
        }

        /// <summary>
        /// Has everything held written. A run in lockstep writes at once, so that how long the disk takes cannot
        /// change what happens in which frame.
        /// </summary>
        public void Write()
        {
            if (Background.Lockstep)
            {
                // A writer left from before the switch could otherwise put an older change over a newer one.
                WaitForWriter();
                Report(WriteAll(inTurn: false));
                return;
            }

            // A writer at work takes what comes meanwhile, so there is never more than one.
            lock (gate)
            {
                if (isWriting) return;
                isWriting = true;
            }

            var writing = Task.Run(() => WriteAll(inTurn: true));
            writer = writing;

            // The outcome comes back in a frame, on the main thread, where it may show the user a toast.
            Background.Start(() => writing).ContinueWith(
                written => Log.Guard(this, backlog => backlog.Report(written.GetAwaiter().GetResult())),
                TaskContinuationOptions.ExecuteSynchronously);
        }

        public bool WriteNow()
        {
            WaitForWriter();
            Report(WriteAll(inTurn: false));
            lock (gate) return changes.Count == 0;
        }

        public void Dispose()
        {
            WaitForWriter();
            if (WriteAll(inTurn: false) is { Error: var refusal }) Log.Error($"Quit with {changes.Count} file(s) unsaved", refusal);
        }

        /// <summary>
        /// Tries every held change once, oldest first, and gives the last refusal. Safe on any thread. A writer that
        /// works <paramref name="inTurn"/> ends its turn when it finds nothing more.
        /// </summary>
        private (string Path, Exception Error)? WriteAll(bool inTurn)
        {
            (string, Exception)? refusal = null;
            var tried = new HashSet<Change>(ReferenceEqualityComparer.Instance);
            try
            {
                while (Next(tried, inTurn) is var (path, change, setAsideFirst))
                {
                    try
                    {
                        if (setAsideFirst) SafeFile.SetAside(path);
                        if (change.Bytes is null) SafeFile.Delete(path);
                        else SafeFile.Write(path, change.Bytes, change.OwnerOnly);
                        lock (gate)
                            if (changes.GetValueOrDefault(path) == change) changes.Remove(path);
                    }
                    catch (Exception exception) when (exception.IsDiskError())
                    {
                        // The damaged file is still where it was when moving it failed, and must be moved first next time.
                        if (setAsideFirst && File.Exists(path))
                            lock (gate) damaged.Add(path);
                        refusal = (path, exception);
                    }
                }
            }
            catch when (inTurn)
            {
                lock (gate) isWriting = false;
                throw;
            }

            return refusal;
        }

        /// <summary>The oldest change not yet tried, taking the duty to set its file aside first.</summary>
        private (string Path, Change Change, bool SetAsideFirst)? Next(HashSet<Change> tried, bool inTurn)
        {
            lock (gate)
            {
                foreach (var (path, change) in changes)
                    if (tried.Add(change)) return (path, change, damaged.Remove(path));
                if (inTurn) isWriting = false;
                return null;
            }
        }

        private void Report((string Path, Exception Error)? refusal)
        {
            if (refusal is null)
            {
                lock (gate)
                    if (changes.Count > 0) return;
                retrier?.DestroyNow();
                retrier = null;
            }
            else if (retrier is null)
            {
                Log.Error($"Could not save {refusal.Value.Path}; it will be tried again", refusal.Value.Error);
                if (!World.Root.IsDestroyed) retrier = World.Keep(new Node("Saves").With(new Retrier()));
            }
        }

        private void WaitForWriter()
        {
            try
            {
                writer?.Wait();
            }
            catch (AggregateException)
            {
                // Reported where it was awaited; what it left is written below.
            }
        }
    }

    private sealed class Retrier : Component
    {
        private int frames;

        protected internal override void OnStart() => backlog.Value.Blocked?.Invoke();

        protected internal override void OnFrame()
        {
            if (++frames % (RetrySeconds * Time.FramesPerSecond) == 0) backlog.Value.Write();
        }

        protected internal override void OnPause(bool paused) => backlog.Value.Write();
    }
}

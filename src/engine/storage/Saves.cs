namespace Engine.Storage;

/// <summary>
/// The user's files. A change is on the disk when its call returns, unless the disk is full or read-only: then it is
/// held in memory, where <see cref="Read"/> sees it, and tried again until it succeeds. Main thread only.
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

    /// <summary>Whether the file on the disk is behind what was last saved to it.</summary>
    public static bool IsHeld(string path) => backlog.Value.Changes.ContainsKey(path);

    /// <summary>The bytes last saved; none for a missing file.</summary>
    public static byte[] Read(string path) =>
        backlog.Value.Changes.TryGetValue(path, out var held) ? held.Bytes ?? []
        : File.Exists(path) ? File.ReadAllBytes(path) : [];

    public static void Write(string path, byte[] bytes, bool ownerOnly = false) => backlog.Value.Add(path, new(bytes, ownerOnly));

    public static void Delete(string path) => backlog.Value.Add(path, new(Bytes: null));

    /// <summary>Moves a damaged file out of the way. Until that has succeeded nothing is written over it.</summary>
    public static void SetAside(string path) => backlog.Value.Add(path, new(Bytes: null) { SetAsideFirst = true });

    private sealed record Change(byte[]? Bytes, bool OwnerOnly = false)
    {
        public bool SetAsideFirst { get; set; }

        public void Apply(string path)
        {
            if (SetAsideFirst) SafeFile.SetAside(path);
            SetAsideFirst = false;
            if (Bytes is null) SafeFile.Delete(path);
            else SafeFile.Write(path, Bytes, OwnerOnly);
        }
    }

    private sealed class Backlog : IDisposable
    {
        public readonly OrderedDictionary<string, Change> Changes = [];
        public Action? Blocked;

        private Node? retrier;

        public void Add(string path, Change change)
        {
            if (Changes.Remove(path, out var earlier)) change.SetAsideFirst |= earlier.SetAsideFirst;
            Changes.Add(path, change);
            if (Flush() is not { } refusal || retrier is not null) return;

            Log.Error($"Could not save {path}; it will be tried again", refusal);
            if (!World.Root.IsDestroyed) retrier = World.Keep(new Node("Saves").With(new Retrier()));
        }

        /// <summary>Tries every held change, oldest first, and gives the last refusal.</summary>
        public Exception? Flush()
        {
            Exception? refusal = null;
            foreach (var (path, change) in Changes.ToArray())
            {
                try
                {
                    change.Apply(path);
                    Changes.Remove(path);
                }
                catch (Exception exception) when (exception.IsDiskError())
                {
                    refusal = exception;
                }
            }

            if (refusal is not null) return refusal;
            retrier?.DestroyNow();
            retrier = null;
            return null;
        }

        public void Dispose()
        {
            if (Flush() is { } refusal) Log.Error($"Quit with {Changes.Count} file(s) unsaved", refusal);
        }
    }

    private sealed class Retrier : Component
    {
        private int frames;

        protected internal override void OnStart() => backlog.Value.Blocked?.Invoke();

        protected internal override void OnFrame()
        {
            if (++frames % (RetrySeconds * Time.FramesPerSecond) == 0) backlog.Value.Flush();
        }

        protected internal override void OnPause(bool paused) => backlog.Value.Flush();
    }
}

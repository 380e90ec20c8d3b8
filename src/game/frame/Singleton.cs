namespace JXTools;

/// <summary>The base of the app-wide services: one component, made on first use, that outlives scene changes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly RunLocal<State> state = new(() => new());

    /// <summary>
    /// The service. Once it has been destroyed this is null, which only code that runs while the app quits can meet;
    /// such code asks <see cref="Existing"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            var service = state.Value;
            if (service.applicationIsQuitting || World.Root.IsDestroyed) return null!;
            lock (service)
            {
                if ((service.instance ??= World.Find<T>()) is { } found) return found;

                // Stored before it comes alive, so that what it calls while it is created can reach it.
                service.instance = new T();
                World.Keep(new Node($"(singleton) {typeof(T).Name}").With(service.instance));
                return service.instance;
            }
        }
    }

    /// <summary>The service if it has been made and still lives.</summary>
    public static T? Existing => state.Value.instance is { IsDestroyed: false } service ? service : null;

    protected override void OnDestroy() => state.Value.applicationIsQuitting = true;

    private sealed class State
    {
        public T? instance;
        public bool applicationIsQuitting;
    }
}

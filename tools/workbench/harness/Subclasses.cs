namespace Workbench.Harness;

/// <summary>Finds the workbench's scenarios, checks and films, so that a new one needs no entry in a list.</summary>
public static class Subclasses
{
    public static IEnumerable<T> OneOfEach<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

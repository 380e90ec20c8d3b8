using System.Runtime;

namespace Desktop.Startup;

/// <summary>
/// Ahead-of-time compilation leaves out the framework's generic code over the game's own value types (the boxes of
/// async methods, dictionaries keyed by the game's enums), so the first frames of a screen that meets such code would
/// compile it on the main thread. The runtime records which methods one start compiled, and from the next start on
/// compiles them on another core before they are called.
/// </summary>
public static class JitProfile
{
    /// <summary>Records this start's profile in the folder and plays the last one recorded there, if any.</summary>
    /// <returns>Whether there was a profile to play.</returns>
    public static bool Start(string folder, string name)
    {
        var found = File.Exists(Path.Combine(folder, name));

        // A folder that cannot be written to only means that the next start compiles as this one does.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name);
        return found;
    }
}

/*
 * Reads packaged rigs and their art on first request and keeps the results by name for the run.
 * Load and Picture go through Once, which logs an InvalidDataException and remembers null in place
 * of the content. Faults uses neither cache: it reads afresh from the package it is given and
 * returns the messages instead of logging them.
 */
using Engine.Animation.Files;

namespace Engine.Animation;

/// <summary>The packaged rigs and their art, each read once in a run.</summary>
public static class Rigs
{
    private const string Folder = "rigs";

    private static readonly RunLocal<Dictionary<string, RigData?>> rigs = new(() => []);
    private static readonly RunLocal<Dictionary<string, RigSheet?>> sheets = new(() => []);

    public static IEnumerable<string> Names =>
        Resources.Files.List(Folder).Where(path => path.EndsWith(".json")).Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>A missing or broken rig is logged and gives null.</summary>
    public static RigData? Load(string? name) =>
        string.IsNullOrEmpty(name) ? null : Once(rigs.Value, name, static name => ReadRig(Resources.Files, name));

    /// <summary>What is wrong with a rig or its art, each naming the file and the field. A sound rig gives nothing.</summary>
    public static List<string> Faults(Package files, string name)
    {
        try
        {
            var rig = ReadRig(files, name);
            // The list is filled inside the try, so a missing or malformed sheet, met only as the
            // query runs, also ends up as a returned message.
            return [.. rig.Skins.SelectMany(skin => MissingPictures(files, rig, skin))];
        }
        catch (InvalidDataException error)
        {
            return [error.Message];
        }
    }

    internal static RigPicture? Picture(RigSkin skin, string name)
    {
        // Searched from the end, so a later sheet overrides an earlier one; a sheet that failed to
        // read is null and is passed over.
        for (var i = skin.Sheets.Count - 1; i >= 0; i--)
        {
            var sheet = Once(sheets.Value, skin.Sheets[i], static name => ReadSheet(Resources.Files, name));
            if (sheet?.Find(name) is { } picture) return picture;
        }

        return null;
    }

    private static IEnumerable<string> MissingPictures(Package files, RigData rig, RigSkin skin)
    {
        var art = skin.Sheets.Select(sheet => ReadSheet(files, sheet)).ToList();
        // An optional part may lack its own default picture, but no other that PicturesOf gives
        // for it.
        return from part in rig.Parts.Index()
               from picture in rig.PicturesOf(part.Index)
               where !(part.Item.Optional && picture == part.Item.Picture) && !art.Exists(sheet => sheet.Has(picture))
               select $"{rig.Name}.json: skins.{skin.Name}.art has no picture \"{picture}\"";
    }

    private static RigData ReadRig(Package files, string name) =>
        RigReader.Read(name, rig => files.ReadText($"{Folder}/{rig}.json"));

    private static RigSheet ReadSheet(Package files, string name) => new($"{name}.svg", files.ReadText($"{Folder}/{name}.svg"));

    private static T? Once<T>(Dictionary<string, T?> known, string name, Func<string, T> read) where T : class
    {
        // A remembered null counts as found, so a broken file is read and logged once, not at
        // every request.
        if (known.TryGetValue(name, out var found)) return found;
        try
        {
            return known[name] = read(name);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"{Folder}/{error.Message}");
            return known[name] = null;
        }
    }
}

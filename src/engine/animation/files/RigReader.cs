/*
 * Builds a RigData from a rig's JSON and the files it extends. Lineage collects those files, the
 * furthest ancestor first, and Read lets later ones win: bones and animations are merged by member
 * name, while parts, skins and "always" are taken whole from the last file that has them. Bones
 * are read before the rest, which refers to them by index.
 */
namespace Engine.Animation.Files;

/// <summary>Reads rig files; content/README.md describes them.</summary>
public static class RigReader
{
    /// <param name="jsonOf">Gives the text of a rig by name, or null when there is none.</param>
    /// <exception cref="InvalidDataException">Names the file and the field at fault.</exception>
    public static RigData Read(string name, Func<string, string?> jsonOf)
    {
        var files = Lineage(name, jsonOf);
        JsonField? Latest(string field) => files.Select(file => file[field]).LastOrDefault(value => value is not null);
        // When no file has the field, the fault is raised on the requested rig's own file, which
        // is last.
        JsonField Required(string field) => Latest(field) ?? files[^1].Require(field);
        // Groups keep the order of first appearance, so an overridden member holds its ancestor's
        // place but takes nothing else from it. If the base has body and arm, and the rig
        // redefines body and adds hat, the result is body, arm, hat.
        IEnumerable<JsonField> Merged(string field) =>
            files.SelectMany(file => file[field]?.Members() ?? []).GroupBy(member => member.Name, (_, same) => same.Last());

        List<RigBone> bones = [];
        foreach (var bone in Merged("bones"))
        {
            // Only bones read so far are searched, so a parent precedes its children.
            // RigPose.Solve depends on this, as it uses the parent's matrix in a single pass; -1
            // marks a bone without a parent.
            int parent = bone.Allow("parent", "at", "scale")["parent"] is { } field ? BoneIndex(bones, field.Text, field) : -1;
            bones.Add(Fit(new RigBone(bone.Name, parent, Vector2.Zero, 1), bone));
        }
        var parts = Required("parts").Members().Select(part => ReadPart(part, bones)).ToList();
        var skins = Required("skins").Members().Select(skin => ReadSkin(skin, bones)).ToList();
        var animations = Merged("animations").ToDictionary(each => each.Name, each => AnimationReader.Read(each, bones, parts));
        return new RigData
        {
            Name = name,
            Bones = bones,
            Parts = parts,
            Skins = skins.Count > 0 ? skins : throw Required("skins").Fault("is empty"),
            Animations = animations,
            Always = Latest("always") is { } always
                ? animations.GetValueOrDefault(always.Text) ?? throw always.Fault("names no animation")
                : null,
        };
    }

    internal static int BoneIndex(List<RigBone> bones, string name, JsonField usedAt) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var index ? index : throw usedAt.Fault("names no bone above it");

    /// <summary>The rig's file after those it extends.</summary>
    private static List<JsonField> Lineage(string name, Func<string, string?> jsonOf)
    {
        List<JsonField> files = [];
        JsonField? extends = null;
        do
        {
            name = extends?.Text ?? name;
            string file = $"{name}.json";
            // Cannot match in the first round, when the list is empty, so "extends" is set
            // whenever this throws.
            if (files.Exists(seen => seen.File == file))
                throw extends!.Value.Fault("leads in a circle");
            // A missing ancestor is blamed on the "extends" field that named it; only the
            // requested rig is reported as a missing file.
            string json = jsonOf(name) ?? throw extends?.Fault("names no rig") ?? new InvalidDataException($"{file} is missing");
            files.Insert(0, JsonField.Parse(json, file).Allow("extends", "bones", "parts", "skins", "always", "animations"));
            extends = files[0]["extends"];
        }
        while (extends is not null);
        return files;
    }

    /// <summary>
    /// Fields left out keep the values of the bone passed in: the defaults for a new bone, the
    /// rig's own values when a skin adjusts it.
    /// </summary>
    private static RigBone Fit(RigBone bone, JsonField field) => bone with
    {
        Scale = field["scale"]?.Number ?? bone.Scale,
        Pivot = field["at"]?.Items() switch
        {
            null => bone.Pivot,
            [var x, var y] => new Vector2(x.Number, y.Number),
            _ => throw field.Require("at").Fault("must be [x, y]"),
        },
    };

    private static RigPart ReadPart(JsonField part, List<RigBone> bones)
    {
        var bone = part.Allow("bone", "show", "alpha", "optional").Require("bone");
        return new RigPart(part.Name, BoneIndex(bones, bone.Text, bone), part["show"]?.Text ?? part.Name,
            part["alpha"]?.Number ?? 1, part["optional"]?.Flag ?? false);
    }

    private static RigSkin ReadSkin(JsonField skin, List<RigBone> bones)
    {
        // A copy, so one skin's changes do not reach the rig's bones or another skin. Order and
        // parents stay as they were, which keeps bone indices valid in each skin.
        var fitted = bones.ToArray();
        foreach (var change in skin.Allow("art", "bones")["bones"]?.Members() ?? [])
        {
            int index = BoneIndex(bones, change.Name, change);
            fitted[index] = Fit(fitted[index], change.Allow("at", "scale"));
        }
        return new RigSkin(skin.Name, [.. skin.Require("art").Items().Select(sheet => sheet.Text)], fitted);
    }
}

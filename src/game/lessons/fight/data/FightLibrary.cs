/*
 * Reads the JSON files of the fight's monsters and backgrounds for the catalogue. Install ties a
 * folder pattern to a reader, and the catalogue hands that reader a CatalogFile. ReadMonster
 * builds a MonsterDataset, with ReadForm run for the normal and again for the king form, while
 * ReadBackground returns a Template that builds the scenery. Values are checked as they are read:
 * a bad one throws the fault of its own JsonField.
 */
namespace Game.Lessons.Fight.Data;

/// <summary>Brings content/fights into the catalogue: each <see cref="MonsterDataset"/>, and backgrounds as templates.</summary>
public static class FightLibrary
{
    public const string Monsters = "fights/monsters", Backgrounds = "fights/backgrounds";
    public const string DefaultBackground = "战斗地图-河边";

    /// <summary>
    /// Registration and BackgroundNames must use the same label, or the list of names would not
    /// find what Install registered.
    /// </summary>
    private const string BackgroundLabel = "FightBackground";

    // The picture overhangs the screen by as much as the stage ever shakes, above and below, and by as much more at
    // the sides as keeps its shape: stretched even a little, it is smoothed rather than copied pixel for pixel.
    private const float Overhang = 28;

    public static List<string> BackgroundNames => Catalog.Keys<Template>(BackgroundLabel);

    public static void Install()
    {
        Catalog.RegisterFiles($"{Monsters}/*.json", ReadMonster);
        Catalog.RegisterFiles($"{Backgrounds}/*.json", ReadBackground, BackgroundLabel);
    }

    private static MonsterDataset ReadMonster(CatalogFile file)
    {
        var json = JsonField.Parse(file.Text, file.Path).Allow("voice", "sound", "scale", "normal", "king");
        var (voice, sound) = (json.Require("voice"), json.Require("sound"));
        // The file's key is both the monster's name and part of its voice line, so renaming the
        // file changes both. A missing scale means 1.
        return new()
        {
            monsterName = file.Key,
            clip = Voice.Knows(new(voice.Text))
                ? Voice.Line($"monsters/{file.Key}", $"{file.Key}！", new(voice.Text))
                : throw voice.Fault("is not a speaker"),
            attackClip = AudioManager.Instance.GetClip(sound.Text) ?? throw sound.Fault("is not a sound"),
            skeletonScale = json["scale"]?.Number ?? 1,
            normalData = ReadForm(json.Require("normal")),
            kingData = ReadForm(json.Require("king")),
        };
    }

    /// <summary>
    /// Both forms come through here and must give the same eight fields. A king borrows nothing
    /// from the normal form.
    /// </summary>
    private static MonsterData ReadForm(JsonField form)
    {
        form.Allow("rig", "skin", "touchPoint", "ice", "icePoint", "iceSize", "preAttackTime", "attackTime");
        // Kept as fields rather than as text, so that a later fault can be thrown from the one
        // that caused it.
        var (rig, skin) = (form.Require("rig"), form.Require("skin"));
        var data = Rigs.Load(rig.Text) ?? throw rig.Fault("is not a rig");
        // The skin is looked up among the skins of the rig just loaded, so the rig has to come
        // first.
        return new()
        {
            skeletonData = data,
            skin = data.Skins.Any(known => known.Name == skin.Text) ? skin.Text : throw skin.Fault("is not a skin of the rig"),
            touchPoint = Pair(form.Require("touchPoint")),
            iceSprite = Art(form.Require("ice")),
            icePoint = Pair(form.Require("icePoint")),
            iceSize = Pair(form.Require("iceSize")),
            preAttackTime = form.Require("preAttackTime").Number,
            attackTime = form.Require("attackTime").Number,
        };
    }

    private static Template ReadBackground(CatalogFile file)
    {
        var json = JsonField.Parse(file.Text, file.Path).Allow("art", "drift");
        // The drifting picture may be left out, which gives null, but one that is named must
        // exist.
        var (art, drift) = (Art(json.Require("art")), json["drift"] is { } field ? Art(field) : null);
        // A picture of 1920 by 1080 gives 28 * 1920 / 1080, about 49.8 at either side. On a screen
        // of that shape the result is about 2019.6 by 1136, still 16 to 9.
        var sides = art is { Size: var size } ? Overhang * size.X / size.Y : Overhang;
        // The pictures are found once, when the file is read. The lambda captures them and makes
        // new nodes and components at each build.
        return new(() => new Node(file.Key).Filling(-sides, -Overhang, -sides, -Overhang)
            .With(new Image { Sprite = art }, new Sorting { Order = -1 })
            .Holding(new Node("Drift").Sized(Screen.LongSide, 0).Anchored(Anchor.Top, 200).With(new ParticleSystem
            {
                Sprite = drift,
                Rate = 1.2f,
                Lifetime = new(7, 10),
                Direction = new(235, 260),
                Speed = new(80, 130),
                Size = new(26, 42),
                Spin = new(-70, 70),
            })));
    }

    private static Sprite? Art(JsonField path) =>
        Sprite.Exists(path.Text) ? Sprite.Load(path.Text) : throw path.Fault("is not a picture");

    /// <summary>
    /// The pattern matches exactly two items, so a list of one or three is a fault as well.
    /// </summary>
    private static Vector2 Pair(JsonField pair) =>
        pair.Items() is [var x, var y] ? new(x.Number, y.Number) : throw pair.Fault("must be [x, y]");
}

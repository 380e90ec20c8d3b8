/*
 * Draws contact sheets for a reviewer: thumbnails, avatars, rig skins and rig animations. Play
 * describes each set as a lazy query of captioned nodes, and Sheets cuts it into pages, shows a
 * page, takes the shot and removes it. RigModel poses the rigs and scales them to fit. The check
 * for logged errors comes last, so it covers the drawing of all the sheets.
 */
using Workbench.Check.Kinds;

namespace Workbench.Scenarios.Showroom;

/// <summary>Contact sheets of the poems' thumbnails, the avatars, and every skin and animation of every rig.</summary>
public sealed class GalleryScenario : Scenario
{
    /// <summary>
    /// Serves as both the stills per animation and the columns of that sheet, so each row shows one
    /// animation from left to right.
    /// </summary>
    private const int Poses = 7;

    public override string Name => "gallery";

    protected override void Play(Child child)
    {
        var poems = PoemLibrary.Ids.Select(id => PoemLibrary.FindBrief(id)!);
        Sheets(child, "thumbnails", columns: 5, rows: 3, poems.Select(poem => Exhibit(poem.title, Art(poem.thumb))));
        Sheets(child, "avatars", columns: 8, rows: 4, ArtCheck.Avatars.Select(path => Exhibit(path[^2..], Art($"art/{path}"))));

        // The list keeps the same models for both rig sheets, and with them the outlines they have
        // measured. A lazy query would load and measure again for each pass.
        var models = Rigs.Names.Select(name => new RigModel(Rigs.Load(name)!)).ToList();
        Sheets(child, "skins", columns: Poses, rows: 4,
            from model in models
            from skin in model.Data.Skins
            select Exhibit($"{model.Data.Name} {skin.Name}", model.Posed(skin.Name, "standby", 0)));
        // Time runs from 0 to 6/7 of the duration, so the end itself is not drawn: 1.4 s gives 0,
        // 0.2 and so on to 1.2. The first still is captioned with the names, the others with their
        // time.
        Sheets(child, "animations", columns: Poses, rows: 4,
            from model in models
            from animation in model.Data.Animations.Values.Where(animation => animation != model.Data.Always)
            from pose in Enumerable.Range(0, Poses)
            let time = animation.Duration * pose / Poses
            let caption = pose == 0 ? $"{model.Data.Name} {animation.Name}" : $"{time:0.00} s"
            select Exhibit(caption, model.Posed(RigData.DefaultSkin, animation.Name, time)));
        child.Expect(!child.App.Log.Errors.Any(), $"everything can be drawn: {child.App.Log.Errors.FirstOrDefault()}");
    }

    private static Node Art(string path) => Sheet("Art").With(new Image { Sprite = Sprite.Load(path), KeepAspect = true });

    // The caption names the exhibit for whoever reviews the sheet; no child sees it.
    private static Node Exhibit(string caption, Node shown) =>
        new Node(caption).Holding(shown.Filling(0, 0, 0, 36), Text(caption, 22).Anchored(Anchor.Bottom, 0, 18).Ornament());

    private static void Sheets(Child child, string name, int columns, int rows, IEnumerable<Node> exhibits)
    {
        const float gap = 10;
        // Leaves a gap around and between the cells. A side of 1920 with five columns gives 1910 /
        // 5 - 10 = 372.
        var cell = new Vector2(Screen.LongSide - gap, Screen.ShortSide - gap) / new Vector2(columns, rows) - new Vector2(gap);
        foreach (var page in exhibits.Chunk(columns * rows))
        {
            var sheet = World.Add(Stage(name, Shape(Palette.Paper).Filling(), Grid(columns, cell, gap, page)));
            child.App.Step();
            child.Shot(name);
            // The sheet goes before the next page is built, or the pages would pile up in the
            // world.
            sheet.DestroyNow();
        }
    }
}

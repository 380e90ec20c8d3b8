/*
 * Draws an adventure's map to PNG files, two for each part: one plain, one with a MapPlan laid
 * over it. Create builds the command line and turns bad map data into a message and exit code 1.
 * Draw does the work with one camera, which it moves from part to part, and can be called without
 * the command. It expects a running Playground, whose world it fills with the map.
 */
using System.CommandLine;
using RPG.Module.Map;
using RPG.Module.Map.Files;

namespace Workbench.Maps;

public static class MapCommand
{
    public static Command Create()
    {
        var key = new Argument<string>("key") { Description = "The adventure's folder." };
        var folder = new Option<string>("--out") { Description = "A folder for the pictures.", Required = true };
        var scale = new Option<float>("--scale") { Description = "Below 1 for smaller ones.", DefaultValueFactory = _ => 1 };
        var command =
            new Command("map", "Draw each part of a map, plain and with its walls, zones and names.") { key, folder, scale };
        // Paths are printed only after Draw has returned, so a fault midway prints none of them,
        // though pictures saved by then stay on disk.
        command.SetAction(given =>
        {
            using var app = new Playground();
            Yard.AddTo(app);
            try
            {
                Draw(app, given.GetValue(key)!, given.GetValue(folder)!, given.GetValue(scale)).ForEach(Console.WriteLine);
                return 0;
            }
            catch (InvalidDataException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Gives the files that it wrote.</summary>
    public static List<string> Draw(Playground app, string key, string folder, float scale)
    {
        var (map, camera) = (new MapFile(key), new Camera());
        var eye = World.Add(new Node("Eye") { Tag = Camera.MainTag }.With(new MapStage(), camera));
        // Switches these components off before the map joins the world. With &= a component that
        // was already disabled stays so.
        foreach (var moving in map.Root.GetAllInChildren<Component>(includeInactive: true))
            moving.Enabled &= moving is not (ParallaxLayer or LeftRightMove or NPCSpeakerMaster);
        World.Add(map.Root);
        Directory.CreateDirectory(folder);
        List<string> written = [];
        foreach (var part in map.Ctrl.views)
        {
            map.Ctrl.SwitchToView(part.Name);
            // Half the area's height as HalfHeight, with a picture of the area's proportions,
            // makes the part fill the picture exactly.
            var area = part.Need<CameraBounds>().Area;
            (eye.Position, camera.HalfHeight, camera.Background) =
                (area.Center, area.Height / 2, part.Need<PartBackground>().color);

            // Long enough for leaves and smoke to fill the air.
            app.Wait(4);
            // A scale of 0.5 halves both sides, giving a quarter of the pixels. The casts below
            // drop any fraction.
            var size = area.Size * MapUnits.PixelsPerUnit * scale;
            using var picture = new Texture((int)size.X, (int)size.Y);
            camera.RenderTo(picture);
            Save(picture, part.Name);
            // The plan is added after the plain picture is saved, since both use the same texture,
            // and destroyed before the next part is drawn.
            var plan = World.Add(MapPlan.Over(map, part));
            camera.RenderTo(picture);
            Save(picture, part.Name + "-plan");
            plan.DestroyNow();
        }

        return written;

        // Notes the path first, then writes to that last entry, so the list keeps the order of
        // drawing: plain, then plan.
        void Save(Texture picture, string name)
        {
            written.Add(Path.Combine(folder, PlainName.Require(name + ".png")));
            File.WriteAllBytes(written[^1], picture.ToPng());
        }
    }
}

using Engine.Animation.Files;
using SkiaSharp;

namespace Engine.Animation;

/// <summary>Draws poses of one rig in one skin.</summary>
internal sealed class RigFigure
{
    private readonly RigData data;
    private readonly RigSkin skin;
    private readonly Matrix3x2[] bones;

    // What each part showed last, found by name in the skin's sheets: a search that every frame would make twice a part.
    private readonly string?[] shownNames;
    private readonly RigPicture?[] shownPictures;

    public RigFigure(RigData data, string skinName)
    {
        var found = data.FindSkin(skinName);
        if (found is null) Log.Error($"The rig \"{data.Name}\" has no skin \"{skinName}\".");
        (this.data, skin, bones) = (data, found ?? data.Skins[0], new Matrix3x2[data.Bones.Count]);
        (shownNames, shownPictures) = (new string?[data.Parts.Count], new RigPicture?[data.Parts.Count]);
    }

    public void Draw(Painter painter, RigPose pose, float scale, Color tint)
    {
        var (canvas, alpha, restScale) = (painter.Canvas, painter.Alpha, painter.RestScale);
        var saved = canvas.Save();
        canvas.Scale(scale);
        pose.Solve(skin, bones);
        var extent = Extent(pose);

        // Out of sight, each part would be placed and turned away on its own.
        if (canvas.QuickReject(extent))
        {
            canvas.RestoreToCount(saved);
            return;
        }

        // A see-through figure fades as a whole, or its limbs would show through its clothes.
        if (tint.A * alpha < 1) canvas.SaveLayer(extent, painter.Fill(Color.White.WithAlpha(tint.A)));
        (painter.Alpha, painter.RestScale) = (1, restScale * scale);
        for (var part = 0; part < data.Parts.Count; part++)
        {
            if (Shown(pose, part) is not { } picture) continue;
            var placement = Placement(part);
            canvas.Save();
            canvas.Concat(in placement);
            painter.Draw(picture.Sprite, picture.Place, tint.WithAlpha(pose[part, RigChannel.Alpha]));
            canvas.Restore();
        }

        (painter.Alpha, painter.RestScale) = (alpha, restScale);
        canvas.RestoreToCount(saved);
    }

    /// <summary>What a pose covers, in pixels of the art with y up.</summary>
    public Rect Measure(RigPose pose)
    {
        pose.Solve(skin, bones);
        var extent = Extent(pose);
        return new(extent.Left, -extent.Bottom, extent.Width, extent.Height);
    }

    private RigPicture? Shown(RigPose pose, int part)
    {
        if (pose[part, RigChannel.Alpha] <= 0) return null;
        var name = pose.Pictures[part];
        if (!ReferenceEquals(name, shownNames[part])) (shownNames[part], shownPictures[part]) = (name, Rigs.Picture(skin, name));
        return shownPictures[part];
    }

    /// <summary>The part's bone as a matrix with y down.</summary>
    private SKMatrix Placement(int part)
    {
        var m = bones[data.Parts[part].Bone];
        return new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);
    }

    private SKRect Extent(RigPose pose)
    {
        var extent = SKRect.Empty;
        for (var part = 0; part < data.Parts.Count; part++)
            if (Shown(pose, part) is { } picture) extent.Union(Placement(part).MapRect(picture.Place));
        return extent;
    }
}

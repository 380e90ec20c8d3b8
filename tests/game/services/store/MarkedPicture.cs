namespace Tests.Game.Services.Store;

/// <summary>Real PNGs that are told apart by a number, which is their width.</summary>
public static class MarkedPicture
{
    public static byte[] Of(int mark)
    {
        using var picture = new Texture(mark, 1);
        return picture.ToPng();
    }

    /// <summary>0 for anything but a picture.</summary>
    public static int MarkIn(byte[]? png)
    {
        using var picture = Texture.Decode(png);
        return picture?.Width ?? 0;
    }
}

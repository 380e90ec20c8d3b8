namespace JX.Util.Runtime;

/// <summary>Shows textures made at run time. Whoever owned a texture still owns it.</summary>
public static class SpriteUtil
{
    private const float PixelsPerUnit = 100;

    /// <summary>For an image on a canvas, which keeps its rectangle.</summary>
    public static void SetTex(Image img, Texture? tex2D) => img.Sprite = tex2D;

    /// <summary>For an image on a map, which takes the pivot, and the size of the texture in world units.</summary>
    public static void SetWorldTex(Image renderer, Texture tex2D, Vector2 pivot)
    {
        renderer.Sprite = tex2D;
        renderer.Node.Pivoted(pivot).Size = tex2D.Size / PixelsPerUnit;
    }

    public static void ShowTextureInScene(Texture tex2D) =>
        World.Add(new Node("Texture").Sized(tex2D.Width, tex2D.Height).With(new Image { Sprite = tex2D }));
}

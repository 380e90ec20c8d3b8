using SkiaSharp;

namespace Game.Services.Gif;

/// <summary>A decoded GIF. Decoding touches nothing of the run, so a worker can do it.</summary>
/// <param name="Frames">Whole pictures in premultiplied RGBA, each with its delay in seconds.</param>
/// <param name="LoopCount">How often it is to be played; 0 for ever.</param>
internal sealed record GifPicture(SKImageInfo Info, List<(byte[] Pixels, float Delay)> Frames, int LoopCount)
{
    /// <summary>A small file can describe more frames than there is memory for.</summary>
    private const long MostBytes = 256 << 20;

    /// <summary>Null when the bytes are not a whole GIF.</summary>
    public static GifPicture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Gif, FrameInfo: [_, ..] frames }) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (info.BytesSize64 * frames.Length > MostBytes) return null;

        var picture = new GifPicture(info, [], codec.RepetitionCount + 1);
        using var bitmap = new SKBitmap(info);
        foreach (var (index, frame) in frames.Index())
        {
            // Most frames hold only what differs from an earlier one.
            if (frame.RequiredFrame >= 0) picture.Frames[frame.RequiredFrame].Pixels.CopyTo(bitmap.GetPixelSpan());
            var result = codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(index, frame.RequiredFrame));
            if (result != SKCodecResult.Success) return null;
            picture.Frames.Add((bitmap.Bytes, frame.Duration / 1000f));
        }
        return picture;
    }

    /// <summary>The caller disposes it.</summary>
    public Texture ToTexture(byte[] pixels)
    {
        var texture = new Texture(Info.Width, Info.Height);
        using var image = SKImage.FromPixelCopy(Info, pixels);
        texture.Edit().DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return texture;
    }
}

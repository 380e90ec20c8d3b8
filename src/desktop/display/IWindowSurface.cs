using SkiaSharp;

namespace Desktop.Display;

/// <summary>What a window's picture is drawn on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next picture. What it holds at first is undefined.</summary>
    SKCanvas Begin(SKSizeI pixels);

    /// <summary>
    /// Returns when everything drawn has become pixels, giving how many milliseconds of that went by until it was
    /// handed to the driver, before the last wait.
    /// </summary>
    double Finish();

    void Show();
}

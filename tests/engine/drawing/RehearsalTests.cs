namespace Tests.Engine.Drawing;

public sealed class RehearsalTests : AppTest
{
    // The first frame of a screen draws, for the graphics driver's sake, shapes that mid-play will need. They go under
    // the screen's own, but where nothing covers them, as on a bare camera's background, none may show either.
    [Fact]
    public void WhatTheFirstFrameDrawsAheadLeavesTheScreenWithinALevelOfItself()
    {
        Show();
        using var first = new Texture(1920, 1080);
        App.Do(() => Renderer.Draw(first.Edit(), first.Size));
        using var plain = Child.Look();

        var (drawn, expected) = (first.Pixels.ToArray(), plain.Pixels.ToArray());
        Assert.Equal(expected.Length, drawn.Length);
        Assert.True(drawn.Zip(expected).All(pair => Math.Abs(pair.First - pair.Second) <= 1),
            $"{drawn.Zip(expected).Count(pair => pair.First != pair.Second)} bytes differ.");
    }
}

using Workbench.Scenarios.Showroom;
using Xunit.Abstractions;

namespace Tests.Game.Frame.Routing;

/// <summary>For tests that measure the whole process, and so must have it to themselves.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public class Alone;

[Collection(nameof(Alone))]
public class SceneChangeMemoryTests(ITestOutputHelper output)
{
    [Fact]
    public void TwoHundredChangesLeaveNothingBehind()
    {
        using var app = new Playground();
        var child = new Child(app) { Window = new(160, 90) };
        Scenes.Register("A", AnimationPage.Build);
        Scenes.Register("B", EffectPage.Build);
        Scenes.Load("A");
        ClickCanvas.Instance.Init();
        var left = new List<WeakReference>(capacity: 240);

        Change(40);
        var (heap, textures) = (GC.GetTotalMemory(forceFullCollection: true), Texture.LiveCount);
        Change(200);
        var growth = GC.GetTotalMemory(forceFullCollection: true) - heap;

        output.WriteLine($"The heap grew by {growth} bytes.");
        Assert.Equal(textures, Texture.LiveCount);
        Assert.DoesNotContain(left, scene => scene.IsAlive);
        Assert.True(growth < 100_000, $"The heap grew by {growth} bytes.");

        // Each visit leaves what a real one would: a capture, a toast, the hand and a touch. The last shows neither toast
        // nor hand, and must still let go of the scene before, which did.
        void Change(int times)
        {
            for (var i = 0; i < times; i++)
            {
                left.Add(new(Scenes.Root));
                Router.Instance.LoadScene(i % 2 == 0 ? "B" : "A", i % 4 == 0 ? TransType.GATE : TransType.FADE,
                    RouterType.FORWARD);
                app.WaitUntil(() => Router.Instance.status == RouterStatus.NONE);
                var (canvas, image) = (MainCanvas.Find()!, Scenes.Root.Need<Image>());
                ScreenShotUtil.RectToImg(canvas, image, canvas.Node.Add(new Node().Sized(16, 16)));
                if (i < times - 1)
                {
                    MsgCtrl.SetToast("你好", null, 2);
                    app.Finish(GuideHandMgr.Instance.ClickOn(image.Node));
                }

                child.TapAt(new(5, 5));
                child.Shot("visit");
            }

            // Without an account, usage events wait in memory until the app is put away.
            AnalyticsUtil.Instance.SaveEventListToLocal();
        }
    }
}

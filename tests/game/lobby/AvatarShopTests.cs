/*
 * Buys and puts on avatars in the lobby's shop, and checks stars, ownership, sound and display
 * together. OpenShop writes the starting state into the records before it enters the lobby, so the
 * shop is built from it. The tests then act through taps, or call the panel directly where a tap
 * could not repeat a step.
 */
using Game.Lobby.Avatars;
using Tests.Game.Services.Sound;

namespace Tests.Game.Lobby;

public class AvatarShopTests : LobbyTest
{
    private const string Gift = "Avatar_04", Mouse = "Avatar_13";
    private const int Price = 30;

    /// <summary>
    /// With 90 stars a single charge leaves 60, so a second charge from the double tap would show
    /// up, which it could not with exactly 30.
    /// </summary>
    [Theory]
    [InlineData(Price - 1, "知道了", false)]
    [InlineData(Price, "取消", false)]
    [InlineData(Price, "兑换", true)]
    [InlineData(Price * 3, "兑换", true)]
    public void AnAvatarIsPaidForOnceAndOnlyWithEnoughStarsAndAYes(int stars, string answer, bool isBought)
    {
        OpenShop(stars, Gift);
        DoubleTap(Mouse);
        Child.WaitFor(stars < Price ? "星星不足哦" : $"用{Price}颗星星，换这个头像吗？");
        Child.Wait(1.5f);
        DoubleTap(answer);
        Child.WaitUntilGone("ContentPop");

        Assert.Equal(isBought ? (stars - Price, Mouse) : (stars, Gift), (Records.starNum, Records.avatarId));
        Assert.Equal(isBought, Records.avatars.Contains(Mouse));
        Assert.Equal(isBought, Heard.Effect("coin"));
        // The avatar being worn stands first in the list, whether or not the purchase went
        // through.
        Assert.Equal(Records.avatarId, World.Find<SelectAvatarPanel>()!.container.Children[0].Name);
        Assert.All(Sight.Find("Stars"), counter => Assert.Equal($"{Records.starNum}", counter.Need<Label>().Text));
    }

    [Fact]
    public void ASecondConfirmationChargesNothing()
    {
        OpenShop(Price * 2, Gift);
        // Skips the pop-up, which closes after one answer. From 60 stars the first call takes 30
        // and the second must find the avatar already owned.
        for (var i = 0; i < 2; i++) App.Do(() => World.Find<SelectAvatarPanel>()!.PurcSuccess(Mouse));
        Assert.Equal(Price, Records.starNum);
    }

    [Fact]
    public void AnOwnedAvatarIsPutOnForFree()
    {
        OpenShop(0, Gift, Mouse);
        Child.Tap("已拥有");

        Assert.Equal((0, Mouse), (Records.starNum, Records.avatarId));
        Assert.True(Assert.Single(Sight.Find("使用中")).IsWithin(Child.WaitFor(Mouse)));
        Assert.Same(Sprite.Load($"art/avatars/{Mouse}"), World.Find<AvatarLoader>()!.Node.Need<Image>().Sprite);
    }

    /// <summary>
    /// The first owned avatar is also the one worn, so at least one must be passed.
    /// </summary>
    private void OpenShop(int stars, params string[] owned)
    {
        (Records.starNum, Records.avatarId, Records.avatars) = (stars, owned[0], [.. owned]);
        Enter();
        Child.Tap("Avatar");
        Child.WaitFor("使用中");
        Child.Wait(0.1f);
    }
}

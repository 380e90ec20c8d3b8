using Game.Lobby.Themes;
using static Game.Lobby.LobbyKit;

namespace Game.Lobby.Avatars;

/// <summary>The child's portrait, the shop behind it and the shop's cells.</summary>
internal static class AvatarLayouts
{
    private static readonly Vector2 CellSize = new(222, 276);

    public static Node Portrait(CustomBtn behaviour) =>
        Shape(Palette.Card, Box.Round).Named("Avatar").Sized(152, 152).Shadowed(6).Pressable(behaviour).Holding(
            new Node("Face").Filling(4).With(new Image(), new AvatarLoader()),
            Slip("换头像"));

    public static Node Shop(SubSystemRoot root)
    {
        var shop = new SelectAvatarPanel { itemPool = new(Cell) };
        return Booth("头像小铺", root,
            Shelf(1206, 730, shop.container = Grid(5, CellSize, 14).Padded(16)).At(150, -18),
            ThemeKit.ThemedPicture("lobby/stall", "lobby/stall_night").At(-615, 70).Holding(
                new Node("Keeper").At(0, -130).With(new Rig("robot") { ArtScale = 0.56f })),
            StarCounter().At(-605, -300),
            // Over the row that peeks out under the shelf's edge, clear of every button and of the plaque.
            new Node(PopupLayouts.ToastPlaceName).At(150, -316)).With(shop);
    }

    /// <summary>The face that a question of the shop is about, large, with its price in stars.</summary>
    public static Node Offer(Sprite? face, int price) => Column(16,
        Shape(Palette.Card, 40).Named("Offer").Sized(320, 320).Outlined(Palette.Edge, 4).Shadowed(6)
            .Holding(new Node("Face").Filling(16).With(new Image { Sprite = face, KeepAspect = true })),
        Row(10, Star(76), Title($"{price}", 72, Palette.RedInk)).Named("Price"));

    private static Node Cell()
    {
        var item = new AvatarPurcItem
        {
            purcBtn = CardPress(EventField.USER_CENTER, SelectAvatarPanel.TapEvent),
            unUseColor = Palette.WoodFace,
            usedColor = Palette.GreenFace,
        };
        return Shape(Palette.Paper, 24).Outlined(Palette.Edge, 3).With(item.purcBtn, item).Holding(
            new Node("Face").Sized(168, 168).At(0, 44).With(item.avatarImg = new() { IsPatient = true }),
            item.purcdIcon = Shape(Palette.GreenFace, Box.Round).Named("Owned").Sized(56, 56).At(66, -16)
                .Outlined(Palette.Cream, 3).Holding(Icon("check", 36, Palette.Cream)),
            item.pricIcon = Shape(Palette.Card, Box.Round).Named("Price").At(0, -36).Outlined(Palette.Edge, 2)
                .With(new StackLayout { Gap = 4, Padding = new(12, 0, 18, 0) })
                .Holding(Star(40), Text("", 36).Bold().Giving(out item.pricLabel)),
            Ribbon().With(item.purcBtnBack = new Box { Color = Palette.RedFace })
                .Holding(Text("兑换", 36, Palette.Cream).Bold().Giving(out item.btnLabel)));
    }

    // A flat band across the card, edge to edge, so that it reads as the card's own label and the whole card as the button.
    private static Node Ribbon()
    {
        var ribbon = new Node("Deal");
        (ribbon.AnchorMin, ribbon.AnchorMax, ribbon.Pivot) = (new(0, 0), new(1, 0), new(0.5f, 0));
        (ribbon.SizeDelta, ribbon.AnchoredPosition) = (new(-6, 56), new(0, 26));
        return ribbon;
    }
}

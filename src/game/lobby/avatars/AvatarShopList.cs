namespace Game.Lobby.Avatars;

/// <summary>The avatars on sale, in the shop's order.</summary>
public sealed class AvatarShopList
{
    public AvatarShopItem[] items = [];
}

public sealed class AvatarShopItem
{
    /// <summary>In stars.</summary>
    public int pric;
    /// <summary>The name of its picture in "art/avatars", which is also the avatar's id.</summary>
    public string tex2D = "";
}

namespace Game.Lobby.Avatars;

/// <summary>Shows the user's avatar in the image on its node.</summary>
public sealed class AvatarLoader : InfoLoaderBase
{
    public override void Load()
    {
        if (ProgMgr.Instance.GetRecords().avatarId is { Length: > 0 } avatarId) LoadAvatar(avatarId);
    }

    public void LoadAvatar(string avatarId) => Catalog.Load<Sprite>(avatarId).Then(LoadBySprite);

    /// <summary>Without a picture the image stays as it is.</summary>
    public void LoadBySprite(Sprite? sprite)
    {
        if (sprite is not null) Node.Get<Image>()?.Sprite = sprite;
    }
}

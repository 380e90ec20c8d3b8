namespace Game.Lobby.Themes;

public enum Theme { NONE, DAY, NIGHT }

public enum ThemeSwapType { COLOR, TEXTURE, NODE, NONE, SKELETON }

/// <summary>What a <see cref="ThemeSwap"/> does in one theme. Only the fields of its <see cref="swapType"/> are read.</summary>
public sealed class ThemeOption
{
    public Theme theme;
    public ThemeSwapType swapType;
    public Color color;
    public Sprite? texture2D;
    public Node? node, node2, inactiveNode, inactiveNode2;
    public string skeletonSkinName = "";
}

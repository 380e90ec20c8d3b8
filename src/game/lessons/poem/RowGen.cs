namespace RPG.Module.PoemPanel;

/// <summary>Draws a phrase with its readings into a picture. Its node is a row on <see cref="canvas"/>.</summary>
public sealed class RowGen : Component
{
    public Canvas canvas = null!;
    public ObjPool charPrefabPool = new(PoemLayout.Cell);

    public IEnumerator SetTex(Phrase phrase, Image image, Color _wordColor, Color _pinyinColor)
    {
        charPrefabPool.RecycleAll();
        CharGen.Fill(charPrefabPool, Node, phrase, _wordColor, _pinyinColor);
        yield return null;
        ScreenShotUtil.RectToImg(canvas, image, Node);
    }
}

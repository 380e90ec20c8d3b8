/*
 * Fills a cell in two steps: SetItemId blanks it by LoadData(null), and a later LoadData with the
 * definition brings the picture and the presses.
 */
namespace RPG.Module.Bag;

/// <summary>One kind of item in the bag's list. It answers no press until its definition has loaded.</summary>
public sealed class BagCell : Component
{
    public CustomBtn_Event btn = null!;
    public Image img = null!;
    public Label numLabel = null!;
    public Node numFrame = null!, hlFrame = null!;
    public ItemDataSet? dataSet;
    public string itemId = "";

    public void SetItemId(string itemId)
    {
        Node.Name = this.itemId = itemId;
        // Sent along with a press, so that BagListCtrl can look up which definition to show.
        btn.AddEventOption("itemId", itemId);
        LoadData(null);
    }

    public void LoadData(ItemDataSet? dataSet)
    {
        this.dataSet = dataSet;
        btn.SetBtnEnable(dataSet is not null);
        img.Sprite = dataSet?.thumb;
        img.SetNativeSize();
        img.Node.LocalScale = new(dataSet?.thumbScale ?? 1);
    }

    public void SetNum(int num)
    {
        numLabel.Text = $"{num}";
        // One of a kind wears no badge; it appears from 2 on.
        numFrame.Active = num > 1;
    }

    public void SetSelected(bool isSelected) => hlFrame.Active = isSelected;

    public void ShowImg()
    {
        img.Node.LocalPosition = Vector2.Zero;
        img.Node.ScaleTo(1, 0.2f);
    }
}

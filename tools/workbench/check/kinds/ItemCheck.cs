namespace Workbench.Check.Kinds;

/// <summary>Every item can be shown in the bag and read aloud.</summary>
public sealed class ItemCheck : ContentCheck
{
    protected override void Inspect()
    {
        foreach (var file in FilesIn("items", ".json"))
        {
            if (!Loads<ItemDataSet>(file.Name)) continue;
            var item = new CatalogFile(file.Name, file.File).Parse(ItemJson.Default.ItemFile, _ => null);
            file["title"].NeedSpeech(item.title == "" ? file.Name : item.title);
            file["desc"].NeedSpeech(item.desc);
        }
    }
}

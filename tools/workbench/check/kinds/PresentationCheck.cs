using Game.Adventure.Controls;

namespace Workbench.Check.Kinds;

/// <summary>The pictures and narration that an adventure chooses for its poem exist and can be spoken.</summary>
public sealed class PresentationCheck : ContentCheck
{
    protected override void Inspect()
    {
        foreach (var file in FilesIn("adventures", "presentation.json"))
        {
            var key = file.File.Split('/')[1];
            if (!Loads<PresentationFile>(key)) continue;
            foreach (var (name, text) in Catalog.Read<PresentationFile>(key).narration) file["narration"][name].NeedSpeech(text);
        }
    }
}

/*
 * Checks the activity list, the avatar shop list and the activity pages. Inspect runs the three in
 * turn and owns the gifts set, which it passes to each InspectPage call so that award ids are
 * compared across pages, while InspectShop keeps a set of its own for its one list. Where a file
 * reads as null, a list counts as empty and a page is left at once.
 */
using Activity;
using Game.Lobby;
using Game.Lobby.Avatars;

namespace Workbench.Check.Kinds;

/// <summary>Every activity has its picture and its page, and every avatar on sale its picture and a price.</summary>
public sealed class LobbyCheck : ContentCheck
{
    protected override void Inspect()
    {
        InspectActivities(In(LobbyContent.PathOf(LobbyContent.ActivitiesKey)));
        InspectShop(In(LobbyContent.PathOf(LobbyContent.ShopKey)));
        HashSet<string> gifts = [];
        foreach (var file in FilesIn("activities", ".json")) InspectPage(file, gifts);
    }

    private static void InspectActivities(Place file)
    {
        foreach (var (index, item) in (file.Read<ActivityConfig>()?.items ?? []).Index())
        {
            var at = file["items"][index]["id"];
            // An activity with the id "x" needs the picture art/activities/x_thumb and a
            // catalogued template x_content.
            at.NeedPicture($"art/activities/{item.id}_thumb");
            at.Expect(Catalog.Contains<Template>($"{item.id}_content"), $"there is no page \"activities/{item.id}_content\"");
        }
    }

    private static void InspectPage(Place file, HashSet<string> gifts)
    {
        if (file.Read<ActivityPage>() is not { } page) return;
        file["title"].NeedGlyphs(page.title);
        file["picture"].NeedPicture($"art/{page.picture}");
        foreach (var (index, line) in page.lines.Index()) file["lines"][index].NeedGlyphs(line);
        foreach (var (index, award) in page.awards.Index())
        {
            // Add gives false if an earlier award, on this page or on one before it, has taken the
            // id.
            file["awards"][index]["id"].Expect(gifts.Add(award.id), $"another gift is called \"{award.id}\"");
            file["awards"][index]["num"].Expect(award.num > 0, "must be above 0");
        }
    }

    private static void InspectShop(Place file)
    {
        HashSet<string> listed = [];
        foreach (var (index, item) in (file.Read<AvatarShopList>()?.items ?? []).Index())
        {
            var at = file["items"][index];
            at["tex2D"].NeedPicture($"art/avatars/{item.tex2D}");
            at["tex2D"].Expect(listed.Add(item.tex2D), $"\"{item.tex2D}\" is listed twice");
            // A price of 0 passes, unlike an award's number, which must be above 0.
            at["pric"].Expect(item.pric >= 0, "must not be below 0");
        }
    }
}

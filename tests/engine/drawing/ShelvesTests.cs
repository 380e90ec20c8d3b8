/*
 * Checks the allocator of places on a shared square page, once with a long random run of placing
 * and freeing and once with a page filled exactly.
 */
namespace Tests.Engine.Drawing;

/// <summary>Places on a shared page must never overlap or leave it, and freed ones must be used again.</summary>
public class ShelvesTests
{
    private const int Side = 256;

    [Fact]
    public void RandomPlacingAndFreeingNeverOverlapsAndFreedRoomIsUsedAgain()
    {
        // A fixed seed makes a failing run repeat itself.
        var random = new Random(7);
        var shelves = new Shelves(Side);
        var taken = new List<(int X, int Y, int Width, int Height)>();
        for (var round = 0; round < 2000; round++)
        {
            if (taken.Count > 0 && random.Next(3) == 0)
            {
                var freed = taken[random.Next(taken.Count)];
                taken.Remove(freed);
                // Free takes no height: position and width are enough to give a place back.
                shelves.Free(freed.X, freed.Y, freed.Width);
                continue;
            }

            // Widths run from 1 to 59 and heights are 16, 32 or 48, as the upper bound of Next is
            // exclusive.
            var (width, height) = (random.Next(1, 60), 16 * random.Next(1, 4));
            // Null means no room was found, which is normal on a full page.
            if (shelves.Place(width, height) is not var (x, y)) continue;
            var place = (x, y, width, height);
            Assert.True(x >= 0 && y >= 0 && x + width <= Side && y + height <= Side, $"{place} leaves the page");
            Assert.DoesNotContain(taken, other => Overlap(other, place));
            taken.Add(place);
            Assert.Equal(taken.Count, shelves.Count);
        }

        // About a third of the rounds free a place, so without reuse the list would drain to
        // almost nothing by the end.
        Assert.True(taken.Count > 20, "the page filled up and stayed full");
    }

    [Fact]
    public void AFullPageRefusesAndTakesAPlaceAgainOnceOneIsFreed()
    {
        var shelves = new Shelves(Side);
        // Sixteen squares of 64 fill the page of 256 exactly. ToList matters: a lazy query would
        // place them again at each reading.
        var places = Enumerable.Range(0, 16).Select(_ => shelves.Place(Side / 4, Side / 4)).ToList();
        Assert.All(places, place => Assert.NotNull(place));
        Assert.Null(shelves.Place(1, 1));
        Assert.Null(shelves.Place(Side + 1, 16));

        var (x, y) = places[5]!.Value;
        shelves.Free(x, y, Side / 4);
        Assert.Equal((x, y), shelves.Place(Side / 4, Side / 4));
    }

    /// <summary>
    /// Places that merely touch do not overlap: one ending at x 10 and one starting there pass.
    /// </summary>
    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}

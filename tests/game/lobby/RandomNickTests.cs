/*
 * Draws large random samples of names and words and checks their length and variety.
 */
using Game.Lobby;

namespace Tests.Game.Lobby;

public class RandomNickTests : AppTest
{
    [Fact]
    public void NamesHaveASingleOrACompoundSurname()
    {
        var names = Enumerable.Range(0, 5000).Select(_ => RandomNick.GetChineseName()).ToList();
        Assert.Equal([3, 4], names.Select(name => name.Length).Distinct().Order());
        // Cutting off the two given characters leaves the surname, one or two long.
        Assert.Equal(186, names.Select(name => name[..^2]).Distinct().Count());
    }

    [Fact]
    public void WordsAreDrawnFromAllTheCommonCharactersAndNoOthers()
    {
        // Some 16 draws for each of 3755 characters make a missing one very unlikely.
        var word = RandomNick.GenerateChineseWord(60000);
        Assert.Equal(60000, StringUtil.KeepCharacter(word).Length);
        Assert.Equal(3755, word.Distinct().Count());
        Assert.Equal("", RandomNick.GenerateChineseWord(-1));
    }
}

using Korvani.Episodes.E8.Story;

namespace Korvani.Playtest.Tests.E8;

public sealed class StoryTests
{
    /// <summary>
    /// A letter shows at every place of the name where it stands, a capital and a small letter apart; a letter that the name lacks
    /// changes nothing, and the same letter twice changes nothing more.
    /// </summary>
    [Fact]
    public void ANameFillsInLetterByLetterAtEachOfItsPlaces()
    {
        using var host = new TestHost();
        var board = new SceneObject("Name");
        var name = board.Add(new NameLetterManager { NameToSpell = "Kosmo", FinalNameText = board.Add(new TextRenderer()) });
        name.AddCharacterToName('o');
        Assert.Equal("_o__o", name.NameToShow);
        name.AddCharacterToName('O');
        name.AddCharacterToName('x');
        Assert.Equal("_o__o", name.NameToShow);
        name.AddCharacterToName('K');
        name.AddCharacterToName('K');
        Assert.Equal("Ko__o", name.NameToShow);
        Assert.Equal("K o _ _ o", name.FinalNameText.Text);
    }
}

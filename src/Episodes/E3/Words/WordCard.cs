using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E3.Words;

/// <summary>The information box of the word games: the picture on the left, and the English word written beside
/// it for whoever reads.</summary>
public static class WordCard
{
    public static InformationBoxView Add(GameStage stage)
    {
        var box = stage.InformationBox(pictures: 3, pictureSize: 1.3f);
        var word = box.Texts[0];
        (word.UiRect.AnchorMin, word.UiRect.AnchorMax, word.FontSize) = (new Vector2(0.34f, 0), Vector2.One, 84);
        return box;
    }
}

namespace Korvani.Common.Gameplay.Words.Highlighting;

/// <summary>The word highlights that are on the screen.</summary>
public sealed class WordHighlightModelContainer : IInjectable
{
    private readonly List<WordHighlightModel> _wordHighlightModels = [];

    public void AddWordHighLightModel(WordHighlightModel model) => _wordHighlightModels.AddUnique(model);

    public void RemoveWordHighLightModel(WordHighlightModel model) => _wordHighlightModels.Remove(model);

    public bool IsHighlightForWordActive(string word) => _wordHighlightModels.Exists(model => model.Word == word);

    /// <summary>Hides the word's highlight if it is a temporary one.</summary>
    public void HideWordHighLightModel(string word)
    {
        if (_wordHighlightModels.Find(model => model.Word == word) is { ShouldFade: true } temporary)
            temporary.Hide();
    }
}

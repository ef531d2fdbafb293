/*
 * Turns each request into a model and a view, and keeps hold of the view only if it is temporary.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Words.Highlighting;

/// <summary>Shows words as text. A new highlight replaces the last temporary one; standing ones stay until all are cleared.</summary>
public sealed class WordHighlightFactory(
    WordHighlightView.Factory viewFactory, WordHighlightDisposeProvider disposeProvider, WordHighlightModel.Factory modelFactory)
    : IInjectable
{
    private WordHighlightView? _currentWordHighlightView;

    public void CreateHighlightWord(
        bool shouldFade, float duration, string word, Vector3 worldPosition, Vector3 highlightPositionOffset, float fontSize = 0,
        TextAlignment textAlignment = TextAlignment.Center)
    {
        if (_currentWordHighlightView != null)
            _currentWordHighlightView.Dispose();

        var model = modelFactory.Create(new(shouldFade, duration, word, worldPosition, highlightPositionOffset, fontSize, textAlignment));
        var view = viewFactory.Create(model, disposeProvider);
        // A standing view is not kept, so the next call cannot dispose it. With temporary A,
        // standing B, then temporary C, B's call removes A and C's call leaves B alone.
        _currentWordHighlightView = shouldFade ? view : null;
    }
}

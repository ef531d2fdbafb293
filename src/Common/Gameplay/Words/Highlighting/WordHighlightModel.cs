/*
 * Carries the data of one shown word and the signal to hide it. The nested factory creates it, and
 * the constructor enters it in the container, so it can be found by its word at once. Hiding only
 * raises a signal; the view that listens disposes itself and, with that, this model.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Words.Highlighting;

/// <summary>A word that is being shown as text. It is in its container for as long as it is shown.</summary>
public sealed class WordHighlightModel : IDisposable
{
    private readonly WordHighlightDTO _record;
    private readonly WordHighlightModelContainer _modelContainer;
    private readonly EventStream _onHide = new();

    private WordHighlightModel(WordHighlightDTO record, WordHighlightModelContainer container)
    {
        _record = record;
        _modelContainer = container;
        container.AddWordHighLightModel(this);
    }

    public string Word => _record.Word;

    public bool ShouldFade => _record.ShouldFade;

    public float Duration => _record.Duration;

    public Vector3 Position => _record.Position;

    public Vector3 PositionOffset => _record.PositionOffset;

    public float FontSize => _record.FontSize;

    public TextAlignment TextAlignment => _record.TextAlignment;

    public Observable<Unit> OnHide => _onHide;

    public void Hide() => _onHide.OnNext();

    /// <summary>
    /// The view calls this from both its Dispose and its OnDestroy. Removing a model that has
    /// already left the list does nothing.
    /// </summary>
    public void Dispose()
    {
        _modelContainer.RemoveWordHighLightModel(this);
        _onHide.Dispose();
    }

    public sealed class Factory(WordHighlightModelContainer container)
    {
        public WordHighlightModel Create(WordHighlightDTO record) => new(record, container);
    }
}

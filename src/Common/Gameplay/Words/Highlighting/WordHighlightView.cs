/*
 * Puts a copy of the template on the screen for one model and takes it away again. The factory
 * copies the template and hands the view its model; from then on the clear signal, the model's
 * hide signal or the timer of a temporary word ends it. Each of these goes through Dispose, which
 * also takes the model out of its container.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Words.Highlighting;

/// <summary>Shows a highlighted word. Below a canvas that lies over a camera, its position is a point on the screen.</summary>
public sealed class WordHighlightView : Behaviour, IDisposable
{
    private WordHighlightModel? _model;

    /// <summary>On a child, which is moved by the highlight's offset.</summary>
    public required IText WordText { get; set; }

    public void OnSpawned(WordHighlightModel model, WordHighlightDisposeProvider wordHighlightDisposeProvider)
    {
        _model = model;
        // ToWorld reads the depth of the copied template from this same position, before the
        // assignment replaces it.
        Transform.Position = ToWorld(model.Position);
        WordText.Text = model.Word;
        WordText.Transform.LocalPosition = model.PositionOffset;
        // The requested alignment counts only for a word with a hyphen: "Son-ne" can be
        // left-aligned, while "Sonne" is centred.
        WordText.Alignment = model.Word.Contains('-') ? model.TextAlignment : TextAlignment.Center;
        if (model.FontSize != 0)
            WordText.FontSize = model.FontSize;

        wordHighlightDisposeProvider.ShouldDispose.Subscribe(_ => Dispose(), Lifetime);
        model.OnHide.Subscribe(_ => Dispose(), Lifetime);
        if (model.ShouldFade)
            Tweens.After(this, model.Duration, Dispose);
    }

    public void Dispose()
    {
        _model?.Dispose();
        SceneObject.Destroy();
    }

    /// <summary>
    /// Covers an object that is destroyed without Dispose, so that its word does not stay listed as
    /// active.
    /// </summary>
    protected override void OnDestroy() => _model?.Dispose();

    private Vector3 ToWorld(Vector3 anchor) =>
        SceneObject.GetInParent<Canvas>() is { Mode: CanvasMode.OverCamera, ViewCamera: { } camera }
            ? camera.ScreenToPlanePoint(anchor.XY(), Transform.Position.Z)
            : anchor;

    public sealed class Factory(SceneObject prefab, Transform parentTransform)
    {
        public WordHighlightView Create(WordHighlightModel model, WordHighlightDisposeProvider wordHighlightDisposeProvider)
        {
            var copy = prefab.Copy(parentTransform, active: true);
            var view = copy.GetInChildren<WordHighlightView>() ?? throw new InvalidOperationException($"{prefab.Name} shows no word.");
            view.OnSpawned(model, wordHighlightDisposeProvider);
            view.Lifetime.Register(copy.Destroy);
            return view;
        }
    }
}

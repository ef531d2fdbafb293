using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Remembers a UI element's anchored position, and puts it back there.</summary>
public sealed class RectTransformPositionalReset : Behaviour
{
    private Vector2 _originalPosition;

    public void SetOriginalPosition() => _originalPosition = Require<UiRect>().AnchoredPosition;

    public void ResetPosition() => Require<UiRect>().AnchoredPosition = _originalPosition;

    protected override void OnCreate() => SetOriginalPosition();
}

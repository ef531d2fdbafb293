/*
 * Polls the renderer in each update and raises events only when its visibility differs from the
 * remembered one, first the general event and then the one for that direction.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Gameplay.Visibility;

/// <summary>Tells when a renderer starts or stops being seen by a camera.</summary>
public sealed class RenderVisibilityChecker : Behaviour
{
    private bool _isVisible;

    public required Renderer Renderer { get; set; }
    public GenericKorEvent<bool> OnVisibilityChange { get; } = new();
    public KorEvent OnBecomeVisible { get; } = new();
    public KorEvent OnBecomeInvisible { get; } = new();

    /// <summary>
    /// Taken without an event, so a renderer that is already seen at start is not announced.
    /// </summary>
    protected override void OnStart() => _isVisible = Renderer.IsVisible;

    protected override void OnUpdate()
    {
        if (Renderer.IsVisible == _isVisible)
            return;
        _isVisible = !_isVisible;
        OnVisibilityChange.Invoke(_isVisible);
        (_isVisible ? OnBecomeVisible : OnBecomeInvisible).Invoke();
    }
}

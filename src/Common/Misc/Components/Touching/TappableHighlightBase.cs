/*
 * Passes each enabled or disabled event of the Tappable to ShowHighlight, which derived classes
 * implement.
 */
namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Shows a highlight while the <see cref="Tappable"/> on the same object is enabled.</summary>
public abstract class TappableHighlightBase : Behaviour
{
    private Tappable _tappable = null!;

    protected abstract void ShowHighlight(bool visible);

    protected override void OnCreate()
    {
        _tappable = Require<Tappable>();
        _tappable.OnEnabled += TabbableEnabled;
        _tappable.OnDisabled += TabbableDisabled;
        // The events report only later changes, so the state at creation is applied by hand. In
        // derived classes, whatever ShowHighlight needs must be ready by now.
        ShowHighlight(_tappable.Enabled);
    }

    protected override void OnDestroy()
    {
        _tappable.OnEnabled -= TabbableEnabled;
        _tappable.OnDisabled -= TabbableDisabled;
    }

    private void TabbableEnabled() => ShowHighlight(true);

    private void TabbableDisabled() => ShowHighlight(false);
}

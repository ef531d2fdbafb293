/*
 * Shows a popup with one way out: Dismiss runs the callback of the latest Show, then deactivates
 * the scene object.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.Services.Accounts.Popups;

public sealed class DismissPopupController : Behaviour
{
    private Action? _onDismiss;
    private string? _originalText;

    /// <summary>Its text may hold one placeholder, for <see cref="FormatText"/>.</summary>
    public Label? TargetText { get; set; }

    /// <summary>
    /// The first call keeps the text as the template, so later calls still find the placeholder:
    /// "Hi {0}" gives "Hi Ann", then "Hi Bob".
    /// </summary>
    public void FormatText(string? replacement) => TargetText?.Text = string.Format(_originalText ??= TargetText.Text, replacement);

    public void Show(Action? onDismiss = null)
    {
        _onDismiss = onDismiss;
        SceneObject.SetActive(true);
    }

    public void Dismiss()
    {
        _onDismiss?.Invoke();
        Hide();
    }

    /// <summary>
    /// Closes without running the callback.
    /// </summary>
    public void Hide() => SceneObject.SetActive(false);
}

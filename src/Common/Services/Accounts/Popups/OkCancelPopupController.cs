/*
 * Asks for a decision: Show stores both callbacks and activates the scene object, and Ok or Cancel
 * runs its own callback before deactivating it.
 */
namespace Korvani.Common.Services.Accounts.Popups;

public sealed class OkCancelPopupController : Behaviour
{
    private Action? _onOk;
    private Action? _onCancel;

    public void Show(Action onOk, Action? onCancel = null)
    {
        (_onOk, _onCancel) = (onOk, onCancel);
        SceneObject.SetActive(true);
    }

    public void Ok()
    {
        _onOk?.Invoke();
        Hide();
    }

    public void Cancel()
    {
        _onCancel?.Invoke();
        Hide();
    }

    /// <summary>
    /// Closes without running either callback.
    /// </summary>
    public void Hide() => SceneObject.SetActive(false);
}

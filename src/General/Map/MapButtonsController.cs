namespace Korvani.General.Map;

/// <summary>Switches everything on the map that can be touched on and off together.</summary>
public sealed class MapButtonsController : Behaviour
{
    private bool _isLocked;

    public required MapComponent MapComponent { get; set; }
    public Collider[] Colliders { get; set; } = [];
    public Button[] Buttons { get; set; } = [];

    public void SetMapButtonsEnabled(bool isEnabled)
    {
        if (_isLocked)
            return;

        MapComponent.CanLoadMinigames = isEnabled;
        foreach (var target in Colliders.Concat<Behaviour>(Buttons))
            target.Enabled = isEnabled;
    }

    /// <summary>Nothing but <see cref="UnlockAndEnableButtons"/> switches them on again.</summary>
    public void LockAndDisableAllButtons()
    {
        _isLocked = false;
        SetMapButtonsEnabled(false);
        _isLocked = true;
    }

    public void UnlockAndEnableButtons()
    {
        _isLocked = false;
        SetMapButtonsEnabled(true);
    }
}

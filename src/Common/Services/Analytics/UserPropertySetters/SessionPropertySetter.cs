using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.Analytics.UserPropertySetters;

/// <summary>A session begins with the app, and again each time that it regains the focus.</summary>
public sealed class SessionPropertySetter(AnalyticsService service) : IInitializable, IDisposable
{
    private readonly EngineEvent<bool> _focusChanged = Runtime.Current.FocusChanged;

    public void Initialize()
    {
        OnFocusChanged(hasFocus: true);
        _focusChanged.AddListener(OnFocusChanged);
    }

    public void Dispose() => _focusChanged.RemoveListener(OnFocusChanged);

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            service.SetUserProperty(UserPropertyNames.SessionID, Rng.NewGuid());
    }
}

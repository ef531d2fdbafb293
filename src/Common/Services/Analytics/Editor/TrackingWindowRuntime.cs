/*
 * Creates the data once the injected fields can be used, fills it from the cache, and then has the
 * static events of the service and the sender keep it current. CreateWindow only puts a view on
 * top of that data.
 */
using Korvani.Common.Services.Input;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Utility.Cheats;

namespace Korvani.Common.Services.Analytics.Editor;

/// <summary>Feeds the tracking window and offers it among the debug options. The game gets no input while it is open.</summary>
public sealed class TrackingWindowRuntime : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private IAnalyticsEventCache _cache = null!;

    private DebugWindow? _window;

    public TrackingWindowData Data { get; private set; } = null!;

    public void CreateWindow()
    {
        // Keeps a second window from opening while the first still has its root.
        if (_window?.Root != null)
            return;

        _window = new DebugWindow(nameof(TrackingWindow), Transform);
        _ = new TrackingWindow(_window, Data);
        _inputService.DisableInput(shouldForceMouseUp: true);
        // Gives back the input taken above, however long the window was open.
        _window.OnWindowClosed.AddListener(_inputService.EnableInput);
    }

    protected override void OnInstatiationComplete()
    {
        Data = new TrackingWindowData(_cache);
        // These events were stored before the listeners below existed.
        Data.OnEventsAdded(_cache.CachedEvents);
        AnalyticsService.OnEventStored.AddListener(Data.OnEventAdded);
        AnalyticsService.OnSetUserProperty.AddListener(Data.OnSetUserProperty);
        AnalyticsSender.OnEventSent.AddListener(Data.OnEventSent);
        CheatUtility.AddCheatMethod("Tracking window", "Analytics", CreateWindow).AddTo(Lifetime);
    }
}

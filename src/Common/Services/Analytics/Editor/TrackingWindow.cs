/*
 * Draws the state of TrackingWindowData and passes the tester's input back to it. Filters, search
 * and clearing live in the data, which raises OnEventsChanged; selection, orientation and payload
 * choice live here. Both ways end in Refresh, which places the areas, marks the buttons and
 * rebuilds the rows from scratch, so no control has to update another.
 */
using Korvani.Common.Utility.Cheats;
using Korvani.Engine.UI;

namespace Korvani.Common.Services.Analytics.Editor;

/// <summary>Lets a tester watch analytics: the list of events and user properties, and beside it the selected one's payload.</summary>
public sealed class TrackingWindow
{
    /// <summary>
    /// The list's part of the width, or of the height when the areas are stacked.
    /// </summary>
    private const float ListShare = 0.65f;
    /// <summary>
    /// Limits what each Refresh has to rebuild; older entries stay in the data.
    /// </summary>
    private const int MaxRows = 300;

    private readonly TrackingWindowData _data;
    private readonly UiRect _listArea;
    private readonly UiRect _payloadArea;
    private readonly UiRect _rows;
    private readonly Label _payload;
    /// <summary>
    /// Each button with the check that tells Refresh whether to mark it.
    /// </summary>
    private readonly List<(Image Face, Func<bool> IsOn)> _toggles = [];
    private TrackingWindowEntry? _selected;
    private bool _showsUserProperties;
    private bool _showsCache;
    private bool _isVertical;

    public TrackingWindow(DebugWindow window, TrackingWindowData data)
    {
        _data = data;
        (_listArea, _payloadArea) = (window.Body.Child("List"), window.Body.Child("Payload"));
        _rows = DebugWindow.AddList(_listArea);
        // The toolbar takes the top 12 percent and the text the 88 percent below it.
        var payloadToolbar = DebugWindow.Place(_payloadArea.Child("PayloadToolbar"), new(0, 0.88f), Vector2.One);
        payloadToolbar.Add(new RowLayout());
        var payloadText = DebugWindow.AddList(DebugWindow.Place(_payloadArea.Child("PayloadView"), Vector2.Zero, new(1, 0.88f)));
        _payload = DebugWindow.AddText(payloadText.Child("PayloadText"), "");

        // Never marked, since the layout itself shows the state.
        AddToggle(window.Toolbar, "Switch Orientation", () => _isVertical = !_isVertical, () => false);
        AddToggle(window.Toolbar, "Events", data.ToggleShowEvents, () => data.ShowEvents);
        AddToggle(window.Toolbar, "UserProperties", data.ToggleShowUserProperties, () => data.ShowUserProperties);
        AddToggle(window.Toolbar, "Cache", () => _showsCache = !_showsCache, () => _showsCache);
        DebugWindow.AddButton(window.Toolbar, "Clear", data.ClearList);
        AddToggle(payloadToolbar, "EventProps", () => _showsUserProperties = false, () => !_showsUserProperties);
        AddToggle(payloadToolbar, "UserProps", () => _showsUserProperties = true, () => _showsUserProperties);
        var search = window.AddField("Search");
        // Restores the term of an earlier window, as the data outlives the window. The listener
        // comes after it, so this is not taken for typing.
        search.Text = data.SearchTerm;
        search.OnValueChanged.AddListener(data.UpdateSearchTerm);

        data.OnEventsChanged.AddListener(Refresh);
        // Without this the data would keep refreshing a window that is closed.
        window.OnWindowClosed.AddListener(() => data.OnEventsChanged.RemoveListener(Refresh));
        Refresh();
    }

    /// <summary>
    /// The toggle runs before Refresh, so the marks show the new state.
    /// </summary>
    private void AddToggle(UiRect bar, string text, Action toggle, Func<bool> isOn) =>
        _toggles.Add((DebugWindow.AddButton(bar, text, toggle + Refresh), isOn));

    private void Refresh()
    {
        // Side by side, the list spans 0 to 0.65 across and the payload 0.65 to 1. Stacked, the
        // list spans 0.35 to 1 in height, and the payload takes 0 to 0.35 beneath it.
        DebugWindow.Place(_listArea, new(0, _isVertical ? 1 - ListShare : 0), new(_isVertical ? 1 : ListShare, 1));
        DebugWindow.Place(_payloadArea, new(_isVertical ? 0 : ListShare, 0), new(1, _isVertical ? 1 - ListShare : 1));
        _toggles.ForEach(toggle => DebugWindow.Mark(toggle.Face, toggle.IsOn()));

        // A user property row has no event properties, so it shows its user properties whichever
        // button is on.
        var wantsUserProperties = _showsUserProperties || _selected is { IsUserProperty: true };
        var details = wantsUserProperties ? _selected?.UserProperties : _selected?.EventProperties;
        _payload.Text = (_showsCache ? $"Cache Status\n{_data.GetCacheStatus()}\n\n" : "") + details;

        DebugWindow.Clear(_rows);
        AddRow("Type", "CreatedTime", "Title", "Status");
        // Filtered first and cut second, so the limit counts only matching entries and keeps the
        // newest.
        foreach (var entry in _data.GetFilteredEvents().TakeLast(MaxRows))
        {
            var (type, status) = entry.IsUserProperty ? ("U", "") : ("E", $"{entry.Status}");
            var row = AddRow(type, entry.CreatedTime, entry.Name, status);
            DebugWindow.Mark(row, ReferenceEquals(entry, _selected));
            row.UiRect.Add(new Button()).OnClick.AddListener(() => Select(entry));
        }
    }

    /// <summary>
    /// The widths are shares of the row and add up to 1.
    /// </summary>
    private Image AddRow(string type, string time, string title, string status) =>
        DebugWindow.AddRow(_rows, (type, 0.06f), (time, 0.2f), (title, 0.62f), (status, 0.12f));

    private void Select(TrackingWindowEntry entry)
    {
        _selected = entry;
        Refresh();
    }
}

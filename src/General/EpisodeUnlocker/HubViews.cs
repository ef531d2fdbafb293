using Korvani.Common.Services.Audio;

namespace Korvani.General.EpisodeUnlocker;

public enum HubView
{
    PopUps,
    Profiles,
    Episodes,
    Entering,
}

/// <summary>Shows one view of the hub at a time, and tells the child what to do there.</summary>
public sealed class HubViews : Behaviour
{
    /// <summary>What the log says as a view is shown, followed by the view's name: whoever watches the program from outside can tell
    /// the choice of a child from the episodes, which are one scene.</summary>
    public const string Shown = "The hub shows ";

    private HubView _current;

    public required IReadOnlyDictionary<HubView, SceneObject> Views { get; set; }

    public required UnlockerNavigationBar NavigationBar { get; set; }

    public required AudioPlayer Voice { get; set; }

    public void Show(HubView shown)
    {
        KorLogger.Print($"{Shown}{shown}");
        _current = shown;
        foreach (var (view, root) in Views)
            root.SetActive(view == shown);

        NavigationBar.UpdateNavigationBar((int)shown);
    }

    public void ShowAndExplain(HubView shown)
    {
        Show(shown);
        Explain();
    }

    public void Explain() => Voice.PlayAudioClip(_current == HubView.Profiles ? HubLines.Who : HubLines.Where);

    protected override void OnCreate() => Show(HubView.PopUps);
}

/*
 * Keeps the selected episode in step between the buttons, the header, the map button and the
 * scrolling strip. Init has to run first, as it fills the list of buttons and selects the entry
 * episode. SelectEpisode moves the strip and passes on to SelectActiveEpisode, which changes the
 * state and tells the listeners. When the strip stops on a button, OnStripStopped hands that
 * button on, and an index that is already active ends the round. GoToMap leaves through
 * LoadNextScene, which notes the step in the history before it loads.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Scrolling;
using Korvani.General.FreePlay.Pages;

namespace Korvani.General.FreePlay.Bar;

/// <summary>The strip of episodes over the pages. One is always selected, and the map button leads to its map.</summary>
public sealed class EpisodeBar : BaseBehaviour
{
    /// <summary>So many buttons fit without scrolling.</summary>
    public const int MIN_SCROLL_AMOUNT = 3;

    private const string IGNORE_FREE_PLAY_AREA_STRING = "true";
    private const float INFINITE_SCROLL_INIT_TIME = 0.15f;

    [Inject] private NavigationHistoryService _navigationHistoryService = null!;
    [Inject] private ProjectConfig _projectConfig = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private EpisodeDataModel _episodeDataModel = null!;

    private readonly List<FreePlayEpisodeButton> _episodeButtons = [];
    /// <summary>
    /// -1 stands for no selection, and ActiveButton is then null. A search that finds nothing also
    /// gives -1, so an unknown episode changes nothing while none is selected.
    /// </summary>
    private int _activeButtonIndex = -1;
    /// <summary>
    /// Filled by the first selection that changes the index and kept through later ones, until
    /// LoadNextScene clears it.
    /// </summary>
    private EpisodeConfig? _initialEpisode;
    private bool _ignoreNextScroll;

    public required Label HeaderText { get; set; }
    public required CustomMagneticInfiniteScroll InfiniteScroll { get; set; }
    public required AudioPlayer ClickAudioPlayer { get; set; }
    public required Image MapButton { get; set; }

    /// <summary>The map button's picture for each episode, in the project's order.</summary>
    public IReadOnlyList<Sprite> MapSprites { get; set; } = [];

    public EngineEvent<int> OnItemSelected { get; } = new();

    public IReadOnlyList<FreePlayEpisodeButton> EpisodeButtons => _episodeButtons;
    public FreePlayEpisodeButton? ActiveButton => _episodeButtons.ElementAtOrDefault(_activeButtonIndex);
    public EpisodeConfig? ActiveEpisode => ActiveButton?.EpisodeConfig;

    /// <summary>
    /// A released episode leads to its own map; for any other, or with no selection, the initial
    /// episode takes its place. The result can be null.
    /// </summary>
    private EpisodeConfig? MapEpisode => ActiveButton is { IsReleased: true } ? ActiveEpisode : _initialEpisode;

    public void Init(IReadOnlyList<FreePlayAreaEpisodeData> episodes)
    {
        foreach (var button in SceneObject.GetAllInChildren<FreePlayEpisodeButton>())
        {
            // Single throws unless exactly one entry matches, so each button in the strip needs
            // its own entry in the data. An entry without a button is passed over.
            var data = episodes.Single(episode => episode.EpisodeConfig.Equals(button.EpisodeConfig));
            if (!data.IsVisible)
            {
                // Center compares the strip's items with the list of buttons, so a button left out
                // of the list must also leave the strip.
                button.SceneObject.DestroyNow();
                continue;
            }

            _episodeButtons.Add(button);
            button.Init(data, IgnoreNextScroll, () => SelectEpisode(button.EpisodeConfig));
        }

        // Three buttons stand still, and from the fourth on the strip scrolls.
        InfiniteScroll.Enabled = InfiniteScroll.Require<ScrollView>().Enabled = _episodeButtons.Count > MIN_SCROLL_AMOUNT;
        InfiniteScroll.OnNewSelect.AddListener(item => OnStripStopped(item.Require<FreePlayEpisodeButton>()));
        InfiniteScroll.OnNewFocus.AddListener(_ => ClickAudioPlayer.PlayRandomAudio());
        SelectEntryEpisode();
    }

    /// <summary>
    /// Something has to be selected here, so the history is not checked and the first button is the
    /// last resort, even if its episode is not released.
    /// </summary>
    public void SelectEntryEpisode() => SelectEpisode(GetEntryEpisodeConfig() ?? GetFallbackEpisodeConfig(checkNavigationHistory: false));

    /// <summary>The episode that the child came from, if any.</summary>
    public EpisodeConfig? GetEntryEpisodeConfig()
    {
        // A start from the free play area decides alone: if its id fits no episode, the result is
        // null and the history is not asked.
        if (_navigationHistoryService.WasStartedFromFreePlayArea(out var id))
            return FindEpisode(id);

        return _navigationHistoryService.TryGetLastHistoryEntry(out var entry)
            && _projectConfig.TryGetEpisodeFromScene(entry[0], out var episode)
            ? episode
            : null;
    }

    /// <summary>Where the map button leads while an episode is selected that is not out yet.</summary>
    public EpisodeConfig? GetInitialEpisode() =>
        (_navigationHistoryService.WasStartedFromFreePlayArea(out var id) ? FindEpisode(id) : null)
        ?? GetFallbackEpisodeConfig(checkNavigationHistory: true);

    /// <summary>
    /// Prefers the first button that is visible and released. Without one, the result is null if
    /// the history was to be checked and has an entry; otherwise it is the first button's episode,
    /// or null for an empty list.
    /// </summary>
    public EpisodeConfig? GetFallbackEpisodeConfig(bool checkNavigationHistory) =>
        _episodeButtons.Find(button => button is { IsVisible: true, IsReleased: true })?.EpisodeConfig
        ?? (checkNavigationHistory && _navigationHistoryService.TryGetLastHistoryEntry(out _)
            ? null
            : _episodeButtons.FirstOrDefault()?.EpisodeConfig);

    public int EpisodeConfigToButtonIndex(EpisodeConfig? episode) =>
        _episodeButtons.FindIndex(button => button.EpisodeConfig.Equals(episode));

    public FreePlayEpisodeButton? EpisodeConfigToButton(EpisodeConfig? episode) =>
        _episodeButtons.ElementAtOrDefault(EpisodeConfigToButtonIndex(episode));

    public FreePlayEpisodeButton? GetButtonFromData(FreePlayAreaEpisodeData data) => EpisodeConfigToButton(data.EpisodeConfig);

    public void SelectEpisode(EpisodeConfig? episode)
    {
        var index = EpisodeConfigToButtonIndex(episode);
        if (index == _activeButtonIndex)
            return;

        _initialEpisode ??= GetInitialEpisode();
        // Comes before the active index changes, so at the first selection Center still finds no
        // active button and sets up the strip.
        TryScroll(index);
        SelectActiveEpisode(index);
    }

    public void SelectActiveEpisode(int index)
    {
        // An index that is already active or has no button ends here, so OnItemSelected reports
        // real changes and the old selection survives a bad index.
        if (index == _activeButtonIndex || _episodeButtons.ElementAtOrDefault(index) is not { } button)
            return;

        ActiveButton?.Deselect();
        // Must be set before the lines below: the map sprite is chosen through ActiveButton, and
        // listeners may read it too.
        _activeButtonIndex = index;
        HeaderText.Text = button.EpisodeName;
        SetMapSprite();
        button.Select();
        OnItemSelected.Invoke(index);
        RefreshBar();
    }

    public void IgnoreNextScroll() => _ignoreNextScroll = true;

    public void TryScroll(int index)
    {
        if (!_ignoreNextScroll)
            SetContentInPivot(index);

        _ignoreNextScroll = false;
    }

    public void RefreshBar() => SetContentInPivot(_activeButtonIndex);

    public void SetContentInPivot(int index)
    {
        // With three buttons or fewer the strip is disabled and nothing needs centring.
        if (index >= 0 && InfiniteScroll.Enabled)
            Center(index, Lifetime).Forget();
    }

    public void SetMapSprite()
    {
        // Without an episode or a sprite at its index, the button keeps its former picture.
        if (MapEpisode is { } episode && MapSprites.ElementAtOrDefault(episode.Index) is { } sprite)
            MapButton.Sprite = sprite;
    }

    /// <summary>An episode that the child has not begun starts at its beginning; without any, the way leads to the hub.</summary>
    public void GoToMap()
    {
        // If MapEpisode is null, both branches give null, and the next line falls back to the
        // episode unlocker.
        var scene = _episodeDataModel.IsEpisodeStarted(MapEpisode) ? MapEpisode?.MapScene : MapEpisode?.FirstSceneName;
        LoadNextScene(nameof(GoToMap), scene ?? CommonScenes.KV_episodeUnlocker);
    }

    public void LoadNextScene(string fromMethodName, SceneReference scene)
    {
        // A second tap while a scene is changing would otherwise add another history entry and
        // start another load.
        if (_sceneLoader.IsInSceneTransition)
            return;

        _initialEpisode = null;
        _navigationHistoryService.AddToHistory(
            NavigationHistoryService.FreePlayAreaKind, fromMethodName, scene.SceneName, IGNORE_FREE_PLAY_AREA_STRING);
        _sceneLoader.LoadAndForget(scene);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        RefreshBar();
    }

    private EpisodeConfig? FindEpisode(string id) => _projectConfig.Episodes.FirstOrDefault(episode => episode.EpisodeName == id);

    private void OnStripStopped(FreePlayEpisodeButton button)
    {
        if (button.IsReleased)
            button.TriggerButton();
        else
            SelectEpisode(button.EpisodeConfig);
    }

    private async Task Center(int index, CancellationToken token)
    {
        InfiniteScroll.IndexStart = index;
        // The strip is set up anew at the first selection, or when its items no longer match the
        // buttons. It then gets 0.15 seconds before it is moved.
        if (ActiveButton is null || InfiniteScroll.Items.Count != _episodeButtons.Count)
        {
            InfiniteScroll.Init();
            await Wait.Seconds(INFINITE_SCROLL_INIT_TIME, token, FramePhase.EndOfFrame);
        }

        // Checked again after the wait: at the first selection ActiveButton was null above, and
        // SelectActiveEpisode has set it in the meantime.
        if (ActiveButton is not null)
            InfiniteScroll.SetContentInPivot(index);
    }
}

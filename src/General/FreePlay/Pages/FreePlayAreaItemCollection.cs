/*
 * Builds rows of entries and opens the scene behind the one that is tapped. The base class copies
 * the buttons, keeps them in a list and starts the scene change; the subclasses choose the entries
 * and what counts as earned. Each Generate sets the header first and then adds its entries, and
 * the story and area rows are padded while the episode is unreleased. A tap runs the closure that
 * Generate made, which ends in Load.
 */
using Korvani.Common.Area;
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.MiniGameVariation;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.General.FreePlay.Pages;

/// <summary>A row of a page: a header that speaks, and entries.</summary>
public abstract class FreePlayAreaItemCollection : BaseBehaviour
{
    /// <summary>The least length of a row of an episode that is still to come.</summary>
    protected const int AnnouncedEntries = 4;

    /// <summary>
    /// Holds placeholders as well as real entries, so the count and the status updates cover both.
    /// </summary>
    private readonly List<FreePlayAreaEntryButton> _buttons = [];

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;

    public Button HeaderButton { get; set; } = null!;
    public Label HeaderText { get; set; } = null!;
    public FreePlayAreaEntryButton ButtonTemplate { get; set; } = null!;
    public Transform ButtonParent { get; set; } = null!;
    public AudioPlayer CategoryHint { get; set; } = null!;

    public IReadOnlyList<FreePlayAreaEntryButton> Buttons => _buttons;

    public void Init(FreePlayAreaCollectionVisuals visuals)
    {
        HeaderText.Text = visuals.Title;
        if (visuals.AudioClip is { } title)
            SetHeaderButtonAction(title);
    }

    /// <summary>
    /// Adds a listener without removing an earlier one, so after a second call one click would
    /// trigger both clips.
    /// </summary>
    public void SetHeaderButtonAction(AudioClip audioClip) => HeaderButton.OnClick.AddListener(() => CategoryHint.PlayAudioClip(audioClip));

    /// <summary>
    /// Fills up to the minimum and never trims: with 1 entry and a minimum of 4 it adds three, with
    /// 5 entries none. Placeholders have no progress check, so they stay locked even when the
    /// episode is downloaded.
    /// </summary>
    public void PadButtons(int minNumButtons, Sprite icon, Color borderColor)
    {
        // AddButton appends to the list, which is what ends this loop.
        while (_buttons.Count < minNumButtons)
            AddButton("Placeholder").Init(null, icon, borderColor, null, null, isUpToDate: false);
    }

    /// <summary>
    /// Passes on only the download state; each button runs its own progress check again.
    /// </summary>
    public void UpdateUnlockStatus(bool isDownloaded) => _buttons.ForEach(button => button.UpdateUnlockStatus(isDownloaded));

    protected FreePlayAreaEntryButton AddButton(string name)
    {
        var button = InstantiateWithInstaller(ButtonTemplate, ButtonParent);
        button.SceneObject.Name = name;
        _buttons.Add(button);
        return button;
    }

    /// <summary>
    /// A game's own icon and border color replace those of the row, each independently of the
    /// other. The check is handed on as a function, so later status updates can ask it again.
    /// </summary>
    protected void AddGame(MiniGameConfig game, FreePlayAreaCollectionVisuals visuals, Action open, Func<bool> isEarned, bool isUpToDate)
    {
        var icon = game.TryGetCustomIcon(out var ownIcon) ? ownIcon : visuals.Icon;
        var color = game.TryGetCustomBorderColor(out var ownColor) ? ownColor : visuals.BorderColor;
        AddButton(game.MiniGameName).Init(game.ThumbnailReference, icon, color, open, isEarned, isUpToDate);
    }

    protected void Load(SceneReference scene, KorvaniConfig config, EpisodeConfig episode)
    {
        // A tap during a scene change is dropped before it can add an entry to the navigation
        // history.
        if (_sceneLoader.IsInSceneTransition)
            return;

        _navigationHistoryService.AddFreePlayAreaEntry(scene, episode);
        _sceneLoader.LoadAndForget(scene, config);
    }
}

/// <summary>The stories of an episode; those that the child has seen are open.</summary>
public sealed class FreePlayAreaCutsceneCollection : FreePlayAreaItemCollection
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public void Generate(FreePlayAreaCollectionVisuals visuals, FreePlayAreaEpisodeData episodeData, bool isUpToDate)
    {
        Init(visuals);
        foreach (var cutscene in episodeData.Cutscenes)
        {
            // The viewed state is asked through a closure, so a story seen after the row was built
            // opens at the next status update.
            AddButton(cutscene.SceneReference.SceneName).Init(
                cutscene.ThumbnailRef,
                visuals.Icon,
                visuals.BorderColor,
                () => LoadCutscene(cutscene, episodeData.EpisodeConfig),
                () => _cutsceneDataModel.GetCutsceneViewed(cutscene),
                isUpToDate);
        }

        // A released episode shows just its real stories, however few they are.
        if (!episodeData.IsReleased)
            PadButtons(AnnouncedEntries, visuals.Icon, visuals.BorderColor);
    }

    private void LoadCutscene(CutsceneConfig cutscene, EpisodeConfig episode) => Load(cutscene.SceneReference, cutscene, episode);
}

/// <summary>The games of an area; those that the child has won are open.</summary>
public sealed class FreePlayAreaMinigameCollection : FreePlayAreaItemCollection
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private ParameterService _parameterService = null!;

    public void Generate(AreaConfig area, FreePlayAreaCollectionVisuals visuals, FreePlayAreaEpisodeData episodeData, bool isUpToDate)
    {
        Init(visuals);
        // Both closures capture this game, so each button opens and checks its own.
        foreach (var game in area.MiniGames)
            AddGame(game, visuals, () => LoadMinigame(game, episodeData.EpisodeConfig), () => WasWon(game), isUpToDate);

        if (!episodeData.IsReleased)
            PadButtons(AnnouncedEntries, visuals.Icon, visuals.BorderColor);
    }

    /// <summary>
    /// Looks up the wins of the player who is current at the time of the call. No record, or a
    /// count of 0, leaves the game locked.
    /// </summary>
    private bool WasWon(MiniGameConfig game) =>
        _miniGameDataModel.TryGetCompletedCount(game, _userDataModel.CurrentPlayerId.Value, out var wins) && wins > 0;

    /// <summary>
    /// Fills the shared minigame parameters first and calls Load last, so they are in place when
    /// the scene change begins.
    /// </summary>
    private void LoadMinigame(MiniGameConfig miniGame, EpisodeConfig episode)
    {
        var parameters = _parameterService.MinigameParameters;
        // Only a game with static difficulties is given a level: the highest one unlocked for it.
        if (miniGame.HasStaticDifficulties())
            parameters.SetParameter(new DifficultyLevelParameter(_miniGameDataModel.GetHighestUnlockedStaticDifficulty(miniGame)));

        // A game without a parent area gets index 0.
        parameters.SetParameter(new AreaParameter(miniGame.ParentAreaConfig?.Index ?? 0));
        parameters.SetParameter(new MiniGameVariant(miniGame.MiniGameName));
        Load(miniGame.SceneReference, miniGame, episode);
    }
}

/// <summary>The free-play area's own games. They belong to no episode, and are always open.</summary>
public sealed class FreePlayAreaFreeGameCollection : FreePlayAreaItemCollection
{
    /// <summary>
    /// A null list gives a row without entries, which the page then hides, as no placeholders are
    /// added here. The episode serves only for the navigation history entry.
    /// </summary>
    public void Generate(IEnumerable<MiniGameConfig>? games, FreePlayAreaCollectionVisuals visuals, FreePlayAreaEpisodeData episodeData)
    {
        Init(visuals);
        // The constant check and the fixed download state open these entries at once. The page
        // leaves this row out of its status updates, because a false download state would lock it.
        foreach (var game in games ?? [])
            AddGame(game, visuals, () => LoadFreePlayGame(game, episodeData.EpisodeConfig), static () => true, isUpToDate: true);
    }

    private void LoadFreePlayGame(MiniGameConfig game, EpisodeConfig episode) => Load(game.SceneReference, game, episode);
}

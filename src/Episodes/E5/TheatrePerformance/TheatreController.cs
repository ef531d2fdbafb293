using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E5.MixingLights;

namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>
/// The theatre play. Six panels furnish the stage, with the child's own paintings and creature among the choices; then the play runs
/// as timelines with the child's moves between them: the curtain, a visitor, glasses, the spotlight twice, the light off, the dream
/// bubbles rubbed clean and a vehicle for the ending. What was chosen decides which timeline plays.
/// </summary>
public sealed class TheatreController : BaseBehaviour
{
    public const int InteractionID = 1;
    public const int DefaultItemIndex = 0;
    public const int CustomItemIndex = 1;
    public const int PerformanceOffset = 8;
    public const int TargetOffset = 10;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private UserContentService _userContentService = null!;
    [Inject] private GenericInteractionContainer _interactions = null!;

    private readonly List<SceneObject> _conditionalsSelected = [];
    private readonly EngineRandomNumberGenerator _random = new();
    private TheatrePerformanceContext _gameContext = null!;
    private bool _canProgressWithLightAim;
    private int _playingDirectors;
    private bool _hasEnded;
    private bool _isCurtainTimerStarted;
    private bool _isGlassesTimerStarted;
    private bool _areVehiclesOffered;

    public required MiniGameConfig PaintABackground { get; set; }
    public required MiniGameConfig PaintAPoster { get; set; }
    public required MiniGameConfig CraftingAssets { get; set; }
    public required MiniGameConfig StitchACharacter { get; set; }

    /// <summary>Masks that the child painted hang over the stage among the hanging things.</summary>
    public MiniGameConfig? PaintAMask { get; set; }

    /// <summary>The furnishing begins when its greeting is over.</summary>
    public MinigameTutorial? Tutorial { get; set; }

    public required SceneObject SelectionViewContainer { get; set; }

    /// <summary>One panel for each of the six choices, in their order.</summary>
    public required TheatreSelectionPanel[] SelectionViews { get; set; }

    /// <summary>The place on the stage of each of the six choices; one may be missing.</summary>
    public required TheatreContent?[] TheatreContents { get; set; }

    public required TheatreSelectionPanel FriedaOrTinkySelection { get; set; }
    public required TheatreSelectionPanel VehicleSelection { get; set; }
    public required Collider[] Glasses { get; set; }
    public required TheatreLightSource TheatreLight { get; set; }
    public required TheatreLightReceiver[] LightTargets { get; set; }
    public required MultiTextureDrawer ScratchDrawer { get; set; }
    public required List<ColoringComponent> ScratchComponents { get; set; }

    /// <summary>The timelines that may follow each move of the play, from the visitor on; the first whose choices
    /// were all made plays.</summary>
    public required List<NestableList<ConditionalSelection<TimelineDirector>>> ConditionalPlayables { get; set; }

    /// <summary>What each dream bubble shows when it is rubbed clean, in the order of the bubbles.</summary>
    public required List<NestableList<ConditionalSelection<TimelineDirector>>> ScratchReactions { get; set; }

    /// <summary>Opens the stage, whose curtains are closed while the child is greeted, as the first panel appears.</summary>
    public required TimelineDirector CurtainsPartPlayable { get; set; }

    public required TimelineDirector SpawnSelectionPlayable { get; set; }
    public required TimelineDirector DespawnSelectionPlayable { get; set; }
    public required TimelineDirector DespawnCurtainSelectionPlayable { get; set; }
    public required TimelineDirector SelectionEndPlayable { get; set; }
    public required TimelineDirector PerformanceStartPlayable { get; set; }
    public required TimelineDirector VehicleSelectionPlayable { get; set; }

    public required AudioPlayer SelectionViewAudioPlayer { get; set; }
    public required AudioPlayer DayOrNightAudioPlayer { get; set; }
    public required AudioPlayer BackgroundAudioPlayer { get; set; }
    public required AudioPlayer CharacterSelectAudioPlayer { get; set; }
    public required AudioPlayer HelpAudioPlayer { get; set; }
    public required ContinuousAudioPlayer MurmurAudioPlayer { get; set; }

    public required InactivityActionTimer CurtainInteractionTimer { get; set; }
    public required InactivityActionTimer ChoosingGlassesTimer { get; set; }
    public required InactivityActionTimer MovingLightTimer { get; set; }
    public required InactivityActionTimer DisablingLightTimer { get; set; }
    public required InactivityActionTimer VehicleSelectionTimer { get; set; }

    public GameState State => _gameContext.CurrentState;
    /// <summary>Whether any of the play's timelines is playing: one that ends while another goes on leaves this true.</summary>
    public bool IsPlayingDirector => _playingDirectors > 0;
    public bool CanProgressWithLightAim => _canProgressWithLightAim;
    public IReadOnlyList<SceneObject> ConditionalsSelected => _conditionalsSelected;

    /// <summary>Opens the panel of the present choice, or, once all are made, closes the stage for the play.</summary>
    public void SpawnNextSelection()
    {
        switch (State)
        {
            case GameState.DayOrNight:
                PlayDirector(CurtainsPartPlayable, stopAudio: false);
                SpawnSelection([]);
                break;
            case GameState.BackDrop:
                SpawnSelection([(PaintABackground, null)]);
                break;
            case GameState.BackgroundProp:
                SpawnSelection(Props(UserCreatedAsset.Background));
                break;
            case GameState.MiddleProp:
                SpawnSelection(PaintAMask is { } masks ? [.. Props(UserCreatedAsset.Hanging), (masks, null)]
                    : Props(UserCreatedAsset.Hanging));
                break;
            case GameState.ForegroundProp:
                SpawnSelection(Props(UserCreatedAsset.Foreground));
                break;
            case GameState.Character:
                SpawnCharacterSelection();
                break;
            case GameState.PerformanceStart:
                _gameContext.SetState(GameState.OpenCurtains);
                PlayDirector(SelectionEndPlayable, stopAudio: true);
                break;
            case GameState.FriedaOrTinky or GameState.ChoosingGlasses or GameState.OutroVehicle or GameState.Finish:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State), State, "There is no panel to open now.");
        }
    }

    public void EnableCurtainInteraction()
    {
        if (!_isCurtainTimerStarted)
            CurtainInteractionTimer.StartOrResetTimerOnce();
        _isCurtainTimerStarted = true;
        _interactions.GetModel(InteractionID)?.SetActive(true);
    }

    public void EnableGlassesInteraction()
    {
        foreach (var glasses in Glasses)
            glasses.SceneObject.SetActive(true);
        if (!_isGlassesTimerStarted)
            ChoosingGlassesTimer.StartOrResetTimerOnce();
        _isGlassesTimerStarted = true;
    }

    public void EnableLightInteraction()
    {
        _canProgressWithLightAim = true;
        TheatreLight.SetBeamMode(MixingLightsBeamModes.Beam);
        TheatreLight.ResetCurrentAimTarget();
        MovingLightTimer.StartOrResetTimerLooped();
    }

    /// <summary>The spotlight's button works only now, while the play asks for the light to go off.</summary>
    public void EnableButtonInteraction()
    {
        TheatreLight.ButtonEnabled = State == GameState.TurningLightsOff;
        TheatreLight.Button.SceneObject.SetActive(TheatreLight.ButtonEnabled);
        DisablingLightTimer.StartOrResetTimerLooped();
    }

    /// <summary>The spotlight found a target: the one where the visitor hides now moves the play on.</summary>
    public void ProgressGameStateWithLightAim()
    {
        if (!_canProgressWithLightAim || TheatreLight.CurrentAimTarget is not TheatreLightReceiver target)
            return;

        var index = Array.IndexOf(LightTargets, target);
        switch (State)
        {
            case GameState.ChasingCharacter when index == (int)State - TargetOffset:
                MovingLightTimer.StartOrResetTimerLooped();
                break;
            case GameState.ChasingCharacterAgain when index == (int)State - TargetOffset:
                MovingLightTimer.StopTimer();
                TheatreLight.IsDraggable = false;
                TheatreLight.RotateToInitial();
                break;
            default:
                return;
        }

        _canProgressWithLightAim = false;
        ProgressGameStateWithLight((int)State - PerformanceOffset);
    }

    public void ProgressGameStateWithLightsOff()
    {
        if (State != GameState.TurningLightsOff)
            return;

        DisablingLightTimer.StopTimer();
        TheatreLight.ButtonEnabled = false;
        TheatreLight.Button.SceneObject.SetActive(false);
        ProgressGameStateWithLight((int)GameState.TurningLightsOff - PerformanceOffset);
    }

    /// <summary>Once every bubble is clean, in the play's last part, the vehicles are offered.</summary>
    public void CheckBubblesScratched()
    {
        if (State != GameState.OutroVehicle || !ScratchDrawer.IsComplete || _areVehiclesOffered)
            return;

        _areVehiclesOffered = true;
        OfferVehicles(Lifetime).Forget();
    }

    /// <summary>
    /// The vehicles are asked for once the last dream has been named: the last bubble's "A sailing boat!" comes as its sparkle ends,
    /// and cut off the question begun as the bubble was clean.
    /// </summary>
    private async Task OfferVehicles(CancellationToken token)
    {
        await Wait.Until(() => !IsPlayingDirector, token);
        await VoiceTurns.Quiet(token);
        VehicleSelectionTimer.StartOrResetTimerLooped();
        PlayDirector(VehicleSelectionPlayable, stopAudio: true);
    }

    /// <summary>The end of the last timeline: the play is over and won, once.</summary>
    public void EndGame()
    {
        if (_hasEnded)
            return;

        _hasEnded = true;
        _scoreModel.IncreaseScore();
    }

    public void ShouldTriggerDayOrNightTip(ShouldTriggerHelpDto dto) => Tip(dto, GameState.DayOrNight);
    public void ShouldTriggerBackdropTip(ShouldTriggerHelpDto dto) => Tip(dto, GameState.BackDrop);
    public void ShouldTriggerBackgroundPropTip(ShouldTriggerHelpDto dto) => Tip(dto, GameState.BackgroundProp);
    public void ShouldTriggerMiddlePropTip(ShouldTriggerHelpDto dto) => Tip(dto, GameState.MiddleProp);
    public void ShouldTriggerForegroundPropTip(ShouldTriggerHelpDto dto) => Tip(dto, GameState.ForegroundProp);
    public void ShouldTriggerCharacterTip(ShouldTriggerHelpDto dto) => Tip(dto, GameState.Character);

    public void ShouldTriggerCurtainTip(ShouldTriggerHelpDto dto)
    {
        if (Tip(dto, GameState.OpenCurtains))
            CurtainInteractionTimer.StartOrResetTimerOnce();
    }

    public void ShouldTriggerGlassesTip(ShouldTriggerHelpDto dto)
    {
        if (Tip(dto, GameState.ChoosingGlasses))
            ChoosingGlassesTimer.StartOrResetTimerOnce();
    }

    public void ShouldTriggerSpotlightTip(ShouldTriggerHelpDto dto)
    {
        if (Tip(dto, GameState.ChasingCharacter, GameState.ChasingCharacterAgain))
            MovingLightTimer.StartOrResetTimerLooped();
    }

    public void ShouldTriggerPowerButtonTip(ShouldTriggerHelpDto dto)
    {
        if (Tip(dto, GameState.TurningLightsOff))
            DisablingLightTimer.StartOrResetTimerLooped();
    }

    public void ShouldTriggerScratchingTip(ShouldTriggerHelpDto dto) => Tip(dto, GameState.OutroVehicle);

    protected override void OnStart()
    {
        _gameContext = new TheatrePerformanceContext(Lifetime);
        _gameContext.SetInitialState(GameState.DayOrNight);
        if (_interactions.GetModel(InteractionID) is { } curtain)
            curtain.OnActionCompleted.Where(static isSuccess => isSuccess).SubscribeBlind(StartPerformance, Lifetime);

        TheatreLight.ButtonEnabled = false;
        TheatreLight.Button.SceneObject.SetActive(false);
        foreach (var glasses in Glasses)
            glasses.SceneObject.SetActive(false);
        SubscribeChoices();
        SelectionViewContainer.SetActive(true);
        if (Tutorial is null)
            SpawnNextSelection();
        else
            Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(SpawnNextSelection, Lifetime);
        MurmurAudioPlayer.ResumeOrStartContinuous();
        ScratchDrawer.Color = new Color(0, 0, 0, 0);
        ScratchDrawer.Init(ScratchComponents.Select(region => region.ColoringCollider),
            ScratchComponents.Select(region => region.ColoringRenderer));
        ScratchDrawer.OnDrawingSegmentComplete.AddListener(RevealThoughtBubble, Lifetime);
        ScratchDrawer.OnDrawingComplete.AddListener(CheckBubblesScratched, Lifetime);
    }

    /// <summary>The visitor's and the vehicle's panels, and the glasses, answer only in their own phase.</summary>
    private void SubscribeChoices()
    {
        foreach (var button in FriedaOrTinkySelection.SelectionButtons)
            button.OnItemSelected.AddListener((chosen, _) => SelectConditionalIn(GameState.FriedaOrTinky, chosen, FriedaOrTinkySelection),
                Lifetime);
        foreach (var button in VehicleSelection.SelectionButtons)
            button.OnItemSelected.AddListener((chosen, _) => SelectConditionalIn(GameState.OutroVehicle, chosen, VehicleSelection),
                Lifetime);
        foreach (var glasses in Glasses)
            glasses.Require<Tappable>().OnTapped.AddListener(() => ChooseGlasses(glasses.SceneObject), Lifetime);
    }

    private (MiniGameConfig Game, UserCreatedAsset? Tag)[] Props(UserCreatedAsset tag) => [(PaintAPoster, tag), (CraftingAssets, tag)];

    private void SpawnSelection((MiniGameConfig Game, UserCreatedAsset? Tag)[] games)
    {
        var panel = OpenPanel();
        var free = panel.SelectionButtons.ToList();
        foreach (var (game, tag) in games)
        {
            var pictures = _userContentService.LoadImages(_userContentService.GetMiniGameMetaData(game, tag?.ToString()));
            if (pictures.Length == 0 || free.Count == 0)
                continue;

            var picture = pictures[_random.GetInt(0, pictures.Length)];
            var button = free[_random.GetInt(0, free.Count)];
            free.Remove(button);
            button.SetCustomContent(Trimmed(picture));
        }

        ShowPanel(panel);
    }

    /// <summary>
    /// A picture cut to what is drawn on it, with a pixel to spare: a prop from the crafting bench is a picture of the whole bench's
    /// view with the prop in its middle, and the stage and its button fit a picture's width to theirs, which showed the prop a
    /// fraction of the size of the theatre's own. A picture with nothing on it stays as it is.
    /// </summary>
    public static Sprite Trimmed(Sprite picture)
    {
        var texture = picture.Texture;
        var pixels = texture.GetPixels();
        var (left, bottom, right, top) = (texture.Width, texture.Height, -1, -1);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (pixels[(y * texture.Width) + x].A <= 0.02f)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (bottom, top) = (Math.Min(bottom, y), Math.Max(top, y));
            }
        }

        if (right < 0)
            return picture;
        (left, bottom) = (Math.Max(0, left - 1), Math.Max(0, bottom - 1));
        (right, top) = (Math.Min(texture.Width - 1, right + 1), Math.Min(texture.Height - 1, top + 1));
        if (left == 0 && bottom == 0 && right == texture.Width - 1 && top == texture.Height - 1)
            return picture;
        return Sprite.FromTexture(texture, new Rect(left, bottom, right - left + 1, top - bottom + 1));
    }

    /// <summary>The stitched creature is kept as its description, which the panel draws in its own way.</summary>
    private void SpawnCharacterSelection()
    {
        var panel = OpenPanel();
        var creatures = _userContentService.LoadData<Dictionary<string,
            string?>>(_userContentService.GetMiniGameMetaData(StitchACharacter));
        if (creatures.Length > 0)
            panel.SelectionButtons[_random.GetInt(0, panel.SelectionButtons.Length)]
                .SetCustomCreature(creatures[_random.GetInt(0, creatures.Length)]);
        ShowPanel(panel);
    }

    private TheatreSelectionPanel OpenPanel()
    {
        SelectionViewAudioPlayer.PlayAudioByIndex((int)State);
        var panel = SelectionViews[(int)State];
        foreach (var button in panel.SelectionButtons)
            button.SetDefaultContent();
        return panel;
    }

    private void ShowPanel(TheatreSelectionPanel panel)
    {
        foreach (var button in panel.SelectionButtons)
            button.OnItemSelected.AddListener(SelectTheatreItem);
        panel.SceneObject.SetActive(true);
        PlayDirector(SpawnSelectionPlayable, stopAudio: false);
    }

    private void SelectTheatreItem(SceneObject selectedItem, bool isDefault)
    {
        var state = State;
        if ((int)state > (int)GameState.Character)
            return;

        var panel = SelectionViews[(int)state];
        if (state == GameState.Character)
        {
            var description = selectedItem.Require<TheatreCreature>().Description;
            TheatreContents[(int)state]?.SetCharacterSprites(description);
        }
        else if (TheatreContents[(int)state] is { } slot)
        {
            selectedItem.Transform.LocalScale = Vector3.One;
            var sprite = selectedItem.Require<SpriteRenderer>().Sprite!;
            if (isDefault)
                slot.SetDefaultItem(sprite);
            else
                slot.SetCustomItem(sprite);
        }

        foreach (var button in panel.SelectionButtons)
            button.OnItemSelected.RemoveListener(SelectTheatreItem);
        panel.SceneObject.SetActive(false);
        PlayDirector(state == GameState.BackDrop ? DespawnCurtainSelectionPlayable : DespawnSelectionPlayable, stopAudio: true);
        var clip = isDefault ? DefaultItemIndex : CustomItemIndex;
        switch (state)
        {
            case GameState.Character:
                CharacterSelectAudioPlayer.PlayRandomAudio();
                break;
            case GameState.DayOrNight:
                DayOrNightAudioPlayer.PlayAudioByIndex(clip);
                break;
            case GameState.BackDrop:
                BackgroundAudioPlayer.PlayAudioByIndex(clip);
                break;
        }

        _gameContext.Advance();
    }

    private void SelectConditionalIn(GameState own, SceneObject chosen, TheatreSelectionPanel? panel)
    {
        if (State != own)
            return;

        panel?.SceneObject.SetActive(false);
        SelectConditional(chosen);
    }

    private void SelectConditional(SceneObject chosen)
    {
        var state = State;
        switch (state)
        {
            case GameState.FriedaOrTinky or GameState.ChoosingGlasses:
                break;
            case GameState.OutroVehicle:
                VehicleSelectionTimer.StopTimer();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State), state, "Nothing is chosen in this part of the play.");
        }

        _conditionalsSelected.Add(chosen);
        PlayFirstThatHolds(ConditionalPlayables[(int)state - PerformanceOffset]);
        _gameContext.Advance();
    }

    private void ChooseGlasses(SceneObject glasses)
    {
        if (State != GameState.ChoosingGlasses)
            return;

        ChoosingGlassesTimer.StopTimer();
        foreach (var pair in Glasses)
            pair.SceneObject.SetActive(false);
        SelectConditional(glasses);
    }

    private void StartPerformance()
    {
        if (State != GameState.OpenCurtains)
            return;

        _interactions.GetModel(InteractionID)?.SetActive(false);
        _gameContext.SetState(GameState.FriedaOrTinky);
        CurtainInteractionTimer.StopTimer();
        PlayDirector(PerformanceStartPlayable, stopAudio: true);
    }

    private void ProgressGameStateWithLight(int index)
    {
        PlayFirstThatHolds(ConditionalPlayables[index]);
        _gameContext.Advance();
    }

    private void RevealThoughtBubble(SceneObject region)
    {
        region.SetActive(false);
        var index = ScratchComponents.FindIndex(component => component.ColoringRenderer.SceneObject == region);
        if (index >= 0 && index < ScratchReactions.Count)
            PlayFirstThatHolds(ScratchReactions[index]);
    }

    private void PlayFirstThatHolds(NestableList<ConditionalSelection<TimelineDirector>> candidates)
    {
        if (candidates.List.FirstOrDefault(candidate => candidate.IsConditionTrue(_conditionalsSelected)) is { } chosen)
            PlayDirector(chosen.Selection, stopAudio: true);
    }

    private void PlayDirector(TimelineDirector director, bool stopAudio) => Play(director, stopAudio, Lifetime).Forget();

    private async Task Play(TimelineDirector director, bool stopAudio, CancellationToken token)
    {
        if (stopAudio)
            HelpAudioPlayer.StopMixerGroup();
        _playingDirectors++;
        try
        {
            await director.PlayAsync(token);
        }
        finally
        {
            _playingDirectors--;
        }
    }

    private bool Tip(ShouldTriggerHelpDto dto, params GameState[] states)
    {
        dto.ShouldTrigger = dto.ShouldTrigger && !IsPlayingDirector && states.Contains(State);
        return dto.ShouldTrigger;
    }
}

/*
 * Runs each round as a chain of states held in GameContext: SelectingTemplate, Coloring, Cutting,
 * Sewing, Detailing, Displaying. BeginTemplateSelection opens a round, and SelectTemplate copies
 * the chosen garment and loads it into the two drawers. Events then push the round on: completed
 * colouring turns on the tick, the tick leads to StartCutting, completed cutting to StartSewing,
 * the last sewn mark to StartDetailing, and the tick again to DisplayCharacter. FinishDisplaying
 * counts the round and opens the next one, or ends the game. Handlers such as SegmentCut and
 * StitchSewn check State first, so an event outside its stage changes nothing.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.Wheels;

namespace Korvani.Episodes.E5.SewingPattern;

/// <summary>
/// The tailor's shop: the child picks a waiting customer, and makes their garment in five steps: colours its parts, cuts out its pieces
/// along their outlines, sews them together, decorates it, and sees the customer wear it. Every dressed customer is a round.
/// </summary>
public sealed class SewingPatternController : BaseBehaviour
{
    public const int MaximumDetailsCount = 5;
    private const float CuttingHelpInset = 0.1f;
    private const int HelpBounces = 4;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<SewingComponent> _sewingComponents = [];
    private List<DetailComponent> _detailsAdded = [];
    /// <summary>
    /// Counts marks, not seams: a seam with a mark on each of its two pieces adds two. StartSewing
    /// sets both counters anew for each garment.
    /// </summary>
    private int _numStitches;
    private int _numStitchesSewn;
    /// <summary>
    /// Negative infinity lets the very first failure pass the cooldown test, whatever the clock
    /// shows by then. The same holds for the details warning below.
    /// </summary>
    private float _sewingHelpTriggerTime = float.NegativeInfinity;
    private float _detailsHelpTriggerTime = float.NegativeInfinity;
    /// <summary>
    /// Set once the last customer has been shown and not cleared again. The state stays Displaying
    /// while the closing line is spoken, so State alone would let a second call finish the game
    /// twice.
    /// </summary>
    private bool _isFinishing;
    /// <summary>
    /// The overlay of the chosen customer's button. Its active flag is the only record that a
    /// customer has been served, and SelectTemplate reads it to refuse them.
    /// </summary>
    private SceneObject? _disableOverlay;
    private Transform? _customerImageParent;
    private VoiceTurns _turns = null!;

    public MinigameTutorial? Tutorial { get; set; }
    public required OneTapDrawer ColoringDrawer { get; set; }
    public required MultiTextureDrawer CuttingDrawer { get; set; }
    public Color CuttingColor { get; set; } = Palette.Red;
    public required PaintBoxWheel PaintBoxWheel { get; set; }
    public required PatternBoxWheel PatternBoxWheel { get; set; }
    public required DetailBoxWheel DetailBoxWheel { get; set; }
    public required Transform ClothingParent { get; set; }
    public required ToggleableButton FinishButton { get; set; }
    public required IReadOnlyList<ClothingSelectionButton> TemplateSelectionButtons { get; set; }

    /// <summary>
    /// The timelines, audio players, timers and pens from here on may be null; the stages then
    /// change without that animation, line or hint.
    /// </summary>
    public TimelineDirector? StartSelectionPlayable { get; set; }
    public TimelineDirector? SelectionToColoringPlayable { get; set; }
    public TimelineDirector? StartCuttingPlayable { get; set; }
    public TimelineDirector? StartSewingPlayable { get; set; }
    public TimelineDirector? StartDetailsPlayable { get; set; }
    public TimelineDirector? DisplayCharacterPlayable { get; set; }

    public AudioPlayer? AlreadyColoredAudioPlayer { get; set; }
    public AudioPlayer? StartColoringAudioPlayer { get; set; }
    public AudioPlayer? StartCuttingAudioPlayer { get; set; }
    public AudioPlayer? SegmentCutAudioPlayer { get; set; }
    public AudioPlayer? StartSewingAudioPlayer { get; set; }
    public AudioPlayer? SewnAudioPlayer { get; set; }
    public AudioPlayer? StartDetailingAudioPlayer { get; set; }
    public AudioPlayer? DetailPlacedAudioPlayer { get; set; }
    public AudioPlayer? TooManyDetailsAudioPlayer { get; set; }
    public AudioPlayer? SewingFailAudioPlayer { get; set; }
    public AudioPlayer? SecondTemplateAudioPlayer { get; set; }
    public AudioPlayer? DisplayCharacterAudioPlayer { get; set; }
    public AudioPlayer? EndGameAudioPlayer { get; set; }

    public InactivityActionTimer? TemplateTutorialTimer { get; set; }
    public InactivityActionTimer? ColorTimer { get; set; }
    public InactivityActionTimer? CuttingTimer { get; set; }
    public InactivityActionTimer? SewingTimer { get; set; }
    public InactivityActionTimer? DetailingTimer { get; set; }

    public TutorialStepData? TemplateSelectionStep { get; set; }
    public TutorialStepData? SelectColorStep { get; set; }
    public TutorialStepData? AwaitColoringStep { get; set; }
    public TutorialStepData? FinishButtonStep { get; set; }
    public TutorialStepData? StartCuttingStep { get; set; }
    public TutorialStepData? StartSewingStep { get; set; }
    public TutorialStepData? StartDetailingStep { get; set; }

    public StylusDrawHelp? CuttingStylusHelp { get; set; }
    public StylusDragHelp? SewingStylusDragHelp { get; set; }
    public StylusDragHelp? RemoveDetailsStylusHelp { get; set; }

    /// <summary>
    /// Created in OnCreate; State reads through it and cannot be used earlier.
    /// </summary>
    public SewingPatternContext GameContext { get; private set; } = null!;

    public GameState State => GameContext.CurrentState;

    /// <summary>The garment being made: a copy of the chosen customer's template.</summary>
    public SceneObject? ColoringObject { get; private set; }

    /// <summary>
    /// Set by SelectTemplate and kept through Displaying, until BeginTemplateSelection has put the
    /// customer back in their place.
    /// </summary>
    public SceneObject? DesignatedCustomer { get; private set; }

    /// <summary>
    /// Filled when a customer is chosen and kept until the next choice, so it still holds the old
    /// garment's pieces while a new customer is being picked.
    /// </summary>
    public IReadOnlyList<SewingComponent> SewingComponents => _sewingComponents;

    /// <summary>
    /// StartDetailing replaces this list with a new one, so read the property afresh instead of
    /// holding on to the list.
    /// </summary>
    public IReadOnlyList<DetailComponent> DetailsAdded => _detailsAdded;

    public int NumStitches => _numStitches;

    public int NumStitchesSewn => _numStitchesSewn;

    private bool IsInTutorial => Tutorial is { IsTutorialActive: true };

    /// <summary>A customer whose garment cannot be laid out on their body would leave the round unfinishable: refused at once.</summary>
    public static void CheckTemplates(IReadOnlyList<ClothingSelectionButton> buttons, int rounds)
    {
        // A served customer's overlay bars them from being chosen again, so each round uses up one
        // customer.
        if (buttons.Count < rounds)
            throw new InvalidOperationException($"The shop has {buttons.Count} customers for {rounds} rounds.");
        foreach (var button in buttons)
        {
            var clothing = button.SelectedClothing.Get<ClothingComponent>();
            var customer = button.SelectedCharacter.Get<CustomerComponent>();
            // DisplayCharacter pairs body part and garment part by index. With three body parts
            // and two garment parts, index 2 would throw; the other way round, one part would
            // never be worn.
            if (clothing is null || customer is null || clothing.ClothingParts.Count != customer.CustomerParts.Count)
                throw new InvalidOperationException(
                    $"The garment {button.SelectedClothing.Name} does not fit its customer {button.SelectedCharacter.Name}.");
            // Colouring and cutting each end on a drawer's OnDrawingComplete, so each needs at
            // least one region to complete. Inactive regions count here too.
            if (button.SelectedClothing.GetAllInChildren<ColoringComponent>(includeInactive: true).Count == 0)
                throw new InvalidOperationException($"The garment {button.SelectedClothing.Name} has nothing to colour.");
            if (button.SelectedClothing.GetAllInChildren<CuttingComponent>(includeInactive: true).Count == 0)
                throw new InvalidOperationException($"The garment {button.SelectedClothing.Name} has nothing to cut out.");
        }
    }

    public void BeginTemplateSelection()
    {
        // Puts the customer of the round before back into their picture. Both fields are null
        // before the first choice, so the first round skips this.
        if (_customerImageParent != null && DesignatedCustomer is { } served)
        {
            // Cleared before the customer moves in: if the parent were empty, its first child
            // would otherwise be the customer, who would be destroyed.
            _customerImageParent.Children.FirstOrDefault()?.SceneObject.Destroy();
            served.Transform.SetParent(_customerImageParent, keepWorldPlacement: false);
            served.Transform.ResetTransformLocal();
            served.SetActive(true);
            // Forgotten so that a repeated call does not enter this block again, where the first
            // child to destroy would now be the customer.
            DesignatedCustomer = null;
        }

        GameContext.SetState(GameState.SelectingTemplate);
        StartSelectionPlayable?.Play();
        if (IsInTutorial)
            TemplateTutorialTimer?.StartOrResetTimerOnce();
        // A score above zero means that someone has been dressed already, so this line is for the
        // second customer and later ones. It is also said when there is no tutorial at all.
        if (_scoreModel.Score.Value > 0 && Tutorial is not { IsTutorialSkipped: true })
            Announce(SecondTemplateAudioPlayer, GameState.SelectingTemplate);
    }

    public void ColorWithPattern(bool isPattern)
    {
        // Each wheel keeps its own choice. Only a wheel that has none yet gets its first button
        // pressed, so switching back and forth does not lose the colour or pattern picked before.
        ColoringDrawer.IsPattern = isPattern;
        PaintBoxWheel.SceneObject.SetActive(!isPattern);
        PatternBoxWheel.SceneObject.SetActive(isPattern);
        if (!isPattern && PaintBoxWheel.CurrentActiveButton is null)
            PaintBoxWheel.WheelButtons.FirstOrDefault()?.InvokeWheelButtonEvent();
        else if (isPattern && PatternBoxWheel.CurrentActiveButton is null)
            PatternBoxWheel.WheelButtons.FirstOrDefault()?.InvokeWheelButtonEvent();
    }

    /// <summary>The tick: from colouring to cutting, and from decorating to the customer's display. Elsewhere it does nothing.</summary>
    public void FinishButtonTransition()
    {
        switch (State)
        {
            case GameState.Coloring:
                StartCutting();
                break;
            case GameState.Detailing:
                DisplayCharacter();
                break;
        }
    }

    public void FinishDisplaying()
    {
        // Refuses calls from other stages, and repeated calls during the closing line, which is
        // spoken in this same state.
        if (State != GameState.Displaying || _isFinishing)
            return;

        // The last round is not scored here: FinishAsync does that after the closing line. Input
        // is switched off so that nothing can be touched meanwhile.
        if (_scoreModel.IsLastRound)
        {
            _isFinishing = true;
            _inputService.InputEnabled = false;
            FinishAsync().Forget();
            return;
        }

        // Hidden only for the move; BeginTemplateSelection shows the customer again in their
        // picture.
        DesignatedCustomer?.SetActive(false);
        _disableOverlay?.SetActive(true);
        // Must come before BeginTemplateSelection, which reads the score to decide whether to ask
        // for another customer.
        _scoreModel.IncreaseScore();
        BeginTemplateSelection();
    }

    /// <summary>The last round is counted, and the game won, once everyone has been said to be dressed, after
    /// what was being said.</summary>
    private async Task FinishAsync()
    {
        // Waits for its turn among the queued lines. Without a closing line the score rises at
        // once.
        if (EndGameAudioPlayer is { } end)
            await _turns.Say(end.PlayRandomAudioAsync);
        _scoreModel.IncreaseScore();
    }

    /// <summary>
    /// The and-assignment can only withdraw a tip, never grant one, so a false set earlier stands.
    /// This and the next method split colouring by the tick: off means there is still something to
    /// colour, on means that it is done.
    /// </summary>
    public void ShouldTriggerColoringTip(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= State == GameState.Coloring
        && !FinishButton.IsToggleOn;

    public void ShouldTriggerColoringDoneTip(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= State == GameState.Coloring
        && FinishButton.IsToggleOn;

    public void ShouldTriggerCuttingTip(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= State == GameState.Cutting;

    public void ShouldTriggerSewingTip(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= State == GameState.Sewing;

    /// <summary>
    /// Zero to four details give this tip and five give the next one, so the two never both apply.
    /// </summary>
    public void ShouldTriggerDetailingTip(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= State == GameState.Detailing && _detailsAdded.Count < MaximumDetailsCount;

    public void ShouldTriggerDetailingMaxTip(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= State == GameState.Detailing && _detailsAdded.Count == MaximumDetailsCount;

    public void OutlineStylusHelp()
    {
        // Nothing is drawn when no points are left or none are returned, for the pen needs a path
        // to follow.
        if (State == GameState.Cutting && CuttingDrawer.GetIncompletePolygonPoints(CuttingHelpInset) is { Length: > 0 } points)
            CuttingStylusHelp?.PerformCustomDrawAnimation(points);
    }

    public void SewingStylusHelp()
    {
        // Sewn marks are switched off by SewingComponent.Sew, so the first active mark with a
        // partner is one still to be sewn. When none is left, no pen is shown.
        var stitch = _sewingComponents.SelectMany(piece => piece.Stitches)
            .FirstOrDefault(mark => mark.SceneObject.ActiveInHierarchy && mark.OtherStitch is not null);
        if (stitch?.OtherStitch is { } partner && SewingStylusDragHelp is { } pen)
            pen.PerformCustomBackAndForthAnimation(stitch.Transform, partner.Transform, pen.Duration, HelpBounces);
    }

    protected override void OnCreate()
    {
        GameContext = new SewingPatternContext("SewingPattern", Lifetime);
        _turns = new VoiceTurns(Lifetime);
    }

    protected override void OnStart()
    {
        // Checked against the full number of rounds before play begins, so a misfit stops the game
        // here and not in the middle of a round.
        CheckTemplates(TemplateSelectionButtons, _scoreModel.MaxScore);
        ColoringDrawer.CanDraw = false;
        CuttingDrawer.CanDraw = false;
        DetailBoxWheel.SceneObject.SetActive(false);
        FinishButton.SetToggle(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ColoringDrawer.OnDrawingComplete.AddListener(AllRegionsColored);
        foreach (var button in TemplateSelectionButtons)
            button.OnTemplateSelected += SelectTemplate;
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += SelectColor;
        foreach (var button in PatternBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += SelectPattern;
        foreach (var button in DetailBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += AddDetail;
        CuttingDrawer.OnDrawingSegmentComplete.AddListener(SegmentCut);
        CuttingDrawer.OnDrawingComplete.AddListener(StartSewing);
        // Both lists are empty until a garment is in work. Going through them lets the component
        // be disabled and enabled again during sewing or decorating without losing those events;
        // OnDisable mirrors this.
        foreach (var piece in _sewingComponents)
            Watch(piece, true);
        foreach (var detail in _detailsAdded)
            detail.OnDetailDestroyed += RemoveDetail;
    }

    protected override void OnDisable()
    {
        ColoringDrawer.OnDrawingComplete.RemoveListener(AllRegionsColored);
        foreach (var button in TemplateSelectionButtons)
            button.OnTemplateSelected -= SelectTemplate;
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= SelectColor;
        foreach (var button in PatternBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= SelectPattern;
        foreach (var button in DetailBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= AddDetail;
        CuttingDrawer.OnDrawingSegmentComplete.RemoveListener(SegmentCut);
        CuttingDrawer.OnDrawingComplete.RemoveListener(StartSewing);
        foreach (var piece in _sewingComponents)
            Watch(piece, false);
        foreach (var detail in _detailsAdded)
            detail.OnDetailDestroyed -= RemoveDetail;
    }

    /// <summary>
    /// Takes over the chosen customer and readies a copy of their garment for all later stages:
    /// marks hidden, drawers loaded, cutting locked.
    /// </summary>
    private void SelectTemplate(SceneObject template, SceneObject customer, SceneObject overlay, Transform imageParent)
    {
        if (State != GameState.SelectingTemplate)
            return;
        // An active overlay marks a customer who has been dressed in an earlier round. The state
        // is left as it is, so the child can pick another.
        if (overlay.ActiveSelf)
        {
            AlreadyColoredAudioPlayer?.PlayRandomAudio();
            return;
        }

        // The state changes before anything is announced, because Announce drops a line whose
        // stage is not the current one when its turn comes.
        GameContext.SetState(GameState.Coloring);
        (DesignatedCustomer, _disableOverlay, _customerImageParent) = (customer, overlay, imageParent);
        // Handlers must go before the list is cleared, since OnDisable reaches only pieces still
        // in the list.
        foreach (var piece in _sewingComponents)
            Watch(piece, false);
        _sewingComponents.Clear();

        // Work is done on a copy, so colouring, cutting and taking it apart for the customer leave
        // the template whole. The local scale is set by hand to match the template's under the new
        // parent.
        var garment = template.Copy(ClothingParent.Position, template.Transform.Rotation, ClothingParent, active: true);
        garment.Transform.LocalScale = template.Transform.LocalScale;
        ColoringObject = garment;
        if (!IsInTutorial)
            Announce(StartColoringAudioPlayer, GameState.Coloring);

        _sewingComponents.AddRange(garment.GetAllInChildren<SewingComponent>());
        // Marks stay hidden through colouring and cutting; StartSewing shows them.
        foreach (var stitch in _sewingComponents.SelectMany(piece => piece.Stitches))
            stitch.SceneObject.SetActive(false);

        var cutting = garment.GetAllInChildren<CuttingComponent>();
        foreach (var piece in cutting)
            piece.SetCuttingDrawer(CuttingDrawer);
        // Both sequences come from the same list, so the n-th collider belongs to the n-th
        // renderer. Reordering or filtering one alone would mix up the pieces.
        CuttingDrawer.Init(cutting.Select(piece => piece.CuttingCollider), cutting.Select(piece => piece.CuttingRenderer));

        ColoringDrawer.Init(garment.GetAllInChildren<ColoringComponent>());
        // Drawing opens at once only if the wheel in use has a choice. In pattern mode with just a
        // colour picked it stays shut until SelectPattern runs. The cast gives both branches a
        // common type.
        ColoringDrawer.CanDraw = (ColoringDrawer.IsPattern ? PatternBoxWheel.CurrentActiveButton
            : (object?)PaintBoxWheel.CurrentActiveButton) is not null;
        CuttingDrawer.CanDraw = false;
        DetailBoxWheel.SceneObject.SetActive(false);
        FinishButton.SetToggle(false);

        Tutorial?.CompleteTutorialStep(TemplateSelectionStep);
        TemplateTutorialTimer?.StopTimer();
        ColorTimer?.StartOrResetTimerOnce();
        SelectionToColoringPlayable?.Play();
    }

    private void SelectColor(SelectionWheelButton button, Color color)
    {
        Tutorial?.CompleteTutorialStep(SelectColorStep);
        ColorTimer?.StopTimer();
        ColoringDrawer.Color = color;
        // A choice made outside colouring is remembered but does not open the drawer, so a tap on
        // the wheel during cutting cannot start colouring again. SelectPattern works the same way.
        ColoringDrawer.CanDraw = State == GameState.Coloring;
    }

    private void SelectPattern(SelectionWheelButton button, Sprite pattern)
    {
        Tutorial?.CompleteTutorialStep(SelectColorStep);
        ColorTimer?.StopTimer();
        ColoringDrawer.PatternSprite = pattern;
        ColoringDrawer.CanDraw = State == GameState.Coloring;
    }

    private void AllRegionsColored()
    {
        if (State != GameState.Coloring)
            return;

        // Only offers the way on; the stage changes when FinishButtonTransition is called.
        FinishButton.SetToggle(true);
        Tutorial?.CompleteTutorialStep(AwaitColoringStep);
    }

    private void StartCutting()
    {
        GameContext.SetState(GameState.Cutting);
        if (!IsInTutorial)
            Announce(StartCuttingAudioPlayer, GameState.Cutting);
        Tutorial?.CompleteTutorialStep(FinishButtonStep);
        ColorTimer?.StopTimer();
        CuttingTimer?.StartOrResetTimerOnce();
        FinishButton.SetToggle(false);
        // One drawer is closed before the other opens, so a stroke never colours and cuts at the
        // same time.
        ColoringDrawer.CanDraw = false;
        CuttingDrawer.Color = CuttingColor;
        CuttingDrawer.CanDraw = true;
        StartCuttingPlayable?.Play();
    }

    private void SegmentCut(SceneObject segment)
    {
        if (State != GameState.Cutting)
            return;

        segment.SetActive(false);
        SegmentCutAudioPlayer?.PlayRandomAudio();
        CuttingTimer?.StopTimer();
        // The event names the segment but not the piece it belongs to, so each cutting piece of
        // the garment is told. Without a garment the loop is empty.
        foreach (var piece in ColoringObject?.GetAllInChildren<CuttingComponent>() ?? [])
            piece.SegmentCut(segment);
    }

    private void StartSewing()
    {
        if (State != GameState.Cutting)
            return;

        CuttingDrawer.CanDraw = false;
        // Reset before the loop, which adds up the marks of all pieces; StitchSewn compares the
        // two counters to find the end of sewing.
        _numStitches = _numStitchesSewn = 0;
        foreach (var piece in _sewingComponents)
        {
            piece.Stitches.ForEach(stitch => stitch.SceneObject.SetActive(true));
            _numStitches += piece.Stitches.Count;
            Watch(piece, true);
            // Init makes each piece a group of its own and lets it be dragged. It also subscribes
            // to the input for the controller's lifetime, so call it once per piece.
            piece.Init(_inputService, Lifetime, true);
        }

        GameContext.SetState(GameState.Sewing);
        if (!IsInTutorial)
            Announce(StartSewingAudioPlayer, GameState.Sewing);
        Tutorial?.CompleteTutorialStep(StartCuttingStep);
        StartSewingPlayable?.Play();

        // A garment of one piece, or one without marks, has nothing to sew.
        if (_numStitches == 0)
        {
            // No mark will ever report here, so StitchSewn could not end the stage. The sewing
            // timer is not started either.
            StartDetailing();
            return;
        }

        SewingTimer?.StartOrResetTimerOnce();
    }

    /// <summary>
    /// Adds or removes the same handlers, so each call with true needs one with false. Removing
    /// handlers that were never added does nothing, which makes the call in SelectTemplate harmless
    /// for unwatched pieces.
    /// </summary>
    private void Watch(SewingComponent piece, bool watch)
    {
        if (watch)
        {
            piece.OnSewFail += SewingFailed;
            piece.Stitches.ForEach(stitch => stitch.OnStitchSewn += StitchSewn);
        }
        else
        {
            piece.OnSewFail -= SewingFailed;
            piece.Stitches.ForEach(stitch => stitch.OnStitchSewn -= StitchSewn);
        }
    }

    private void StitchSewn(StitchComponent stitch)
    {
        if (State != GameState.Sewing)
            return;

        SewnAudioPlayer?.PlayRandomAudio();
        SewingTimer?.StopTimer();
        _numStitchesSewn++;
        // With two seams and a mark on both sides of each, _numStitches is 4 and the fourth report
        // starts decorating. Watching a piece twice would count its marks twice and break this
        // equality.
        if (_numStitchesSewn == _numStitches)
            StartDetailing();
    }

    private void SewingFailed(StitchComponent firstStitch)
    {
        // Release reports a failure for each member of the dragged group that has a mark, so a
        // group of three can call this three times in one moment. The first call stores the time
        // and the others fall within the cooldown, even one of zero. Without a warning player the
        // pen stays away too.
        if (State != GameState.Sewing || SewingFailAudioPlayer is not { } warning || Time.Elapsed <= _sewingHelpTriggerTime
            + warning.Cooldown)
            return;

        _sewingHelpTriggerTime = Time.Elapsed;
        SewingStylusHelp();
        warning.PlayRandomAudio();
    }

    private void StartDetailing()
    {
        GameContext.SetState(GameState.Detailing);
        if (!IsInTutorial)
            Announce(StartDetailingAudioPlayer, GameState.Detailing);
        DetailingTimer?.StartOrResetTimerOnce();
        Tutorial?.CompleteTutorialStep(StartSewingStep);
        CenterGarment();
        // A new list starts the count at zero for this garment, whatever the last one carried.
        _detailsAdded = [];
        DetailBoxWheel.SceneObject.SetActive(true);
        // The tick is on from the start, so a garment may go to the customer with no decoration at
        // all.
        FinishButton.SetToggle(true);
        StartDetailsPlayable?.Play();
    }

    /// <summary>The sewn garment is set back in the middle of the table, where it is worn from.</summary>
    private void CenterGarment()
    {
        // Also takes the first region apart from the rest, as the starting box for the union
        // below. Without regions there is no box, and nothing moves.
        if (ColoringObject is not { } garment || garment.GetAllInChildren<ColoringComponent>() is not [var first, .. var rest])
            return;

        var bounds = rest.Aggregate(first.ColoringRenderer.Bounds, (all, region) => all.Including(region.ColoringRenderer.Bounds));
        // If the regions span x from 1 to 5 and the garment stands at 0, the centre is 3 and each
        // piece moves by -3. The pieces move and not the garment, whose own position is the
        // target. Depth is kept by zeroing Z.
        var offset = garment.Transform.Position - bounds.Center;
        offset.Z = 0;
        foreach (var piece in _sewingComponents)
            piece.Transform.Position += offset;
    }

    /// <summary>
    /// The detail exists already when the wheel reports it, so each refusal has to destroy it or it
    /// would stay on the table.
    /// </summary>
    private void AddDetail(SelectionWheelButton button, DetailComponent detail)
    {
        DetailingTimer?.StopTimer();
        if (State != GameState.Detailing)
        {
            detail.SceneObject.Destroy();
            return;
        }

        if (_detailsAdded.Count >= MaximumDetailsCount)
        {
            // The cooldown limits only the warning and the pen; a sixth detail is destroyed
            // whether or not they are shown.
            if (TooManyDetailsAudioPlayer is { } warning && Time.Elapsed > _detailsHelpTriggerTime + warning.Cooldown)
            {
                _detailsHelpTriggerTime = Time.Elapsed;
                RemoveDetailsStylusHelp?.PerformBackAndForthAnimation(HelpBounces);
                warning.PlayRandomAudio();
            }

            detail.SceneObject.Destroy();
            return;
        }

        _detailsAdded.Add(detail);
        detail.Init(_inputService, Lifetime);
        detail.OnDetailPlaced += DetailPlaced;
        // Keeps the count true: a destroyed detail leaves the list and frees its place for
        // another.
        detail.OnDetailDestroyed += RemoveDetail;
    }

    private void Announce(AudioPlayer? task, GameState stage)
    {
        if (task is not null)
            Announce(task.PlayRandomAudioAsync, stage);
    }

    /// <summary>
    /// What a stage asks for is said once what is being said has been, the request of the stage before above all: a child who cut at
    /// once cut "Now cut out the pieces" off with "Now sew". A stage that the child has already finished by then is left unsaid.
    /// </summary>
    private void Announce(Func<CancellationToken, Task> line, GameState stage) =>
        _turns.Say(token => State == stage ? line(token) : Task.CompletedTask).Forget();

    private void DetailPlaced(DetailComponent detail) => DetailPlacedAudioPlayer?.PlayRandomAudio();

    private void RemoveDetail(DetailComponent detail)
    {
        detail.OnDetailPlaced -= DetailPlaced;
        detail.OnDetailDestroyed -= RemoveDetail;
        _detailsAdded.Remove(detail);
    }

    /// <summary>
    /// Dresses the customer and queues the praise. The score is read when the line is queued, not
    /// when it is spoken, so a late praise still fits this customer after FinishDisplaying has
    /// raised the score.
    /// </summary>
    private void DisplayCharacter()
    {
        DetailingTimer?.StopTimer();
        FinishButton.SetToggle(false);
        DetailBoxWheel.SceneObject.SetActive(false);
        if (DesignatedCustomer is { } customer && ColoringObject is { } garment)
        {
            customer.SetActive(true);
            var wearers = customer.Require<CustomerComponent>().CustomerParts;
            var parts = garment.Require<ClothingComponent>().ClothingParts;
            // Garment part 0 goes to body part 0, and so on; CheckTemplates has made sure that the
            // counts match. Resetting the local placement drops the table position, so each part
            // sits exactly on its wearer.
            foreach (var (index, wearer) in wearers.Index())
            {
                var part = parts[index];
                part.SetParent(wearer, keepWorldPlacement: false);
                part.ResetTransformLocal();
            }
        }

        GameContext.SetState(GameState.Displaying);
        // The praise for the dressed customer is said in turn, also once the child has gone on to the next.
        if (!IsInTutorial && DisplayCharacterAudioPlayer is { } praise && _scoreModel.Score.Value is var served)
            _turns.Say(token => praise.PlayAudioByIndexAsync(served, token)).Forget();
        Tutorial?.CompleteTutorialStep(StartDetailingStep);
        DisplayCharacterPlayable?.Play();
    }
}

/*
 * Runs the painting game from the choice of a shape to the outro. Choosing a shape sets which
 * toggles and lines are allowed, a tapped toggle changes the drawer's mirror directions, and a
 * tapped colour lets the child draw. The drawer holds the current directions, and toggles and
 * lines are refreshed from it. Whether the game may end is kept in the tutorial and help
 * controller, where the finish-tip hint reads it too. Strokes reach this class through the
 * drawer's first-update event, which counts colours, gives the reminder and unlocks the tick.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.Wheels;

namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>
/// Symmetric painting: the child picks a shape, switches on mirror axes that the shape allows, and paints; every stroke comes back at
/// its mirror images. The tick ends the game, once, after a stroke has been painted with an axis switched on.
/// </summary>
public sealed class MirroringPatternController : BaseBehaviour
{
    /// <summary>
    /// The four single axes, against which a shape's allowed directions are checked for gaps.
    /// </summary>
    private const MirrorDirection Axes = MirrorDirection.XAxis | MirrorDirection.YAxis | MirrorDirection.NegDiag | MirrorDirection.PosDiag;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly HashSet<Color> _appliedColors = [];
    private int _partitionToggleCount;
    private bool _hasFinished;

    public required MirroredTextureDrawer TextureDrawer { get; set; }
    public required MirroringPatternTutorialAndHelpController TutorialAndHelp { get; set; }
    public required TemplateContainer TemplateContainer { get; set; }
    public required PaintBoxWheel PaintBoxWheel { get; set; }
    public required TemplateSelectionButton[] TemplateSelectionButtons { get; set; }
    public required PartitionToggle[] PartitionToggles { get; set; }
    public required PartitionLine[] PartitionLines { get; set; }
    public required ToggleableButton FinishButton { get; set; }
    public TimelineDirector? SelectionToTemplateDirector { get; set; }
    public TimelineDirector? StartColoringDirector { get; set; }
    public TimelineDirector? OutroDirector { get; set; }
    public AudioPlayer? PartitionReminder { get; set; }
    public AudioPlayer? PartitionToggleFeedback { get; set; }
    public AudioPlayer? FinishButtonNotInteractable { get; set; }
    public AudioPlayer? ColorApplicationFeedback { get; set; }
    /// <summary>
    /// Counts taps on allowed toggles, whether they switch an axis on or off. The comparison is for
    /// equality, so the praise comes at the third tap and not again.
    /// </summary>
    public int PartitionTogglesRequired { get; set; } = 3;
    public int ColorsRequired { get; set; } = 4;
    public bool ShowColoringAfterTemplateSelection { get; set; }

    public bool CanFinishGame => TutorialAndHelp.CanFinishGame;

    public void AllowTemplateSelection(bool isAllowed)
    {
        foreach (var button in TemplateSelectionButtons)
            button.SetInteractable(isAllowed);
    }

    /// <summary>Once only: a second tap on the tick during the outro changes nothing.</summary>
    public void PlayOutro()
    {
        if (_hasFinished || !CanFinishGame)
            return;

        // Set before the asynchronous outro starts, so a further call returns while the outro
        // still waits for the voice.
        _hasFinished = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        Outro(Lifetime).Forget();
    }

    public void PlayFinishButtonNotActiveYetAudio() => FinishButtonNotInteractable?.PlayRandomAudio();

    public void PlayPartitionReminderAudio()
    {
        if (!CanFinishGame && TextureDrawer.MirrorDirection == MirrorDirection.None)
            PartitionReminder?.PlayRandomAudio();
    }

    /// <summary>The praise for the picture waits for what is being said, as the reminder to switch on a mirror
    /// line, which it cut off.</summary>
    private async Task Outro(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        OutroDirector?.Play();
        // Without a director the delay is 0; otherwise the score is timed to the outro's length.
        _scoreModel.IncrementScoreAfterDelay(OutroDirector?.Duration ?? 0);
    }

    /// <summary>
    /// Subscribes the same method that OnDisable removes, so switching the component off and on
    /// does not leave a colour handled twice.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += OnColorSelected;
    }

    protected override void OnDisable()
    {
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= OnColorSelected;
    }

    protected override void OnStart()
    {
        foreach (var button in TemplateSelectionButtons)
            button.OnSelectTemplate.Subscribe(OnSelectTemplate, Lifetime);
        // The event carries only whether the toggle is allowed, so the handler captures the toggle
        // to pass on its direction.
        foreach (var toggle in PartitionToggles)
            toggle.OnPartitionToggleClicked.Subscribe(isInteractive => OnPartitionToggleClicked(isInteractive, toggle.Direction), Lifetime);
        // A stroke without an axis brings the reminder and leaves the tick locked; a child's
        // stroke with an axis unlocks the tick and brings no reminder.
        TextureDrawer.OnFirstTextureUpdate.SubscribeBlind(() =>
        {
            IncreaseAppliedColorCount();
            PlayPartitionReminderAudio();
            SetCanFinishGame();
        }, Lifetime);
    }

    private void OnSelectTemplate(TemplateData data)
    {
        TemplateContainer.SetTemplate(data.Sprite);
        // True when at least one single axis is missing. The oval allows two of the four, so it
        // counts as having inactive partitions and the grey-lines hint can take its turn.
        TutorialAndHelp.HasInactivePartitions = (data.AllowedDirections & Axes) != Axes;
        foreach (var toggle in PartitionToggles)
        {
            // All of the toggle's axes must be allowed, not just some. On the oval the switch for
            // all four is greyed, although two of its axes fit.
            var isAllowed = (data.AllowedDirections & toggle.Direction) == toggle.Direction;
            toggle.UpdateIsInteractive(isAllowed);
            // The switch for all axes has no line of its own, so the search can come back with
            // null.
            PartitionLines.FirstOrDefault(line => line.Direction == toggle.Direction)?.SetLineVisible(isAllowed);
        }

        CompleteTemplateSelection(Lifetime).Forget();
    }

    private async Task CompleteTemplateSelection(CancellationToken token)
    {
        SelectionToTemplateDirector?.Play();
        var wait = SelectionToTemplateDirector?.Duration ?? 0;
        if (ShowColoringAfterTemplateSelection)
        {
            StartColoringDirector?.Play();
            PlayPartitionReminderAudio();
            // Both timelines run at the same time, so the wait is the longer of the two, not their
            // sum.
            wait = Math.Max(wait, StartColoringDirector?.Duration ?? 0);
        }

        await Wait.Seconds(wait, token);
        // Comes after the wait, so the tutorial step and the help stay on the shape choice until
        // the timelines are over.
        TutorialAndHelp.CompleteTemplateSelection();
    }

    private void OnPartitionToggleClicked(bool isInteractive, MirrorDirection direction)
    {
        // A greyed toggle only explains itself: the drawer, the tap count and the tutorial step
        // stay as they were.
        if (!isInteractive)
        {
            TutorialAndHelp.PlayPartitionIsInactiveHelp();
            return;
        }

        TextureDrawer.SetMirroredDirections(direction);
        // One tap can change several axes, so all toggles and lines are set again from the
        // drawer's state.
        foreach (var toggle in PartitionToggles)
        {
            // Masking with None gives None, which would make a toggle without a direction look on.
            // A toggle for several axes lights up only when the drawer mirrors in all of them.
            var isOn = toggle.Direction != MirrorDirection.None && (TextureDrawer.MirrorDirection & toggle.Direction) == toggle.Direction;
            toggle.SetToggle(isOn);
            PartitionLines.FirstOrDefault(line => line.Direction == toggle.Direction)?.SetLineActive(isOn);
        }

        if (++_partitionToggleCount == PartitionTogglesRequired)
            PartitionToggleFeedback?.PlayRandomAudio();
        TutorialAndHelp.CompletePartitionSelection();
    }

    /// <summary>
    /// The scene creates the drawer with drawing off, so the child must pick a colour before
    /// painting.
    /// </summary>
    private void OnColorSelected(SelectionWheelButton button, Color color)
    {
        TextureDrawer.Color = color;
        TextureDrawer.CanDraw = true;
    }

    private void IncreaseAppliedColorCount()
    {
        // The set ignores a colour used before and stops growing at the required number. With four
        // required, the fourth different colour plays the praise, and a fifth returns here.
        if (_appliedColors.Count >= ColorsRequired || !_appliedColors.Add(TextureDrawer.Color))
            return;
        if (_appliedColors.Count == ColorsRequired)
            ColorApplicationFeedback?.PlayRandomAudio();
    }

    private void SetCanFinishGame()
    {
        // The demonstration also paints with the mirror on, so simulated strokes must not unlock
        // the tick.
        if (CanFinishGame || TextureDrawer.MirrorDirection == MirrorDirection.None || TextureDrawer.IsSimulating)
            return;

        TutorialAndHelp.CanFinishGame = true;
        // In its on state the tick is wired to the outro, in its off state to the spoken hint to
        // paint first.
        FinishButton.SetToggle(true);
    }
}

using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.UserGeneratedContent;

namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>
/// Medium: a box of paint pots comes with each letter, and the pen writes in the colour of the pot that the child taps; the box goes
/// once a pot is tapped, or once the child has drawn the letter's first stroke in the colour that the pen has. The first letter's
/// colour is chosen at random, and a colour stays for the letters after, until another pot is tapped.
/// </summary>
public sealed class TracingLettersMediumController : TracingLettersDrawingController
{
    private bool _colourBoxShown;
    private int _colour = -1;
    private Vector3? _potTouch;

    public required IReadOnlyList<SpriteRenderer> PaintPots { get; set; }

    /// <summary>What holds the pots, and comes and goes with them.</summary>
    public required SceneObject ColourBox { get; set; }

    /// <summary>Asks the child to tap a pot, the first time the box comes in a play with the tutorial.</summary>
    public AudioPlayer? ColourRequest { get; set; }

    /// <summary>Taps a pot, as the request and the help show what to do.</summary>
    public StylusClickHelp? PotPen { get; set; }

    /// <summary>How long the tapped pot is seen, larger than the others, before the box goes.</summary>
    public float DespawnDelay { get; set; } = 0.5f;

    /// <summary>The child has tapped a pot, whose colour the next letters keep.</summary>
    public bool IsColorChosenByChild { get; private set; }

    /// <summary>The pots are there to be tapped: a letter has come, and neither a pot nor a stroke of it has been taken yet.</summary>
    public bool IsColourBoxVisible => _colourBoxShown;

    /// <summary>What the help speaks to while the pots wait.</summary>
    public bool IsChoosingColour => IsPlaying && _colourBoxShown && !LetterIterator.AllLettersCompleted;

    /// <summary>Raised as the child taps a pot.</summary>
    public EngineEvent OnColourChosen { get; } = new();

    public void ChooseColor(int pot)
    {
        if (!IsPlaying || pot < 0 || pot >= PaintPots.Count)
            return;
        _colour = pot;
        DrawLineRendererChain.LineColor = PaintPots[pot].Color;
        foreach (var (index, each) in PaintPots.Index())
            each.Transform.LocalScale = new Vector3(index == pot ? 1.25f : 1);
    }

    /// <summary>
    /// The pen taps a pot other than the one whose colour the pen has, so that the child sees that it can be changed, for as long as
    /// the request to tap one lasts.
    /// </summary>
    public void ShowColourPick()
    {
        if (!IsChoosingColour || PotPen is null)
            return;
        var asking = ColourRequest?.AudioClips.FirstOrDefault()?.Length ?? 0;
        PotPen.PerformCustomClickAnimation(PaintPots[(_colour + 1) % PaintPots.Count].Transform, MathF.Max(asking, 1.6f));
    }

    /// <summary>
    /// As the first box comes in a play with the tutorial: once what is being said has been said, asks for a colour while the pen taps
    /// a pot. A pot tapped ends the request; a stroke drawn meanwhile lets it be said to its end.
    /// </summary>
    public async Task AskForAColour(CancellationToken token)
    {
        await Wait.Until(() => _colourBoxShown || !IsPlaying || IsColorChosenByChild, token);
        await VoiceTurns.Quiet(token);
        if (!IsChoosingColour || IsColorChosenByChild || ColourRequest is null)
            return;
        ShowColourPick();
        await ColourRequest.PlayRandomAudioAsync(token);
    }

    /// <summary>A touch on a pot chooses a colour, also when the box has gone before the finger lifts.</summary>
    protected override bool IsNoStroke(LineRendererChain line) =>
        base.IsNoStroke(line) || line.Count > 0 && (PotUnder(line.Positions[0]) >= 0
            || _potTouch is { } touch && Vector2.Distance(touch.XY(), line.Positions[0].XY()) < 0.7f);

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        LetterIterator.OnLetterTransitionCompleted.AddListener(ShowColourBox, Lifetime);
        OnStrokeFinished.AddListener(() => PutAwayColourBox(0), Lifetime);
        InputService.OnMouseDownEvent.Subscribe(finger =>
        {
            var pot = PotUnder(finger);
            _potTouch = pot >= 0 && IsPlaying ? finger : null;
            if (_potTouch is null)
                return;
            ChooseColor(pot);
            SoundEffects.PlayAudioClip(Sounds.Pop);
            IsColorChosenByChild = true;
            ColourRequest?.StopAudio();
            PotPen?.StopHelpAnimation();
            OnColourChosen.Invoke();
            PutAwayColourBox(DespawnDelay);
        }, Lifetime);
    }

    /// <summary>The pot under a finger, while the box is there to be tapped; -1 for none.</summary>
    private int PotUnder(Vector3 finger) => !_colourBoxShown ? -1
        : PaintPots.Index().FirstOrDefault(each => Vector2.Distance(each.Item.Transform.Position.XY(), finger.XY()) < 0.7f,
            (-1, null!)).Index;

    private void ShowColourBox()
    {
        if (!IsPlaying || LetterIterator.AllLettersCompleted)
            return;
        if (_colour < 0)
            ChooseColor(Rng.Range(0, PaintPots.Count));
        _colourBoxShown = true;
        ColourBox.SetActive(true);
        ColourBox.Transform.LocalScale = new Vector3(0.2f);
        ColourBox.Transform.TweenScale(1, 0.25f).Play();
    }

    private void PutAwayColourBox(float delay)
    {
        if (!_colourBoxShown)
            return;
        _colourBoxShown = false;
        PutAway(delay, Lifetime).Forget();

        async Task PutAway(float after, CancellationToken token)
        {
            await Wait.Seconds(after, token);
            // A letter that came meanwhile has brought the box back.
            if (_colourBoxShown)
                return;
            await ColourBox.Transform.TweenScale(0.2f, 0.2f).WaitAsync(token);
            if (!_colourBoxShown)
                ColourBox.SetActive(false);
        }
    }
}

/// <summary>
/// Pro: each letter is introduced by a sentence with its sound in the middle, which says whether it is the capital or the small one.
/// After the last letter the best-drawn one stays, a little larger, and the child decorates it with stickers dragged from the bar; a
/// sticker dropped off the letter puffs away. The tick photographs the decorated letter for the child's pictures, and the game is won.
/// </summary>
public sealed class TracingLettersHardController : TracingLettersDrawingController
{
    private const int MovementAnimationResolution = 25;

    [Inject] private UserContentService _userContentService = null!;

    private static int _stickerLayer;

    private readonly List<SpriteRenderer> _placed = [];
    private SpriteRenderer? _dragged;
    private List<LineRendererChain> _bestLines = [];
    private bool _finishButtonActivated;
    private bool _finished;
    private bool _playingLetterSentence;

    public required IReadOnlyList<SpriteRenderer> Stickers { get; set; }

    public required SceneObject StickerBar { get; set; }

    /// <summary>What is photographed: the best letter's lines and the stickers on it.</summary>
    public required SceneObject DecoratedLineSnapshotContainer { get; set; }

    public required SceneObject FinishButton { get; set; }

    public required AudioPlayer LastRoundFinishedAudio { get; set; }

    public required AudioPlayer StickerAudio { get; set; }

    /// <summary>Sentences about a capital and about a small letter; the second place of each is the letter's sound.</summary>
    public required IReadOnlyList<AudioPlayerQueue> UppercaseAudioPlayerQueues { get; set; }

    public required IReadOnlyList<AudioPlayerQueue> LowercaseAudioPlayerQueues { get; set; }

    /// <summary>Says the sound of the letter being written, in the middle of a sentence.</summary>
    public required AudioPlayer LetterSentenceSound { get; set; }

    public float BestLetterScaleIncrease { get; set; } = 0.2f;

    /// <summary>A puff of cloud where a sticker dropped beside the letter goes.</summary>
    public ParticleEmitter? Puff { get; set; }

    /// <summary>How long a sticker dropped beside the letter takes to vanish in its puff.</summary>
    public float StickerDestructionDelay { get; set; } = 0.2f;

    public bool IsPlayingLetterSentence => _playingLetterSentence;

    /// <summary>On Pro the letter comes with a sentence that says its sound.</summary>
    protected override bool IsSayingTheLetter => _playingLetterSentence || base.IsSayingTheLetter;

    public bool IsDecorating { get; private set; }

    /// <summary>Shows a sticker dragged onto the letter, once when the stickers come and whenever help is asked for them.</summary>
    public StylusDragHelp? StickerPen { get; set; }

    /// <summary>Points at the tick once a sticker is on the letter.</summary>
    public StylusClickHelp? FinishPen { get; set; }

    /// <summary>The stickers are out, and none is on the letter yet.</summary>
    public bool IsChoosingStickers => IsDecorating && StickerBar.ActiveSelf && !_finishButtonActivated && !_finished;

    /// <summary>A sticker is on the letter, and the tick waits to be tapped.</summary>
    public bool IsAtTheTick => _finishButtonActivated && !_finished;

    public bool FinishButtonActivated => _finishButtonActivated;

    public IReadOnlyList<SpriteRenderer> Placed => _placed;

    public IReadOnlyList<LineRendererChain> BestLines => _bestLines;

    /// <summary>A sentence about the letter being written, unless one is being said or all letters are done.</summary>
    public void PlayLetterSentence()
    {
        if (TutorialMode || !IsPlaying || LetterIterator.AllLettersCompleted || _playingLetterSentence || CurrentLetter is not { } letter)
            return;
        var queues = letter.IsUpper ? UppercaseAudioPlayerQueues : LowercaseAudioPlayerQueues;
        if (queues.Count > 0)
            SayLetterSentence(Rng.Pick(queues)).Forget();
    }

    /// <summary>The hook of the sentences: their second place says the sound of the letter being written.</summary>
    public void GetLetterAnnouncementDto(AudioPlayerQueueDto dto)
    {
        if (dto.Index != 1 || CurrentLetter is not { } letter)
            return;
        LetterSentenceSound.AudioClips = [letter.LetterCharacter.AudioClip];
        dto.AudioPlayer = LetterSentenceSound;
    }

    /// <summary>The letter drawn most closely, the earlier of two as close.</summary>
    public DrawnLetter? BestLetter() => DrawnLetters.Count == 0 ? null : DrawnLetters.MinBy(letter => letter.AverageSimilarity);

    /// <summary>Whether a sticker at this place lies on a line of the letter.</summary>
    public bool IsAboveLetter(Vector2 at) =>
        _bestLines.Any(line => line.Positions.Any(point => Vector2.Distance(point.XY(), at) < 0.75f));

    /// <summary>The pen drags the first sticker onto the middle of the letter's line.</summary>
    public void ShowStickerDrag()
    {
        var sticker = Stickers.FirstOrDefault(each => each.SceneObject.ActiveInHierarchy);
        if (StickerPen is null || sticker is null || _bestLines.Count == 0 || _bestLines[0].Positions.Count == 0)
            return;
        var line = _bestLines[0].Positions;
        StickerPen.PerformCustomDragAnimation(sticker.Transform.Position, line[line.Count / 2].WithZ(0), 1.6f);
    }

    public void ShowFinishButton() => FinishPen?.PerformCustomClickAnimation(FinishButton.Transform, 2);

    /// <summary>The tick: the decorated letter is photographed and kept, and the game is won.</summary>
    public void PhotographAndSaveDecoratedLetter()
    {
        if (!_finishButtonActivated || _finished)
            return;
        _finished = true;
        var camera = SnapshotCamera.MakeSnapshotCamera("ScreenshotTarget", "SnapShoCamera");
        var picture = camera.TakeObjectSnapshot(DecoratedLineSnapshotContainer, Color.Clear, 1);
        _userContentService.StoreImageFromCurrentMinigame(picture, includeDateTime: false);
        GoToWinScreen().Forget();
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        LetterIterator.OnLetterTransitionCompleted.AddListener(PlayLetterSentence, Lifetime);
        InputService.OnMouseDownEvent.Subscribe(PickUp, Lifetime);
        InputService.MouseWorldPosition.Subscribe(finger =>
        {
            if (_dragged is not null)
                _dragged.Transform.Position = finger.WithZ(0);
        }, Lifetime);
        InputService.OnMouseUpEvent.Subscribe(Drop, Lifetime);
    }

    /// <summary>Keeps every letter's lines, hidden, so that the best one can come back at the end.</summary>
    protected override void ClearLines() => DrawLineRendererChain.DeactivateAllLineRenderers();

    protected override Task GoToOutro() => WaitDelayThenGoToStickerSequence();

    private async Task WaitDelayThenGoToStickerSequence()
    {
        if (IsDecorating)
            return;
        IsDecorating = true;
        InputService.InputEnabled = false;
        LetterIterator.WolverineHelper.HelperTappable = false;
        LetterIterator.WolverineHelper.PositiveReaction();
        // The sentence about the last letter is heard to its end before the stickers are announced.
        await VoiceTurns.Quiet(Lifetime);
        await LastRoundFinishedAudio.PlayRandomAudioAsync(Lifetime);
        LetterIterator.CurrentLetter?.SceneObject.SetActive(false);
        DrawLineRendererChain.DeactivateAllLineRenderers();
        DrawEventProvider.DrawingEnabled = false;

        _bestLines = BestLetter()?.DrawnLines.Select(drawn => drawn.Line).ToList() ?? [];
        foreach (var line in _bestLines)
        {
            line.Transform.SetParent(DecoratedLineSnapshotContainer.Transform);
            line.SceneObject.SetActive(true);
        }

        StickerBar.SetActive(true);
        await LetterZoom(1);
        StickerAudio.PlayRandomAudio();
        InputService.InputEnabled = true;
        ShowStickerDrag();
    }

    private async Task LetterZoom(float duration)
    {
        var centre = LetterTracingScene.Baseline.ToVector3() + new Vector3(0, LetterTracingScene.Band, 0);
        var step = 1 + BestLetterScaleIncrease / MovementAnimationResolution;
        foreach (var line in _bestLines)
            line.Width *= 1.5f;
        for (var i = 0; i < MovementAnimationResolution; i++)
        {
            _bestLines.ForEach(line => line.Scale(centre, step));
            await Wait.Seconds(duration / MovementAnimationResolution, Lifetime);
        }
    }

    private void PickUp(Vector3 finger)
    {
        if (!IsDecorating || _finished)
            return;
        var sticker = Stickers.Concat(_placed).LastOrDefault(each => each.SceneObject.ActiveSelf
            && Vector2.Distance(each.Transform.Position.XY(), finger.XY()) < 0.75f);
        if (sticker is null)
            return;
        _dragged = Stickers.Contains(sticker) ? Copy(sticker) : sticker;
        SoundEffects.PlayAudioClip(Sounds.PickUp);
    }

    private SpriteRenderer Copy(SpriteRenderer sticker)
    {
        var copy = DecoratedLineSnapshotContainer.Child($"Sticker {_placed.Count}", sticker.Transform.Position.XY())
            .Add(new SpriteRenderer { Sprite = sticker.Sprite, SortingOrder = 20 + _stickerLayer++ });
        copy.Transform.LocalScale = sticker.Transform.LocalScale;
        return copy;
    }

    private void Drop(Vector3 finger)
    {
        if (_dragged is not { } sticker)
            return;
        _dragged = null;
        if (IsAboveLetter(sticker.Transform.Position.XY()))
        {
            SoundEffects.PlayAudioClip(Sounds.Snap);
            if (!_placed.Contains(sticker))
                _placed.Add(sticker);
            ActivateFinishButton();
            return;
        }

        SoundEffects.PlayAudioClip(Sounds.Poof);
        if (Puff is not null)
        {
            Puff.Transform.Position = sticker.Transform.Position.WithZ(0);
            Puff.Play();
        }

        _placed.Remove(sticker);
        sticker.Transform.TweenScale(0, StickerDestructionDelay).Play();
        Wait.Then(StickerDestructionDelay, sticker.SceneObject.Destroy, Lifetime);
    }

    private void ActivateFinishButton()
    {
        if (_finishButtonActivated)
            return;
        _finishButtonActivated = true;
        LetterIterator.WolverineHelper.PositiveReaction();
        FinishButton.SetActive(true);
    }

    private async Task SayLetterSentence(AudioPlayerQueue sentence)
    {
        _playingLetterSentence = true;
        try
        {
            await VoiceTurns.Quiet(Lifetime);
            await sentence.Play(Lifetime);
        }
        finally
        {
            _playingLetterSentence = false;
        }
    }

    private async Task GoToWinScreen()
    {
        SoundEffects.PlayAudioClip(Sounds.Fanfare);
        await base.GoToOutro();
    }
}

using Korvani.Common.Gameplay.Syllables;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Generic.Cursor;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E1.Wordbook;
using Korvani.Episodes.E1.WordsBetweenTeeth.Tooth;

namespace Korvani.Episodes.E1.WordsBetweenTeeth;

/// <summary>Writes each word on the next group of teeth, has it traced, and then hands the child the toothbrush.</summary>
public sealed class WordsBetweenTeethView : BaseBehaviour
{
    private const float UnitsPerPoint = 0.058f;
    private const float StylusMoveSeconds = 0.75f;
    private const int StylusMoves = 4;
    private const int DemonstrationsWithoutHelp = 3;

    /// <summary>The teeth of each group; their numbers are also the names of their tracing shapes.</summary>
    public static readonly int[][] Groups = [[0, 1], [2, 3, 4], [5, 6], [7, 8, 9]];

    [Inject] private WordsBetweenTeethModel _model = null!;
    [Inject] private WordsBetweenTeethTutorialModel _tutorialModel = null!;
    [Inject] private TracingModel _tracingModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;
    [Inject] private HelpModel _helpModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private Cursor _cursor = null!;

    private int _itemIndex;
    private int[] _group = [];
    private int _numberOfTeethToClean;

    public required TextRenderer[] TeethTexts { get; set; }

    public required ToothView[] Teeth { get; set; }

    /// <summary>Where the word's picture stands, for each group.</summary>
    public required Transform[] ItemTransforms { get; set; }

    public required Transform WordImageTransform { get; set; }

    public required SpriteRenderer WordImage { get; set; }

    public required SyllableTextView[] SyllableTextViews { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    public required ContinuousAudioPlayer ToothBrushPlayer { get; set; }

    public required Transform Stylus { get; set; }

    protected override void OnStart()
    {
        WordImageTransform.SceneObject.SetActive(false);
        _model.IsReady.SubscribeBlind(() => _cursor.ToggleAlternativeCursor(false), Lifetime);
        _model.UpdateWordEvent.SubscribeBlind(ShowWord, Lifetime);
        _model.WordSprite.Subscribe(sprite => WordImage.Sprite = sprite, Lifetime);
        _successfulActionModel.OnSuccessfulActionEvent.SubscribeBlind(StartCleaning, Lifetime);
        _model.OnFinishCleaningTooth.SubscribeBlind(CountCleanTooth, Lifetime);
        _tracingModel.OnSplineIndexIncremented.Subscribe(_model.OnSplineIndexIncremented, Lifetime);
        _tracingModel.IsTracing.Subscribe(isTracing => _model.IsTracing = isTracing, Lifetime);
        _tutorialModel.OnPlayHelp.Subscribe(Demonstrate, Lifetime);
        _model.OnReset.SubscribeBlind(() => Array.ForEach(Teeth, tooth => tooth.Reset()), Lifetime);
        _model.OnStopAudio.SubscribeBlind(WordAudioPlayer.StopMixerGroup, Lifetime);
        _model.OnStopAudio.SubscribeBlind(VoicelineAudioPlayer.StopMixerGroup, Lifetime);
        _model.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
        _model.IsPlayingToothBrushAudio.Subscribe(ToothBrushPlayer.SetStatePlaystate, Lifetime);
    }

    private static float FontSizeOf(string syllable) => UnitsPerPoint * syllable.Length switch
    {
        1 or 2 => 14,
        3 => 13,
        4 => 12,
        5 => 11,
        _ => 9,
    };

    private void ShowWord()
    {
        var syllables = _model.WordWithHyphen.Replace(" ", "").Split('-');
        _group = Groups[_itemIndex % Groups.Length];
        foreach (var (tooth, syllable) in _group.Zip(syllables))
            (TeethTexts[tooth].Text, TeethTexts[tooth].FontSize) = (syllable, FontSizeOf(syllable));

        WordImageTransform.SceneObject.Name = string.Concat(syllables);
        WordImageTransform.Position = ItemTransforms[_itemIndex % Groups.Length].Position;
        WordImageTransform.SceneObject.SetActive(true);

        _tracingModel.Visible.Value = true;
        _tracingModel.TracingShapes = [.. _group.Select(tooth => $"{tooth}")];
        _tracingModel.ShouldReset(showTutorial: _itemIndex == 0);
        _helpModel.SetButtonEnable(false, DemonstrationsWithoutHelp * _tracingModel.TutorialDuration);
        _itemIndex++;
    }

    private void StartCleaning()
    {
        _tracingModel.Visible.Value = false;
        _cursor.Transform.Position = _inputService.MouseWorldPosition.Value;
        _cursor.ToggleAlternativeCursor(true);
        WordImageTransform.SceneObject.SetActive(false);
        _numberOfTeethToClean = _group.Length;
        foreach (var (tooth, bubble) in _group.Zip(SyllableTextViews))
        {
            bubble.FloatAway(TeethTexts[tooth].Text, Teeth[tooth].Transform.Position, delay: 1, seconds: 3);
            TeethTexts[tooth].Text = "";
            Teeth[tooth].AllowBrushing = true;
            Teeth[tooth].Pulsate(1);
        }

        Wait.Then(1, ShowBrushing, Lifetime);
    }

    private void Demonstrate(WordsBetweenTeethState state)
    {
        if (state == WordsBetweenTeethState.Tracing)
            _tracingModel.ShouldReset(showTutorial: true);
        else
            ShowBrushing();
    }

    private void ShowBrushing()
    {
        Stylus.KillTweens();
        Stylus.Position = Teeth[_group[0]].Transform.Position;
        Stylus.SceneObject.SetActive(true);
        Stylus.TweenPosition(Teeth[_group[^1]].Transform.Position, StylusMoveSeconds).WithLoops(StylusMoves, LoopMode.Yoyo)
            .OnComplete(() => Stylus.SceneObject.SetActive(false));
    }

    private void CountCleanTooth()
    {
        if (--_numberOfTeethToClean > 0)
            return;

        _inputService.ForceMouseUp();
        _model.UpdateState(WordsBetweenTeethState.BothDone);
        _cursor.ToggleAlternativeCursor(false);
        Stylus.SceneObject.SetActive(false);
        _model.EverythingSuccessful().Forget();
    }
}

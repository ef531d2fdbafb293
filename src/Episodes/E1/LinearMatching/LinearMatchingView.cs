/*
 * Hands the slots to the game model and shows its events on the lines between them. OnStart passes
 * the transforms on first and then subscribes; from there each round starts in BeginRound, which
 * fixes how candidates map to slots. Lines, effects and slots share one index, and LineOf turns a
 * candidate's position into it. A drag whitens the lines, and a verdict colours those of the
 * selected candidates.
 */
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>Holds the slots of the items, and colours the line that the child has drawn along.</summary>
public sealed class LinearMatchingView : BaseBehaviour
{
    private const float EffectSeconds = 1;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private LinearMatchingModel _model = null!;

    /// <summary>An easy round of a boss fight uses every other slot. The difficulty may change while the round stays as it is.</summary>
    private int _slotsPerCandidate = 1;

    public ColorConfig ColorConfig { get; set; } = new();
    public required Transform MatchingItemToMatch { get; set; }
    public required Transform[] MatchingItemsToMatchAgainst { get; set; }
    public required SceneObject EmptyParent { get; set; }
    public required SpriteRenderer[] LineRenderers { get; set; }
    public required ParticleEmitter[] ParticleSystems { get; set; }
    public required AudioPlayer WordAudioPlayer { get; set; }

    /// <summary>
    /// Evaluated afresh at each use, so it reflects the selection at the time of the event.
    /// </summary>
    private IEnumerable<MatchingItemModel> Chosen => _model.MatchingItemMatchAgainstModels.Where(item => item.IsSelected.Value);

    public void PlayParticleEffectOfLine(int index)
    {
        ParticleSystems[index].Play();
        Wait.Then(EffectSeconds, () => ParticleSystems[index].Stop(), Lifetime);
    }

    protected override void OnStart()
    {
        _model.SetMatchingItemToMatchTransform(MatchingItemToMatch);
        _model.SetMatchingItemMatchAgainstWordsTransforms(MatchingItemsToMatchAgainst);
        _model.WordsUpdated.SubscribeBlind(BeginRound, Lifetime);
        _model.LinesVisible.Subscribe(ShowLines, Lifetime);
        _model.OnSuccessfulMatchEvent.IfFalse().SubscribeBlind(ShowMiss, Lifetime);
        _scoreModel.HasWonEvent.SubscribeBlind(() => EmptyParent.SetActive(false), Lifetime);
        _model.OnDragStartedOrEnded.SubscribeBlind(WhitenLines, Lifetime);
        _model.IsPossibleMatchEvent.Subscribe(ShowVerdict, Lifetime);
        _model.OnPlaySingleWord.Subscribe(clip => WordAudioPlayer.PlayAudioClipAsync(clip, Lifetime).Forget(), Lifetime);
    }

    private void BeginRound()
    {
        // Kept for the whole round, because ShowLines and LineOf must agree even if IsEasy changes
        // meanwhile.
        _slotsPerCandidate = _model.IsLinearBossFight() && _model.IsEasy.Value ? 2 : 1;
        ShowLines(_model.LinesVisible.Value);
    }

    private void ShowLines(bool areVisible)
    {
        foreach (var (index, line) in LineRenderers.Index())
            line.Enabled = areVisible && index % _slotsPerCandidate == 0;
    }

    private void WhitenLines() => Array.ForEach(LineRenderers, line => line.Color = ColorConfig.White);

    private void ShowMiss()
    {
        foreach (var candidate in Chosen)
            PlayParticleEffectOfLine(LineOf(candidate));
    }

    private void ShowVerdict(bool isMatch)
    {
        var state = isMatch ? SelectionState.CorrectMatching : SelectionState.IncorrectMatching;
        foreach (var candidate in Chosen)
        {
            LineRenderers[LineOf(candidate)].Color = isMatch ? ColorConfig.LinearMatchingColors.Green
                : ColorConfig.LinearMatchingColors.Red;
            candidate.State.Value = state;
            // The target takes the verdict only along with a selected candidate; with none
            // selected, nothing changes.
            _model.TargetModel?.State.Value = state;
        }
    }

    /// <summary>
    /// In an easy boss fight the candidate at position 1 belongs to slot 2, since 1 * 2 = 2; in
    /// other rounds position and slot are equal.
    /// </summary>
    private int LineOf(MatchingItemModel candidate) => candidate.PositionIndex * _slotsPerCandidate;
}

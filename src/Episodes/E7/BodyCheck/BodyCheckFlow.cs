using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.BodyCheck;

/// <summary>
/// The check-up: one check at a time is asked for, in a random order; the child takes its tool to the part of the body where it is
/// used, and the patient answers. A tool taken to the wrong place goes back, and a check done before it is asked for waits its turn.
/// After as many checks as the difficulty asks, everything is healthy and the game is won.
/// </summary>
public sealed class BodyCheckFlow : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    private bool _hasStarted;
    private int _answered;
    private VoiceTurns _turns = null!;

    public required GeneralRequirementsController Requirements { get; init; }

    public required BodyCheckTool[] Tools { get; init; }

    public required Animator Patient { get; init; }

    public required AudioPlayer Voice { get; init; }

    public required AudioClip Wrong { get; init; }

    public required AudioClip NotYet { get; init; }

    public required AudioClip AllHealthy { get; init; }

    public required ParticleEmitter Sparkle { get; init; }

    /// <summary>How many checks make a check-up, by difficulty.</summary>
    public int[] ChecksNeeded { get; init; } = [3, 4, 5];

    /// <summary>A check was done, and its answer has been heard.</summary>
    public EngineEvent OnCheckDone { get; } = new();

    public BodyCheckTool? Asked => Array.Find(Tools, tool => tool.Check.IsRequirementActive);

    /// <summary>Asks for the first check; once only.</summary>
    public void Begin()
    {
        if (_hasStarted)
            return;

        _hasStarted = true;
        Requirements.ActivateRandomRequirement();
    }

    /// <summary>Asks again for the check of now.</summary>
    public void AskAgain()
    {
        if (Asked is { } tool)
            Voice.PlayAudioClip(tool.Request);
    }

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        _scoreModel.ExpectOnePointToWin(this);
        Requirements.AdjustRequirementsNeeded(ChecksNeeded.ClampedAt(_difficultyModel.CurrentDifficulty.Value));
        foreach (var tool in Tools)
        {
            tool.Part.OnGoalScored.AddListener(tool.Check.MeetRequirement, Lifetime);
            tool.Part.OnScoreAttemptFailed.AddListener(Refuse, Lifetime);
            tool.Check.OnRequirementActivated.AddListener(_ => Ask(tool).Forget(), Lifetime);
            tool.Check.OnRequirementMetInactive.AddListener(_ => Later(), Lifetime);
            tool.Check.OnRequirementMet.AddListener(_ => Answer(tool, Lifetime).Forget(), Lifetime);

            // The place of the check asked for glows on the patient: a child who missed the words still sees where a tool must go, and
            // which tool that is stays the child's to find.
            tool.Check.OnRequirementActivated.AddListener(_ => tool.Mark.SetActive(true), Lifetime);
            tool.Check.OnRequirementMet.AddListener(_ => tool.Mark.SetActive(false), Lifetime);
        }

        Requirements.OnSufficientRequirementsMet.AddListener(() => Win(Lifetime).Forget(), Lifetime);
    }

    private void Refuse()
    {
        Patient.SetTrigger(PuppetMoves.NegativeReaction);
        Voice.PlayAudioClip(Wrong);
    }

    private void Later()
    {
        if (Asked is { } tool)
            Voice.PlayAudioQueue([NotYet, tool.Request], Lifetime).Forget();
    }

    /// <summary>
    /// The request for a check, what it finds and the end are said in turn, a frame later: the tutorial's task, begun in the frame of
    /// the first request, cut it off, and what a check finds cut off the request for it as the child checked at once.
    /// </summary>
    private async Task Ask(BodyCheckTool tool)
    {
        await Wait.NextFrame(Lifetime);
        await _turns.Say(token => Voice.PlayAudioClipAsync(tool.Request, token));
    }

    private async Task Answer(BodyCheckTool tool, CancellationToken token)
    {
        Patient.SetTrigger(tool.Reaction);
        Sparkle.Play();
        await Wait.NextFrame(token);
        await _turns.Say(said => Voice.PlayAudioClipAsync(tool.Found, said));
        _answered++;
        OnCheckDone.Invoke();
        if (!_scoreModel.HasWon && Requirements.Requirements.Count(check => check.IsRequirementMet) < Requirements.NumRequirementsNeeded)
            Requirements.ActivateRandomRequirement();
    }

    private async Task Win(CancellationToken token)
    {
        await Wait.Until(() => _answered >= Requirements.NumRequirementsNeeded && !AudioQueue.IsPlaying.Value, token);
        Patient.SetTrigger(PuppetMoves.PositiveReaction);
        await _turns.Say(said => Voice.PlayAudioClipAsync(AllHealthy, said));
        await Wait.Until(() => !AudioQueue.IsPlaying.Value, token);
        _scoreModel.IncreaseScore(1);
    }
}

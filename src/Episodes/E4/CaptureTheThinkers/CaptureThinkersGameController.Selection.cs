/*
 * Sorts each finished loop into a catch or a kind of mistake and carries the game on from there. A
 * mistake is counted and shown, and the round stands as it was. A catch clears IsWaitingForLoop
 * and leads either through the gate to PrepareRound, which sets it again once the next target is
 * on the board, or to the outro, which leaves it cleared. The crowd list, the target, the bug and
 * the round number are shared with the rest of the class, so the order in which a round's end
 * touches them matters.
 */
using Korvani.Common.Gameplay.Lasso;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>Judging the loops, the reactions to them, and the end of a round and of the game.</summary>
public sealed partial class CaptureThinkersGameController
{
    /// <summary>
    /// Subscribed to the tracer in OnStart. It does not wait for the judging, so a new loop can be
    /// judged while the reaction to a wrong one still runs.
    /// </summary>
    public void OnNewSelection(SelectionTracer.SelectionData data) => OnNewSelectionAsync(data, Lifetime).Forget();

    /// <summary>
    /// The end of the tutorial switches the input on while the next crowd still walks out of the smoke: a loop drawn before the board
    /// shows the target is wiped, not judged, or it could end a round that is still being prepared.
    /// </summary>
    private async Task OnNewSelectionAsync(SelectionTracer.SelectionData data, CancellationToken token)
    {
        // A trace of one point or none is no loop: it costs no mistake and gets no reaction.
        if (data.SelectionPoints.Count <= 1)
            return;
        if (!IsWaitingForLoop)
        {
            SelectionTracer.Clear();
            return;
        }

        // Tested before the contents, so an open loop is a mistake even when it runs round the
        // target.
        if (!data.IsClosed)
        {
            HelpComponent?.OnSelectionNotClosed();
            await WrongSelectionRoutine(token);
            return;
        }

        var caught = data.CollidersInsideSelection;
        if (caught.Count == 0)
        {
            await OnNothingSelected(token);
            return;
        }

        // The bug comes first: a loop round the target and the bug is a mistake.
        if (caught.Select(collider => collider.SceneObject.Get<ChaosBug>()).FirstOrDefault(bug => bug != null) is { } chaosBug)
        {
            await OnChaosBugSelected(chaosBug, token);
            return;
        }

        // One entry for each collider: a thinker caught by two of its colliders counts twice.
        var thinkers = caught.Select(collider => collider.SceneObject.Get<Thinker>()).Where(thinker => thinker != null).ToList();
        // More than one is a mistake even with the target among them.
        if (thinkers.Count > 1)
        {
            HelpComponent?.OnSelectionOverflow();
            await WrongSelectionRoutine(token);
        }
        else if (thinkers.Count == 0)
        {
            // Reached when the loop caught colliders, but none of a thinker or the bug.
            await OnNothingSelected(token);
        }
        else if (thinkers[0] == TargetThinkerInCrowd)
        {
            // The match is with the very thinker the last shuffle stored as its target, not with
            // his kind.
            await OnCorrectSelection(token);
        }
        else
        {
            HelpComponent?.OnTargetMismatch();
            await WrongSelectionRoutine(token);
        }
    }

    private async Task OnChaosBugSelected(ChaosBug chaosBug, CancellationToken token)
    {
        HelpComponent?.OnChaosBugInSelection();
        // Only a loop round the bug makes it react itself; the other mistakes just play its sound.
        chaosBug.PositiveReaction();
        await WrongSelectionRoutine(token);
    }

    private async Task OnNothingSelected(CancellationToken token)
    {
        HelpComponent?.OnEmptySelection();
        await WrongSelectionRoutine(token);
    }

    /// <summary>The input stays on: the child may draw again at once.</summary>
    private async Task WrongSelectionRoutine(CancellationToken token)
    {
        IncrementMistakes();
        ThinkersSad();
        AudioComponent.PlayChaosSfx();
        AudioComponent.PlayChaosBugPositiveReactionSfx();
        await SelectionTracer.OnIncorrectSelection(token);
    }

    private void IncrementMistakes()
    {
        // Mistakes in the tutorial are shown but leave both counts alone.
        if (IsInTutorial)
            return;

        _successfulActionModel.ResetTotalSuccessfulActions();
        _miniGameWrongActionsModel.IncrementAllWrongActions();
    }

    private async Task OnCorrectSelection(CancellationToken token)
    {
        HelpComponent?.ToggleInput(false);
        // Cleared before the first await, so that a second loop drawn during the celebration is
        // wiped and cannot end the round twice.
        IsWaitingForLoop = false;
        AudioComponent.PlayMagicSfx();
        // A round counts as a success only if its current wrong actions are 0. After a mistake,
        // the catch just clears that count, and the next round can earn a success again.
        if (IsInTutorial)
            OnTutorialCompleted();
        else if (_miniGameWrongActionsModel.CurrentWrongActions.Value != 0)
            _miniGameWrongActionsModel.ResetCurrentWrongActions();
        else
            _successfulActionModel.IncrementSuccessfulAction();

        HelpComponent?.OnCorrectSelection();
        await SelectionTracer.OnCorrectSelection(token);
        // Asked before this catch is scored, since both branches raise the score only at their
        // end.
        await (_scoreModel.IsLastRound ? OnGameCompleted(token) : OnRoundCompleted(token));
    }

    private void OnTutorialCompleted()
    {
        // Must be set before the next round is prepared, or its crowd would be drawn from the
        // tutorial's entry again.
        _currentDifficultyIndex = _scoreModel.StartingDifficulty;
        TutorialComponent?.OnTutorialCompleted();
    }

    private async Task OnRoundCompleted(CancellationToken token)
    {
        ThinkersHappy();
        _chaosBug?.NegativeReaction();
        AudioComponent.PlayChaosBugNegativeReactionSfx();
        await TargetThinkerInCrowd!.SetThinkingPower(token);
        CurrentRoundSubView!.OpenGate();
        AudioComponent.PlayCorrectSelectionVoiceover();
        AudioComponent.PlayChaosBugEscapeSfx();
        await Wait.For(_delayBeforeEnteringGateCached, token);
        if (_chaosBug != null)
            await _chaosBug.Escape(token);

        ThinkersStartWalking();
        await MoveToNextRound(token);
        ThinkersStopWalking();
        AudioComponent.PlayChaosBugRespawnSfx();
        if (_chaosBug != null)
            await _chaosBug.Respawn(token);

        // The board's thinker goes before the next announcement overwrites the field, which holds
        // the only direct reference to him.
        if (_targetThinkerOnScreen != null)
            DespawnThinker(_targetThinkerOnScreen);
        // Moves on before PrepareRound, which takes the target's kind, the area and the tutorial
        // check from this number. The old number is kept for the score: catching in round 0 gives
        // completed 0 and no point, in round 1 it gives 1 and a point.
        var completed = _currentRoundNumber++;
        CurrentRoundSubView?.StartPlayingElectricGateAudio();
        // The point is added only after the next target is announced and the input is on.
        await PrepareRound(token);
        if (completed != 0)
            _scoreModel.IncreaseScore(1);
    }

    /// <summary>The last round: no sulking bug, no praise and no pause at the gate; the crowd walks out through it and
    /// the input stays off.</summary>
    private async Task OnGameCompleted(CancellationToken token)
    {
        ThinkersHappy();
        await TargetThinkerInCrowd!.SetThinkingPower(token);
        CurrentRoundSubView!.OpenGate();
        AudioComponent.PlayChaosBugEscapeSfx();
        if (_chaosBug != null)
            await _chaosBug.Escape(token);

        Outro.Play();
        ThinkersStartWalking();
        await MoveThinkersOutOfScreen(Outro.Duration, token);
        _scoreModel.IncreaseScore(1);
    }

    private async Task MoveToNextRound(CancellationToken token)
    {
        // Shares its source with the shuffle, and OnDestroy cancels it; the linked token lets
        // either side end both scroll and clip.
        var tween = AsyncTaskHelper.RefreshTokenSource(ref _tweenCancellationTokenSource, Lifetime);
        using var work = CancellationTokenSource.CreateLinkedTokenSource(token, tween);
        // Counted from where the background stands, so each scroll must run to its end for the
        // areas to line up: with an offset of 45, round 1 at -45 leads to round 2 at -90.
        var scroll = Background.TweenLocalPositionX(Background.LocalPosition.X - RoundSubviewOffsetX, RoundTransitionDuration);
        await Task.WhenAll(scroll.ToAsyncTaskWithImmediateKillOnCancel(work.Token), AudioComponent.PlayRoundTransitionSfx(work.Token));
    }

    /// <summary>
    /// All shift by the same offset and so keep their formation. Each is despawned on arrival, or
    /// at once if the move is cut short.
    /// </summary>
    private Task MoveThinkersOutOfScreen(float duration, CancellationToken token) =>
        Task.WhenAll(_currentRoundThinkers.ToList().ConvertAll(thinker =>
            MoveToPosition(thinker, thinker.Transform.Position + new Vector3(RoundSubviewOffsetX, 0, 0), duration, token,
                deactivateAfterwards: true)));

    private void ThinkersHappy()
    {
        AudioComponent.PlayThinkersPositiveReactionSfx();
        _currentRoundThinkers.ForEach(thinker => thinker.SetPositiveReaction());
    }

    private void ThinkersSad()
    {
        AudioComponent.PlayThinkersNegativeReactionSfx();
        _currentRoundThinkers.ForEach(thinker => thinker.SetNegativeReaction());
    }

    /// <summary>
    /// Needed for the scroll, in which the crowd gets no MoveToPosition to start and stop its walk.
    /// </summary>
    private void ThinkersStartWalking() => _currentRoundThinkers.ForEach(thinker => thinker.StartWalking());

    private void ThinkersStopWalking() => _currentRoundThinkers.ForEach(thinker => thinker.StopWalking());
}

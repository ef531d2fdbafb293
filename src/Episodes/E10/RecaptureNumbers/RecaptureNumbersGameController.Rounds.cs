using Korvani.Common.Gameplay.Lasso;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>Judging the loops, and the change from one number to the next.</summary>
public sealed partial class RecaptureNumbersGameController
{
    private const float OutroPause = 0.5f;

    public void OnNewSelection(SelectionTracer.SelectionData data) => OnNewSelectionAsync(data, Lifetime).Forget();

    private async Task OnNewSelectionAsync(SelectionTracer.SelectionData data, CancellationToken token)
    {
        if (_inputService.StrokeLength < MinTraceLineLength)
            return;
        // A loop finished as the last figure was caught belongs to no round.
        if (_inTransition)
        {
            SelectionTracer.Clear();
            return;
        }

        if (!data.IsClosed)
        {
            AudioPlayer.PlaySelectionNotClosedVoiceover();
            SelectionTracer.OnIncorrectSelection(token).Forget();
            return;
        }

        // A figure caught by two of its colliders counts once; the bug's own collider is not a figure.
        var caught = data.CollidersInsideSelection.Select(collider => collider.SceneObject.Get<RecaptureNumber>())
            .OfType<RecaptureNumber>().Distinct().ToList();
        switch (caught.Count)
        {
            case > 1:
                AudioPlayer.PlayMultiSelectionVoiceover();
                SelectionTracer.OnIncorrectSelection(token).Forget();
                break;
            case 1 when _spawnedReqNumbers.Contains(caught[0]):
                await CorrectSelection(caught[0], token);
                break;
            default:
                await WrongSelection(caught.FirstOrDefault(), token);
                break;
        }
    }

    /// <summary>
    /// The input stays on: the child may draw again at once. A figure of another number caught is a mistake of the play; a loop that
    /// caught none is only drawn again.
    /// </summary>
    private async Task WrongSelection(RecaptureNumber? figure, CancellationToken token)
    {
        SelectionTracer.OnIncorrectSelection(token).Forget();
        if (figure is not null)
            _wrongActions.IncrementAllWrongActions();
        figure?.IncorrectSelection();
        if (_chaosBug != null)
            await _chaosBug.PositiveReactionAsync(token);
        AudioPlayer.PlayNegativeFeedback();
    }

    private async Task CorrectSelection(RecaptureNumber figure, CancellationToken token)
    {
        figure.CorrectSelection(token).Forget();
        _circledReqNumbers.Add(figure);
        OnCaptured.Invoke();
        if (_circledReqNumbers.Count < _spawnedReqNumbers.Count)
        {
            SelectionTracer.OnCorrectSelection(token).Forget();
            return;
        }

        _inTransition = true;
        InactivityActionTimer.StopInputServiceInactivityTimer();
        _inputService.InputEnabled = false;
        await SelectionTracer.OnCorrectSelection(token);
        if (CurrentNumber < LastNumber)
        {
            CurrentNumber++;
            await RoundTransition(token);
        }
        else
        {
            await GameEnd(token);
        }
    }

    private async Task RoundTransition(CancellationToken token)
    {
        UIBox.Despawn();
        if (_chaosBug != null)
            await _chaosBug.NegativeReactionAsync(token);
        await AudioPlayer.PlayPositiveFeedbackAsync(token);
        foreach (var figure in _circledReqNumbers)
            figure.ResetPositiveReaction();
        if (_chaosBug != null)
            await _chaosBug.Escape(token);

        var falling = Curtain.Fall(token);
        await Wait.Seconds(BgChangeDelay, token);
        await falling;
        ChangeBackground();
        // The board is new behind the closed curtain, for the number that comes.
        BuildBoard();
        await Curtain.Rise(token);
        await ShuffleIn(token);

        if (CurrentNumber == 2)
            await AudioPlayer.PlayShuffleRound2Voiceover(token);
        else
            await Wait.Seconds(AfterShuffleDelay, token);

        await AudioPlayer.PlayNextNumberRobinVoiceover(CurrentNumber, token);
        ShowAndUpdateUIBox();
        _inTransition = false;
        _inputService.InputEnabled = true;
        InactivityActionTimer.StartInputServiceInactivityTimer();
    }

    /// <summary>The new figures and the bug spread out from the middle of the board to their places.</summary>
    public async Task ShuffleIn(CancellationToken token)
    {
        const float seconds = 0.8f;
        var middle = SpawnsParent.Position;
        List<Task> moves = [];
        foreach (var figure in _spawnedNumbers.Select(figure => figure.Transform).Append(_chaosBug?.Transform).OfType<Transform>())
        {
            var home = figure.LocalPosition;
            figure.Position = new Vector3(middle.X, middle.Y, figure.Position.Z);
            figure.LocalScale = new Vector3(0.3f);
            moves.Add(figure.TweenLocalPosition(home, seconds).WithEase(Easing.OutBack).ToAsyncTaskWithImmediateKillOnCancel(token));
            moves.Add(figure.TweenScale(1, seconds).ToAsyncTaskWithImmediateKillOnCancel(token));
        }

        await Task.WhenAll(moves);
    }

    private async Task GameEnd(CancellationToken token)
    {
        UIBox.Despawn();
        Outro.Play();
        await Wait.Seconds(Outro.Duration + OutroPause, token);
        _scoreModel.IncreaseScore();
    }
}

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>Plays the round's timelines, each to its end in game time: the arrival of the passengers, and the
/// departure they chose.</summary>
public sealed class VehicleSelectionDirectors
{
    private readonly VehicleSelectionGameController _controller;
    private readonly CancellationToken _lifetime;

    public VehicleSelectionDirectors(VehicleSelectionGameController controller, CancellationToken lifetime)
    {
        (_controller, _lifetime) = (controller, lifetime);
        lifetime.Register(OnSetupDirectorPlayed.Dispose);
        controller.OnRoundSetUp.AddSubscriber(PlaySetupDirector);
        controller.OnRoundWon.AddSubscriber(PlayWinDirector);
    }

    /// <summary>The passengers have arrived: the panels come in, and the wish is spoken.</summary>
    public AsyncTaskEvent OnSetupDirectorPlayed { get; } = new();

    public async Task PlaySetupDirector(VehicleSelectionRoundSetup? setup, CancellationToken token)
    {
        if (setup is null)
            return;

        using var both = CancellationTokenSource.CreateLinkedTokenSource(token, _lifetime);
        await PlayDirector(setup.Challenge.Director, both.Token);
        await OnSetupDirectorPlayed.InvokeParallel(both.Token);
    }

    public async Task PlayWinDirector(CancellationToken token)
    {
        if (_controller.RoundSetup.Value is not { } round)
            return;

        using var both = CancellationTokenSource.CreateLinkedTokenSource(token, _lifetime);
        await PlayDirector(round.CorrectOption.GetDepartureDirector(round.Challenge.NumPassengers), both.Token);
    }

    public static async Task PlayDirector(TimelineDirector director, CancellationToken token)
    {
        var seconds = director.Duration;
        director.Play();
        await Wait.Seconds(seconds, token);
    }
}

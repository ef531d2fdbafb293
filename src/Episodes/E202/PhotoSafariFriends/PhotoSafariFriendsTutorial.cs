using Korvani.Common.Services.Tutorial;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>Starts the game once the tutorial is done: at once after it was played, or after a short look round
/// when it was skipped.</summary>
public sealed class PhotoSafariFriendsTutorial : Behaviour
{
    public required MinigameTutorial MinigameTutorial { get; set; }

    public required TimelineDirector SkipDirector { get; set; }

    public required GameFlow GameFlow { get; set; }

    protected override void OnStart() => MinigameTutorial.TutorialCompleted.IfTrue()
        .SubscribeBlind(() => BeginAsync(Lifetime).Forget(), Lifetime);

    private async Task BeginAsync(CancellationToken token)
    {
        if (MinigameTutorial.IsTutorialSkipped)
        {
            SkipDirector.Play();
            while (SkipDirector.IsPlaying)
                await Wait.EndOfFrame(token);
        }

        GameFlow.StartGameFlow();
    }
}

using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Holes;

namespace Korvani.Episodes.E2.BridgeOfNumbers;

public sealed class BridgeOfNumbersView : HoleWalkView<BridgeOfNumbersModel>
{
    [Inject] private MiniGameDifficultyModel _difficulty = null!;

    /// <summary>The holes along the bridge, for the easier and for the harder difficulty.</summary>
    public required SceneObject[] HolesDif1 { get; set; }
    public required SceneObject[] HolesDif2 { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        SetupCurrentHole();
        Model.OnBoxAddedToGoal.Subscribe(OnBlockLanded, Lifetime);
        Model.OnRoundCompleted.SubscribeBlind(ChaseMonstersAway, Lifetime);
        Model.OnMoveToNextRound.SubscribeBlind(MoveToNextHole, Lifetime);
        Model.OnPlayAudioQueue.Subscribe(clips => VoicelineAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
    }

    private void OnBlockLanded(bool isRight)
    {
        if (isRight)
            Foley.PlayOneShot(Sfx.Ep2.Minigame.TransportBuildingMaterial.BlocksSliding);
        React(isRight);
    }

    private void MoveToNextHole()
    {
        WalkOn(Sfx.Ep2.Minigame.BridgeOfNumbers.HelperWalking);
        SetupCurrentHole();
    }

    // The hardest difficulty has no holes of its own and plays the harder ones: showing none would leave a bridge that cannot be
    // finished.
    private void SetupCurrentHole() =>
        (_difficulty.CurrentDifficulty.Value == 0 ? HolesDif1 : HolesDif2).ElementAtOrDefault(CurrentHoleIndex)?.SetActive(true);
}

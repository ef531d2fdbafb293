/*
 * Shows the rounds by switching on objects the scene has prepared. The model's events drive it: a
 * prepared hole shows its pit, a dig plays the earth, a landed block brings a reaction, and a
 * completed round leads on to the next place. CurrentHoleIndex from the base picks the entry in
 * all three arrays, so these must be equally long and in round order.
 */
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Holes;

namespace Korvani.Episodes.E2.PutInNumbers;

public sealed class PutInNumbersView : HoleWalkView<PutInNumbersModel>
{
    /// <summary>For each round, the place that scrolls in; then its pit, and the earth that flies when that is dug.</summary>
    public required SceneObject[] BridgeHoles { get; set; }
    public required SceneObject[] Holes { get; set; }
    public required SceneObject[] DigHoleAnimations { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        Model.OnBoxAddedToGoal.Subscribe(OnBlockLanded, Lifetime);
        Model.OnRoundCompleted.SubscribeBlind(MoveToNextHole, Lifetime);
        // The index is looked up when the event comes, not at subscription, so each hole shows its
        // own pit.
        Model.OnHolePrepared.SubscribeBlind(() => Holes[CurrentHoleIndex].SetActive(true), Lifetime);
        Model.OnPlayDigHole.SubscribeBlind(PlayDigHole, Lifetime);
        Model.OnPlayAudioQueue.Subscribe(clips => SingleWordAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
    }

    protected override void StartNewRound()
    {
        Foley.PlayOneShot(Sfx.Ep2.Minigame.PutInNumbers.NewRound);
        base.StartNewRound();
    }

    private void OnBlockLanded(bool isRight)
    {
        // PlayOneShot gives the time to wait, so the reaction comes only after the sliding sound.
        var sliding = Foley.PlayOneShot(Sfx.Ep2.Minigame.TransportBuildingMaterial.BlocksSliding);
        AsyncTaskHelper.WaitAndDoAction(sliding, () => React(isRight), Lifetime).Forget();
    }

    private void MoveToNextHole()
    {
        ChaseMonstersAway();
        WalkOn(Sfx.Ep2.Minigame.PutInNumbers.LiluWalking);
        // Read after WalkOn, so it shows the place the index points to by then. Places after the
        // first start inactive.
        BridgeHoles[CurrentHoleIndex].SetActive(true);
    }

    private void PlayDigHole() => DigHoleAnimations[CurrentHoleIndex].SetActive(true);
}

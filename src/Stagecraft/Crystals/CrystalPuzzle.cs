using Korvani.Common.Configs.Crystals;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Stagecraft.Crystals;

/// <summary>
/// The course of the crystal puzzle: the shards become a crystal, the crystal becomes two rewards, and choosing one wins.
/// </summary>
public sealed class CrystalPuzzle : BaseBehaviour
{
    private const float SecondsToAdmire = 3;

    [Inject] private ScoreModel _scoreModel = null!;

    public required CrystalPiece[] Pieces { get; set; }
    public required CrystalRewardPrefab[] Rewards { get; set; }
    public required TimelineDirector Transformation { get; set; }
    public required AudioPlayer Voice { get; set; }
    public required AudioPlayer Effects { get; set; }
    public required StylusDragHelp DragHelp { get; set; }

    /// <summary>The buttons. Once the reward is given, leaving would keep the shards as well.</summary>
    public required Canvas Buttons { get; set; }

    public EngineEvent OnChosen { get; } = new();

    /// <summary>
    /// A shard was tried in the empty place of another shard: a wrong choice. One let go anywhere else only floats back.
    /// </summary>
    public EngineEvent OnTriedInAnotherPlace { get; } = new();

    public CrystalPiece? NextPiece => Array.Find(Pieces, piece => !piece.IsPlaced);

    public bool HasChosen { get; private set; }

    public void ShowNextMove()
    {
        if (NextPiece is { } piece)
            DragHelp.PerformCustomDragAnimation(piece.Transform.Position, piece.Place);
    }

    protected override void OnStart()
    {
        Voice.PlayAudioClip(CrystalLines.Assemble);
        foreach (var piece in Pieces)
        {
            piece.OnPlaced.AddListener(Count);
            piece.OnMissed.AddListener(() => Judge(piece));
        }

        foreach (var reward in Rewards)
            reward.Tappable.OnTapped.AddListener(() => Choose(reward));
    }

    private void Count()
    {
        Effects.PlayAudioClip(Notes.Step(Pieces.Count(piece => piece.IsPlaced)));
        if (NextPiece is null)
            Transformation.Play();
    }

    private void Judge(CrystalPiece missed)
    {
        if (Array.Exists(Pieces, other => other != missed && !other.IsPlaced && other.Covers(missed.DroppedAt)))
            OnTriedInAnotherPlace.Invoke();
    }

    private void Choose(CrystalRewardPrefab chosen)
    {
        HasChosen = true;
        Buttons.ReceivesTouches = false;

        // The choice answers the offer, which says no more of it.
        Transformation.Stop();
        foreach (var reward in Rewards)
        {
            reward.Tappable.Enabled = false;
            reward.Transform.TweenScale(reward == chosen ? 1.3f : 0, 0.5f);
        }

        chosen.Transform.TweenLocalPositionX(0, 0.5f);
        Effects.PlayAudioClip(Sounds.Fanfare);
        var praised = Voice.PlayAudioClipAsync(CrystalLines.Chosen, Lifetime);
        OnChosen.Invoke();
        WinAfter(praised).Forget();
    }

    /// <summary>The map follows the win at once, so the win waits for the praise of the choice to be heard to its end.</summary>
    private async Task WinAfter(Task praised)
    {
        await Task.WhenAll(Wait.Seconds(SecondsToAdmire, Lifetime), praised);
        _scoreModel.SetScoreToMax();
    }
}

namespace Korvani.Episodes.MiniGames.Balloons;

/// <summary>All balloons of a scene: where they may float, how they come in, and which one was grabbed last.</summary>
public sealed class BalloonGroup : Behaviour
{
    /// <summary>The area, in world units, across which the balloons float.</summary>
    public required Rect MovementAreaRect { get; set; }

    /// <summary>Brings the balloons in; switched off once they float by themselves.</summary>
    public required Animator Animator { get; set; }

    public float SpawnSpeedUp { get; set; } = 10;
    public required BalloonDraggable[] BalloonComponents { get; set; }
    public required BalloonsGame BalloonsGame { get; set; }

    public BalloonDraggable? SelectedBalloon { get; private set; }

    public List<BalloonDraggable> GetActiveBalloons() =>
        [.. BalloonComponents.Where(balloon => balloon != null && balloon.SceneObject.ActiveInHierarchy && balloon.IsActive)];

    public void ActivateBalloons() => ActivateBalloonsAsync(Lifetime).Forget();

    protected override void OnStart()
    {
        foreach (var balloon in BalloonComponents)
        {
            balloon.OnSelect.SubscribeBlind(() => SelectedBalloon = balloon, Lifetime);
            if (balloon.BalloonColorData is { } color)
                balloon.OnTappedOnModel.SubscribeBlind(() => BalloonsGame.PlayColorAudioOnTap(color), Lifetime);
            balloon.SetMovementArea(MovementAreaRect.Min, MovementAreaRect.Max);
        }
    }

    private async Task ActivateBalloonsAsync(CancellationToken token)
    {
        var state = Animator.GetState();
        var remaining = state.Length - state.NormalizedTime;
        if (remaining > 0)
        {
            var speed = Animator.Speed;
            Animator.Speed = SpawnSpeedUp;
            await Wait.Seconds(remaining / SpawnSpeedUp, token);
            Animator.Speed = speed;
        }

        Animator.Enabled = false;
        foreach (var balloon in BalloonComponents)
            balloon.StartMoving();
    }
}

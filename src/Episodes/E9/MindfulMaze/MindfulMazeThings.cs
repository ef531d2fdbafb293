using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.MindfulMaze;

namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>The friends' end of the maze: the walker arriving there is the win.</summary>
public sealed class MindfulMazeGoal : Behaviour, ITriggerEnter
{
    public required MindfulMazeGameController Game { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<MindfulMazeMovementController>() is not null)
            Game.InitWin();
    }
}

/// <summary>A bush that rustles once as the walker passes: it startles and steps back, and is told that it is safe.</summary>
public sealed class MindfulMazeBush : Behaviour, ITriggerEnter
{
    public required Puppet Walker { get; set; }
    public required MindfulMazeRandomAudioPlayerHelper Comfort { get; set; }
    public required Transform Leaves { get; set; }
    public required AudioPlayer Sound { get; set; }
    public float PushBack { get; set; } = 1.2f;

    public bool HasRustled { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (HasRustled || other.GetInParent<MindfulMazeMovementController>() is not { } walker)
            return;

        HasRustled = true;
        Leaves.ShakeRotation(0.8f, 8, 10);
        Sound.PlayRandomAudio();
        Walker.Animator.SetTrigger(PuppetMoves.Startle);
        walker.MoveBackwards(PushBack);
        Comfort.PlayRandomAudioOnce();
    }
}

using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E203.StorySearch;

/// <summary>Follows the story through the shown layout's forks: opens the fork the story has reached and walks on
/// past the right place.</summary>
public sealed class StorySearchGame : Behaviour
{
    public required StorySearchLevelActivator Activator { get; set; }

    /// <summary>The forks of each layout, in the order the story passes them.</summary>
    public required IReadOnlyList<IReadOnlyList<StorySearchJunction>> Junctions { get; set; }

    public required StorySearchWalker Walker { get; set; }

    /// <summary>The fork the story is at, counted from 0.</summary>
    public required IntVariable Fork { get; set; }

    /// <summary>Where the walk ends, as the activator hands it over.</summary>
    public required TransformVariable Final { get; set; }

    /// <summary>Which of the story lines tells the current fork: the layout's lines follow one another.</summary>
    public required IntVariable Line { get; set; }

    /// <summary>Whether the story is told at each fork; otherwise the child is asked to remember it.</summary>
    public bool TellsAtForks { get; set; } = true;

    /// <summary>The line that asks where Ava went next, after all the story's lines.</summary>
    public int RememberLine { get; set; }

    public StorySearchJunction? Current =>
        Fork.RuntimeValue >= 0 && Fork.RuntimeValue < Forks.Count ? Forks[Fork.RuntimeValue] : null;

    public bool IsChoosing => Current is { IsOpen: true } && !Walker.IsWalking;

    private IReadOnlyList<StorySearchJunction> Forks => Junctions[Activator.ActivatedLevel];

    /// <summary>Picks the line that tells the fork the story has reached.</summary>
    public void TellFork() => Line.RuntimeValue = TellsAtForks ? StoryLine(Fork.RuntimeValue) : RememberLine;

    /// <summary>The line of the shown story at a fork.</summary>
    public int StoryLine(int fork) => Activator.ActivatedLevel * Forks.Count + fork;

    /// <summary>Once the fork is told, the child may choose.</summary>
    public void OpenFork() => Current?.Open();

    /// <summary>Past the right place to the next fork, or after the last one to the end of the walk.</summary>
    public void WalkOn()
    {
        if (Current is not { } fork)
            return;

        var next = Fork.RuntimeValue + 1 < Forks.Count ? Forks[Fork.RuntimeValue + 1].Transform : Final.RuntimeValue!;
        Walker.WalkAlong(fork.Right.Position, next.Position);
    }
}

using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>One meadow maze: the places of the hive and the flowers, and the places where child flowers may grow, each used once.</summary>
public sealed class BeeMazeMap : Behaviour
{
    private List<Transform> _bgTransforms = [];

    public required MazeMap Maze { get; set; }
    public required Transform[] MainPlaceholderTransforms { get; set; }
    public required Transform[] BackgroundPlaceholderTransforms { get; set; }

    /// <summary>A random free background place, taken out of the free ones; none when all are used.</summary>
    public Transform? GetRandomBackgroundTransform()
    {
        if (_bgTransforms.Count == 0)
        {
            Log.Error("BeeMazeMap: no background place is left for a child flower.", this);
            return null;
        }

        var place = Rng.Pick(_bgTransforms);
        _bgTransforms.Remove(place);
        return place;
    }

    protected override void OnCreate() => _bgTransforms = [.. BackgroundPlaceholderTransforms];
}

/*
 * Holds three values and gives out the one for the scene's difficulty, or for a level passed to
 * the indexer. The sealed subclasses add nothing but a fixed T.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Difficulty.DifficultyCollection;

/// <summary>One value for each static difficulty.</summary>
public class DifficultyCollection<T> : Behaviour
{
    public required DifficultyComponent DifficultyComponent { get; set; }
    public required T Easy { get; set; }
    public required T Medium { get; set; }
    public required T Pro { get; set; }

    /// <summary>
    /// Looked up at each read, so a value replaced later is seen at once. The indexer throws for a
    /// number outside the three levels.
    /// </summary>
    public T Current => this[DifficultyComponent.Difficulty];

    public T this[DifficultyLevel difficulty] => difficulty.Choose(Easy, Medium, Pro);
}

public sealed class AudioPlayerDifficultyCollection : DifficultyCollection<AudioPlayer>;

public sealed class DifficultyIntCollection : DifficultyCollection<int>;

public sealed class DifficultyTimelineDirectorCollection : DifficultyCollection<TimelineDirector>;

public sealed class DifficultyTutorialStepCollection : DifficultyCollection<TutorialStepData>;

public sealed class TransformDifficultyCollection : DifficultyCollection<Transform>;

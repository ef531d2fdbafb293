using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E7.Manicure;

/// <summary>A nail whose white tip has grown too long: one clip cuts it on Easy, two on Medium and Pro, one half after the other.</summary>
public sealed class ManicureNail : Behaviour
{
    public const string CutHalf = "cutHalf";
    public const string Difficult = "difficult";
    public const string Medium = "medium";

    public Animator? Animator { get; set; }

    /// <summary>The parts of the tip that the clips cut away, in order.</summary>
    public List<SceneObject?> ClippableParts { get; set; } = [];

    public required DifficultyComponent DifficultyComponent { get; set; }

    public bool IsCompleted { get; private set; }

    public int ClipAmount { get; private set; } = 2;

    public int ClipsDone { get; private set; }

    public EngineEvent OnNailCompleted { get; } = new();

    public void ClipNail()
    {
        ClipsDone++;
        if (ClipsDone >= ClipAmount && !IsCompleted)
        {
            IsCompleted = true;
            OnNailCompleted.Invoke();
        }

        var easy = DifficultyComponent.Difficulty == DifficultyLevel.Easy;
        Animator?.SetBool(easy ? CutHalf : ClipsDone == 1 ? Difficult : Medium, true);
        Animator?.SetTrigger(PuppetMoves.PositiveReaction);
        var parts = ClippableParts.OfType<SceneObject>().ToList();
        foreach (var part in easy || IsCompleted ? parts : parts.Take(ClipsDone))
            part.SetActive(false);
    }

    public void SetCompletedWithoutAnimation()
    {
        ClippableParts = [.. ClippableParts.Where(part => part is not null)];
        foreach (var part in ClippableParts)
            part!.SetActive(false);
        IsCompleted = true;
        ClipsDone = ClipAmount;
    }

    protected override void OnCreate() => ClipAmount = DifficultyComponent.Difficulty == DifficultyLevel.Easy ? 1 : 2;
}

namespace Korvani.Episodes.E9.JoyJump;

/// <summary>One level: which friend stands at which place. An empty slot leaves its place empty.</summary>
public sealed class JoyJumpJumpPattern : DataAsset
{
    public SceneObject?[] JoyJumpCharacters { get; set; } = new SceneObject?[5];
}

/// <summary>The levels of one difficulty, in order.</summary>
public readonly record struct DifficultySetting(JoyJumpJumpPattern[] Steps)
{
    public JoyJumpJumpPattern this[int index] =>
        index >= 0 && index < Steps.Length ? Steps[index] : throw new IndexOutOfRangeException("Index is out of range of Steps array.");
}

/// <summary>Which level of which difficulty is played.</summary>
public sealed class JoyJumpDifficultyManager : Behaviour
{
    private int _step;

    /// <summary>By difficulty: Easy, Medium, Pro.</summary>
    public required DifficultySetting[] DifficultySettings { get; set; }

    public int CurrentDifficulty { get; private set; }

    public int Step => _step;

    public JoyJumpJumpPattern GetCurrentSetting => DifficultySettings[CurrentDifficulty][_step];

    public bool HasNextStep => _step + 1 < DifficultySettings[CurrentDifficulty].Steps.Length;

    public JoyJumpJumpPattern NextStep()
    {
        if (HasNextStep)
            _step++;
        return GetCurrentSetting;
    }

    public void SetDifficulty(int difficulty) => CurrentDifficulty = difficulty;
}

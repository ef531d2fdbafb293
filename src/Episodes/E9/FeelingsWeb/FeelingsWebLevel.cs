using Korvani.Episodes.MiniGames.FeelingsWeb;

namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>Which voice speaks a helper's jumbled words.</summary>
public enum VoiceActorIndex
{
    One = 0,
    Two = 1,
}

/// <summary>One thing a helper felt: the feeling, what it was about, and the helper's line.</summary>
public readonly record struct LevelInformation(Sprite EmotionIcon, Sprite ContentIcon, AudioClip Clip)
{
    /// <summary>A label only.</summary>
    public string Name => EmotionIcon.Name;
}

/// <summary>One tangled web, whose direct children pop in one after the other and out all at once.</summary>
public sealed class FeelingsWebLevel : Behaviour
{
    public const float NODE_FADE_IN_TIME = 0.5f;
    private const float SpawnGap = 0.25f;

    public IReadOnlyList<LevelInformation> Informations { get; set; } = [];

    public VoiceActorIndex HelperVoiceActorIndex { get; set; }

    public FeelingsWebNode[] CurrentNodes { get; private set; } = [];

    /// <summary>A place for each node, in the order of <see cref="CurrentNodes"/>, where no thread crosses another.</summary>
    public IReadOnlyList<Vector2> Untangled { get; set; } = [];

    public async Task Spawn(CancellationToken token)
    {
        foreach (var child in Transform.Children.ToList())
        {
            child.TweenScale(Vector3.One, NODE_FADE_IN_TIME).WithEase(Easing.OutBounce).WaitAsync(token, TweenCancel.KillAndThrow).Forget();
            await Wait.Seconds(SpawnGap, token);
        }
    }

    public async Task Hide(CancellationToken token)
    {
        foreach (var child in Transform.Children.ToList())
            child.TweenScale(Vector3.Zero, NODE_FADE_IN_TIME).WaitAsync(token, TweenCancel.KillAndThrow).Forget();
        await Wait.Seconds(NODE_FADE_IN_TIME, token);
    }

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children)
            child.LocalScale = Vector3.Zero;
        CurrentNodes = [.. GetAllInChildren<FeelingsWebNode>(includeInactive: true)];
    }
}

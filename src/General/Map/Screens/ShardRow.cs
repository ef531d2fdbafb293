namespace Korvani.General.Map.Screens;

/// <summary>Shows a count of shards as a row in which each one grows into its place.</summary>
public sealed class ShardRow : Behaviour
{
    public required Transform[] Shards { get; set; }

    public void Show(float count)
    {
        foreach (var (index, shard) in Shards.Index())
            shard.LocalScale = new Vector3(Math.Clamp(count - index, 0, 1));
    }

    protected override void OnCreate() => Show(0);
}

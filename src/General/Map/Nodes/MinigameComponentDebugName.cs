namespace Korvani.General.Map.Nodes;

/// <summary>Writes the id of a node's game into a label, for developers.</summary>
public sealed class MinigameComponentDebugName : Behaviour
{
    public MiniGameComponent? MinigameComponent { get; set; }
    public IText? NameText { get; set; }

    protected override void OnStart()
    {
        if (MinigameComponent != null)
            NameText?.Text = MinigameComponent.MiniGameConfig.MiniGameName;
    }
}

using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>Lays out one level as a pipe system: the network, the source with its button, the flower, and holes
/// where water runs away.</summary>
internal sealed class PipeSystemBuilder(SceneObject root, PipeLevel level, BlockerKit kit) : PipeNetworkBuilder(root, level, kit)
{
    public Transform? Goal { get; private set; }

    public PipeSystem Build()
    {
        var parts = BuildParts();
        var source = parts[0].Cell;
        var button = AddStartButton(Place(source.Column, source.Row) + new Vector2(0, -1.75f));
        var system = Root.Add(new PipeSystem { InitialPipePart = parts[0].Part, StartButtonNonInteractiveIndicator = button });
        system.SetAllPipeConnections(setPosition: true);
        button.Transform.Parent!.Require<Tappable>().OnTapped.Wire(system, static pipes => pipes.RunPipeSystem());
        return system;
    }

    protected override void Dress(SceneObject holder, PipePart part, PipeCell cell)
    {
        switch (cell.Piece)
        {
            case PipeLevel.Source:
                holder.Picture(PipesArt.Source, new Vector2(-0.35f, 0.1f), width: 1.7f, order: 4);
                break;
            case PipeLevel.Goal:
                part.FillTriggers = PipeGamePartFillTrigger.InterruptSystemWithSuccess;
                AddFlower(holder);
                break;
            case PipeLevel.Hole:
                part.FillTriggers = PipeGamePartFillTrigger.InterruptSystemWithFailure;
                AddHole(holder, part);
                break;
        }
    }

    /// <summary>The wilted rose in its pot, and the same rose standing up once the water reaches it.</summary>
    private void AddFlower(SceneObject holder)
    {
        holder.Picture(PipesArt.Pot, new Vector2(0.35f, -0.55f), width: 1.35f, order: 4);
        holder.Picture("wilted-flower", new Vector2(0.35f, 0.45f), width: 1.3f, order: 3, name: "Dry");
        var full = holder.Child("Full").Inactive();
        full.Picture("rose", new Vector2(0.35f, 0.7f), width: 1.5f, order: 5);
        Goal = holder.Transform;
    }

    private static void AddHole(SceneObject holder, PipePart part)
    {
        holder.Picture(PipesArt.Hole, new Vector2(0.3f, -0.5f), width: 1.4f, order: 1);
        var full = holder.Child("Full").Inactive();
        full.Picture(PipesArt.Puddle, new Vector2(0.3f, -0.7f), width: 1.8f, order: 4);
        part.Foam = full.Effect(Effects.Splash(Palette.Water), new Vector2(0.3f, -0.4f));
    }

    private SceneObject AddStartButton(Vector2 at)
    {
        var button = Root.Child("StartButton", at);
        var face = button.Picture(PipesArt.StartButton, width: 1.5f, order: 6);
        button.HitCircle(0.75f);
        button.Add<Tappable>();
        button.Add(new TouchFeedback { Sound = Sounds.Button, Face = face.Transform });
        return button.Picture(PipesArt.Resting, width: 1.5f, order: 7).SceneObject.Inactive();
    }
}

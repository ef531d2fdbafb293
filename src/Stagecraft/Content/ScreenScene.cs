namespace Korvani.Stagecraft.Content;

/// <summary>A scene that is neither a game nor a cutscene: a menu, a map, a room.</summary>
public abstract class ScreenScene : SceneDefinition
{
    public override SceneKind Kind => SceneKind.Screen;

    protected abstract void Build(Stage stage);

    protected sealed override void Compose()
    {
        var stage = new Stage();
        Build(stage);
        stage.PlanCopies();
    }
}

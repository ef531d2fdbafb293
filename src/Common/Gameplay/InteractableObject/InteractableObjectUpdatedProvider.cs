namespace Korvani.Common.Gameplay.InteractableObject;

/// <summary>Tells a game, by name, which scenery has reacted, and lets it make that scenery shakeable again.</summary>
public sealed class InteractableObjectUpdatedProvider(CancellationToken lifetime) : IInjectable
{
    private readonly EventStream<string> _interactableObjectActivated = new EventStream<string>().AddTo(lifetime);
    private readonly EventStream<string> _onResetInteractableObject = new EventStream<string>().AddTo(lifetime);

    public Observable<string> InteractableObjectActivated => _interactableObjectActivated;
    public Observable<string> OnResetInteractableObject => _onResetInteractableObject;

    public void OnInteractableObjectActivated(string name) => _interactableObjectActivated.OnNext(name);

    public void ResetInteractableObject(string name) => _onResetInteractableObject.OnNext(name);
}

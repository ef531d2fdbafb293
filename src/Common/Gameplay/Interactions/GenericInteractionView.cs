using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>The base of what a cutscene step can ask of the child. It registers under the step's number and times the help.</summary>
public class GenericInteractionView : BaseBehaviour
{
    [Inject] private GenericInteractionContainer _container = null!;
    [Inject] private InputService _inputService = null!;
    private bool _isHelpPlayedOnce;

    /// <summary>The number of the cutscene step.</summary>
    public int Id { get; set; }

    /// <summary>Idle seconds before help; 0 for none.</summary>
    public float HelpInactivityDuration { get; set; }

    /// <summary>How long one help lasts; the next wait is longer by so much.</summary>
    public float HelpDuration { get; set; }

    public InputService InputService => _inputService;

    public GenericInteractionModel Model { get; private set; } = null!;

    protected override void OnInstatiationComplete()
    {
        Model = new GenericInteractionModel(_container, Lifetime);
        Model.Register(Id);
    }

    protected override void OnStart() => SetupSubscriptions();

    /// <summary>An override calls the base first.</summary>
    protected virtual void SetupSubscriptions()
    {
        // The clock restarts first, or the idle time of the previous step would bring help at once.
        Model.IsActive.IfTrue().SubscribeBlind(InputService.UpdateLastActivity, Lifetime);
        WhileActive(InputService.InactivityDuration.SkipLatestValueOnSubscribe().Where(NeedsHelp), _ => RequestHelp());
    }

    protected void WhileActive<T>(Observable<T> source, Action<T> handler) =>
        source.Where(_ => Model.IsActive.Value).Subscribe(handler, Lifetime);

    private bool NeedsHelp(float idleSeconds) =>
        HelpInactivityDuration > 0 && idleSeconds >= HelpInactivityDuration + (_isHelpPlayedOnce ? HelpDuration : 0);

    private void RequestHelp()
    {
        _isHelpPlayedOnce = true;
        Model.InactivityTimeout();
        InputService.UpdateLastActivity();
    }
}

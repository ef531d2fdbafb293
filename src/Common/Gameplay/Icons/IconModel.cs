/*
 * Follows the input service's list of touched objects and keeps IsUnderCursor in step for the
 * object with this name. IconsLoaded gives the icon its identity and passes it to the
 * IconUpdateProvider. Hide only sends a signal, on which a view such as IconView acts. The
 * subscriptions end with the token given to the constructor.
 */
using Korvani.Common.Enums;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;

namespace Korvani.Common.Gameplay.Icons;

/// <summary>An icon as a game's rules see it. It knows by its name whether the finger is on it.</summary>
public sealed class IconModel
{
    private readonly EventStream _hideIcon = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isUnderCursor = new();
    private readonly ParticleSystemService _particleSystemService;
    private readonly IconUpdateProvider _iconUpdateProvider;

    public IconModel(
        InputService inputService, ParticleSystemService particleSystemService, IconUpdateProvider iconUpdateProvider,
        CancellationToken token)
    {
        _particleSystemService = particleSystemService;
        _iconUpdateProvider = iconUpdateProvider;
        _hideIcon.AddTo(token);
        _isUnderCursor.AddTo(token);
        var under = inputService.ObjectsUnder;
        // Name is read at each change, not at subscription, so a later rename takes effect at
        // once. Icons that share a name react together.
        under.ObserveAdd().Where(change => change.Value.Name == Name).Subscribe(_ => _isUnderCursor.Value = true, token);
        under.ObserveRemove().Where(change => change.Value.Name == Name).Subscribe(_ => _isUnderCursor.Value = false, token);
        // Lifting the finger clears the flag even if no removal is reported.
        inputService.OnMouseUpEvent.Subscribe(_ => _isUnderCursor.Value = false, token);
    }

    public string Name { get; set; } = "";
    public Vector3 Position { get; set; }
    public Observable<Unit> HideIcon => _hideIcon;
    public IReadOnlyAsyncReactiveProperty<bool> IsUnderCursor => _isUnderCursor;

    public void IconsLoaded(string name, Vector3 position)
    {
        // Name and position are set before the announcement, because listeners receive this model
        // and may read them straight away.
        Name = name;
        Position = position;
        _iconUpdateProvider.AddIcon(this);
    }

    public void Hide() => _hideIcon.OnNext(Unit.Default);

    public void PlayParticleEffect(ParticleEffectName particleEffectName, Vector3 particlePosition) =>
        _particleSystemService.PlayParticleEffect(particleEffectName, particlePosition, Vector3.One);
}

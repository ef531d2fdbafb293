using Korvani.Engine.Animation;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Forwards changes of variables, and raises of event assets, to the parameters of the animator beside it.</summary>
public sealed class SOAnimatorController : SOEventListenerBase
{
    private readonly List<IDisposable> _links = [];

    public List<AnimatorSOInterface> AnimatorInterfaces { get; set; } = [];

    /// <summary>Each trigger has a listener of its own, so the controller has nothing to check.</summary>
    public override void CheckAndFire()
    {
    }

    protected override void OnEnable()
    {
        var animator = Require<Animator>();
        foreach (var (name, source) in AnimatorInterfaces)
        {
            _links.Add(source switch
            {
                FloatVariable number => Follow(number, value => animator.SetFloat(name, value)),
                IntVariable count => Follow(count, value => animator.SetInteger(name, value)),
                BoolVariable flag => Follow(flag, value => animator.SetBool(name, value)),
                SOEvent trigger => Follow(trigger, () => animator.SetTrigger(name)),
                _ => throw new ArgumentOutOfRangeException(nameof(AnimatorInterfaces), source, "No animator parameter can follow it."),
            });
        }
    }

    protected override void OnDisable()
    {
        _links.ForEach(link => link.Dispose());
        _links.Clear();
    }

    private static IDisposable Follow<T>(BaseVariable<T> variable, Action<T?> write)
    {
        variable.OnValueChangedWithValue += write;
        return Disposable.Create(() => variable.OnValueChangedWithValue -= write);
    }

    private IDisposable Follow(SOEvent trigger, Action fire)
    {
        var listener = SceneObject.Add(new SOEventListener { EventToSubscribe = trigger });
        listener.Event.AddListener(fire);
        return Disposable.Create(() =>
        {
            listener.Unregister();
            listener.Destroy();
        });
    }

    /// <summary>A parameter's name and what drives it: a float, int or bool variable, or an event asset for a trigger.</summary>
    public sealed record AnimatorSOInterface(string Name, DataAsset Variable);
}

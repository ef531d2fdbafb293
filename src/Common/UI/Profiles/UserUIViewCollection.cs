/*
 * Rebuilds the whole list of slots on enabling and when the savegame reports changed user data,
 * and removes it on disabling. BuildViews creates each slot through the factory, fills it and
 * links its choice to UserSelectedService. A newly saved avatar texture redraws just the slot with
 * that id.
 */
using Korvani.Common.Avatar;
using Korvani.Common.SharedData;

namespace Korvani.Common.UI.Profiles;

/// <summary>Keeps one slot for each child of the savegame. Choosing a slot selects its child.</summary>
public sealed class UserUIViewCollection : BaseBehaviour
{
    private readonly List<UserUIView> _views = [];

    [Inject] private AvatarTextureService _avatarTextureService = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private UserSelectedService _userSelectedService = null!;
    [Inject] private UserUIView.Factory _userUIViewFactory = null!;
    private CancellationTokenSource? _subscriptionCts;

    public required SceneObject ViewsParent { get; set; }

    public required UserUIView Prefab { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Both subscriptions last until OnDisable cancels this source, so enabling again does not
        // double them.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _subscriptionCts, Lifetime);
        _avatarTextureService.TextureSavedForPlayerId.Subscribe(id => _views.Find(view => view.UserId == id)?.UpdateAvatarInfo(), token);
        _savegameDataModel.UserDataChanged.SubscribeBlind(BuildViews, token);
        BuildViews();
    }

    protected override void OnDisable()
    {
        _subscriptionCts?.Cancel();
        RemoveViews();
    }

    private void BuildViews()
    {
        RemoveViews();
        foreach (var (index, user) in _savegameDataModel.GetAllActiveUserData().Index())
        {
            var view = _userUIViewFactory.Create(Prefab, ViewsParent.Transform);
            view.InitWithUserData(user, index);
            view.UserSelected.AddListener(_userSelectedService.SetUserSelected);
            view.SceneObject.SetActive(true);
            // Removed slots may still sit under the parent, so the place is set explicitly.
            view.Transform.SiblingIndex = index;
            _views.Add(view);
        }
    }

    private void RemoveViews()
    {
        foreach (var view in _views.Where(view => view != null))
        {
            // Destroy may take effect later, so hiding first keeps old slots from showing beside
            // new ones.
            view.SceneObject.SetActive(false);
            view.SceneObject.Destroy();
        }

        _views.Clear();
    }
}

/*
 * Builds a MatchingItemModel, registers it and connects it to pointer, arrival, highlight and word
 * events. Being nested, the factory can use the model's private constructor and its private
 * handlers such as PickUp, Drag and Release. The subscriptions carry the item's own Lifetime, so
 * they are bound to the item as well as to the scene.
 */
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Words.Highlighting;
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Matching;

public sealed partial class MatchingItemModel
{
    /// <summary>Makes item models and connects them to the scene's services.</summary>
    public sealed class Factory(MatchingItemModelContainer container, MatchingItemResetProvider resetProvider, CancellationToken lifetime)
        : IInjectable
    {
        [Inject] private InputService _inputService = null!;
        [Inject] private ArrivedAtTargetProvider _arrivedAtTargetProvider = null!;
        [Inject] private WordMatchingService _wordMatchingService = null!;
        [Inject] private WordHighlightModelContainer _highlights = null!;
        [Inject] private WordHighlightDisposeProvider _wordHighlightDisposeProvider = null!;

        internal MatchingItemModelContainer Container => container;

        internal MatchingItemResetProvider ResetProvider => resetProvider;

        public MatchingItemModel Create(MatchingItemDto dto)
        {
            var item = new MatchingItemModel(dto, this, lifetime);
            var token = item.Lifetime;
            // From here on the container follows IsSelected, and PickUp asks the container whether
            // an item is already held.
            container.Add(item);
            _inputService.ObjectsUnder.ObserveAdd().Where(added => added.Value.Name == dto.Word).Subscribe(_ => item.PickUp(), token);
            _inputService.OnMouseUpEvent.Subscribe(_ => item.Release(), token);
            _inputService.MouseWorldPosition.Subscribe(pointer => item.Drag(pointer, _highlights), token);
            // An item that starts out fixed can be dragged once the placeholder with the same word
            // has finished its move.
            _arrivedAtTargetProvider.ArrivedAtTargetEvent
                .Where(word => word == dto.Word)
                .Subscribe(_ => item.IsDraggable.Value = true, token);
            _wordHighlightDisposeProvider.ShouldDispose.Subscribe(_ => item.Dispose(), token);
            // Until the words are loaded, ItemSprite holds null.
            _wordMatchingService.AllWordsLoadedRX.IfTrue().Subscribe(_ => item.LoadSprites(_wordMatchingService), token);
            item.IsSelected.Subscribe(item.ShowSelection, token);
            return item;
        }
    }
}

using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>
/// One board layout: when it first starts, it stands a friend or a catfish, each drawn at random and never twice, in every cell of its
/// grid that asks for one. Switched off, it empties the boxes and takes its friends and catfish away.
/// </summary>
public sealed class CatfishGardenBoardConfiguration : BaseBehaviour
{
    private readonly List<SceneObject> _neutralHelpers = [];
    private List<CatfishGardenBox> _boxes = [];
    private GridManager? _gridManager5x5;

    /// <summary>Inactive friends: helpers that are not catfish.</summary>
    public IReadOnlyList<SceneObject> Friends { get; set; } = [];

    /// <summary>Inactive catfish.</summary>
    public IReadOnlyList<SceneObject> Catfish { get; set; } = [];

    public IReadOnlyList<SceneObject> NeutralHelpers => _neutralHelpers;

    public void LinkBoxes(List<CatfishGardenBox> boxes) => _boxes = boxes;

    public List<GiggleGardenNeutralHelper> GetFriends() =>
        [.. _boxes.Select(static box => box.CurrentBoardElement).OfType<GiggleGardenNeutralHelper>()
            .Where(static helper => helper is not CatfishGardenEvilElement)];

    public List<GiggleGardenNeutralHelper> GetCatfish() =>
        [.. _boxes.Select(static box => box.CurrentBoardElement).OfType<CatfishGardenEvilElement>()];

    protected override void OnStart()
    {
        _gridManager5x5 = Get<GridManager>();
        if (_gridManager5x5 is null)
            return;

        var (catfish, friends) = (Catfish.ToList(), Friends.ToList());
        foreach (var (index, value) in _gridManager5x5.Grid.GetNonZeroValues())
        {
            var template = value switch { Grid5x5.Catfish => Draw(catfish), Grid5x5.Friend => Draw(friends), _ => null };
            if (template is null || index >= _boxes.Count)
                continue;

            var made = InstantiateWithInstaller(template);
            made.SetActive(true);
            _neutralHelpers.Add(made);
            var helper = made.Require<GiggleGardenNeutralHelper>();
            helper.CurrentBox = _boxes[index];
            _boxes[index].Occupy(helper);
        }
    }

    protected override void OnDisable()
    {
        foreach (var box in _boxes)
            box.Clear();
        foreach (var helper in _neutralHelpers)
            helper.Destroy();
    }

    private static SceneObject? Draw(List<SceneObject> templates)
    {
        if (templates.Count == 0)
            return null;

        return templates.RemoveAtRandom();
    }
}

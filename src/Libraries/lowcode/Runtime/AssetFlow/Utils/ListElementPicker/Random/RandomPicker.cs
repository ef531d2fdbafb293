namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementPicker.Random;

/// <summary>Picks at random; an element that is listed twice is no more likely than another.</summary>
public abstract class RandomPicker<T> : ListElementPicker<T>
{
    protected override T? PickMethod(List<T> listToPickFrom) => listToPickFrom.Count == 0 ? default : listToPickFrom.Distinct().GetRandom();
}

public class RandomSceneObjectPicker : RandomPicker<SceneObject>;

public class RandomIntPicker : RandomPicker<int>;

public class RandomSOPicker : RandomPicker<DataAsset>;

public class RandomTransformPicker : RandomPicker<Transform>;

public class RandomVector3Picker : RandomPicker<Vector3>;

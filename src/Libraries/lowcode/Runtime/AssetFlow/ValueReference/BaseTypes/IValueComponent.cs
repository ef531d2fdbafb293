namespace Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

/// <summary>A scene component that provides a value, which references can read, write and watch.</summary>
public interface IValueComponent<T>
{
    T? Value { get; set; }

    Action? OnValueChanged { get; set; }
}

namespace TVM.Generic;

/// <summary>Fills an array with one value.</summary>
public sealed class TVMGenericArrayClass<T>
{
    public void ResetArrayValues(T[] array, T value) => Array.Fill(array, value);
}

namespace Brisomar.Core;

/// <summary>A value that advances by a fixed step, for laying out the rows of a panel.</summary>
public sealed class ValueOffsetter(float initialValue, float offset)
{
    private float value = initialValue;

    public float GetValue() => value;

    public void DoOffset() => value += offset;

    public float GetValueAndOffset()
    {
        var before = value;
        DoOffset();
        return before;
    }
}

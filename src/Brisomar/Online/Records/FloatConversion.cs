namespace Brisomar.Online;

/// <summary>The backend stores floats as the integers of the same bits, so that they come back exactly.</summary>
public static class FloatConversion
{
    public static int FloatChangeInt(float value) => BitConverter.SingleToInt32Bits(value);

    public static int[] FloatChangeInt(float[] values) => Array.ConvertAll(values, FloatChangeInt);

    public static int[] VectorChangeInt(Vector3 vector) => FloatChangeInt([vector.X, vector.Y, vector.Z]);

    public static float IntChangeFloat(int bits) => BitConverter.Int32BitsToSingle(bits);

    public static float[] IntChangeFloat(int[] bits) => Array.ConvertAll(bits, IntChangeFloat);

    public static Vector3 IntChangeVector(int[] bits) => new(IntChangeFloat(bits));
}

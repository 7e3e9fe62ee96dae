namespace Brisomar.Art;

/// <summary>The bones that move a vertex, with their shares.</summary>
internal readonly record struct Binding((int Bone, float Weight)[] Shares)
{
    public static implicit operator Binding(int bone) => new([(bone, 1f)]);

    /// <summary>Hands a part of the vertex over to other bones.</summary>
    public Binding Toward(Binding other, float amount) => amount <= 0 ? this
        : amount >= 1 ? other
        : new([.. Scaled(1 - amount), .. other.Scaled(amount)]);

    /// <summary>The four strongest bones and their weights, as a mesh stores them.</summary>
    public (Vector4 Bones, Vector4 Weights) Pack()
    {
        (Vector4 bones, Vector4 weights) = (Vector4.Zero, Vector4.Zero);
        foreach ((int slot, (int bone, float weight)) in Shares.OrderByDescending(share => share.Weight).Take(4).Index())
            (bones[slot], weights[slot]) = (bone, weight);

        return (bones, weights / Vector4.Sum(weights));
    }

    private IEnumerable<(int, float)> Scaled(float factor) => Shares.Select(share => (share.Bone, share.Weight * factor));
}

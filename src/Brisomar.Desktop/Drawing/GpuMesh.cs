using System.Buffers;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Brisomar.Platform.Mesh;

namespace Brisomar.Desktop;

/// <summary>A mesh's vertex and index buffers.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private const int GlFloat = 0x1406;

    /// <summary>Floats in each attribute, in the order of the shaders' locations. The last two are for skinning.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 2, 4, 4, 4];

    private uint vertexArray;
    private uint vertexBuffer;
    private uint indexBuffer;
    private (int Vertices, int Indices, bool IsSkinned) shape;
    private int version = -1;

    // Indices are 16 bits wide here, so a larger mesh is written out corner by corner.
    private bool IsIndexed => mesh.Positions.Length <= ushort.MaxValue;

    private int AttributeCount => shape.IsSkinned ? 6 : 4;

    private int VertexFloats => shape.IsSkinned ? 20 : 12;

    private int VertexCount => IsIndexed ? shape.Vertices : shape.Indices;

    public void Draw()
    {
        if (version != mesh.Version)
            Upload();

        Rlgl.EnableVertexArray(vertexArray);
        if (IsIndexed)
            Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
        else
            Rlgl.DrawVertexArray(0, mesh.TriangleCount * 3);
    }

    public void Dispose()
    {
        if (vertexArray == 0)
            return;
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Upload()
    {
        var newShape = (mesh.Positions.Length, mesh.Indices.Length, mesh.BoneWeights is not null);
        if (newShape != shape)
        {
            Dispose();
            shape = newShape;
            Allocate();
        }

        Rlgl.EnableVertexArray(vertexArray);
        UploadVertices();
        if (IsIndexed)
            UploadIndices();
        version = mesh.Version;
    }

    private void Allocate()
    {
        int stride = VertexFloats * sizeof(float);
        bool isDynamic = mesh.UsedIndexCount is not null;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, VertexCount * stride, isDynamic);
        indexBuffer = IsIndexed ? Rlgl.LoadVertexBufferElement(null, shape.Indices * sizeof(ushort), isDynamic) : 0;
        for (int location = 0, offset = 0; location < AttributeCount; offset += AttributeSizes[location++])
        {
            Rlgl.SetVertexAttribute((uint)location, AttributeSizes[location], GlFloat, false, stride, offset * sizeof(float));
            Rlgl.EnableVertexAttribute((uint)location);
        }
    }

    private void UploadVertices()
    {
        int length = VertexCount * VertexFloats;
        float* floats = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
        for (int i = 0; i < VertexCount; i++)
            WriteVertex(IsIndexed ? i : mesh.Indices[i], new Span<float>(floats + i * VertexFloats, VertexFloats));
        Rlgl.UpdateVertexBuffer(vertexBuffer, floats, length * sizeof(float), 0);
        NativeMemory.Free(floats);
    }

    private void WriteVertex(int vertex, Span<float> floats)
    {
        mesh.Positions[vertex].CopyTo(floats);
        (mesh.Normals?[vertex] ?? Vector3.Up).CopyTo(floats[3..]);
        (mesh.Uvs?[vertex] ?? Vector2.Zero).CopyTo(floats[6..]);
        (mesh.Colors?[vertex].ToVector() ?? Vector4.One).CopyTo(floats[8..]);
        mesh.BoneIndices?[vertex].CopyTo(floats[12..]);
        mesh.BoneWeights?[vertex].CopyTo(floats[16..]);
    }

    private void UploadIndices()
    {
        ushort[] indices = ArrayPool<ushort>.Shared.Rent(shape.Indices);
        for (int i = 0; i < shape.Indices; i++)
            indices[i] = (ushort)mesh.Indices[i];
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, shape.Indices * sizeof(ushort), 0);
        ArrayPool<ushort>.Shared.Return(indices);
    }
}

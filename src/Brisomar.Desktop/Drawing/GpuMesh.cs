/*
 * Keeps a mesh's triangles in graphics card buffers and draws them. Draw is the way in: when the
 * mesh's version differs from the one last uploaded, Upload rewrites the buffers, making them anew
 * only if the array lengths or the skinning changed. IsIndexed settles the buffers' sizes, their
 * contents and the draw call alike. Only the version is compared, so an instance must be handed
 * the same mesh each time.
 */
using System.Buffers;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Brisomar.Platform.Mesh;

namespace Brisomar.Desktop;

/// <summary>A mesh's vertex and index buffers. It holds no reference to the mesh, which is handed in each time.</summary>
internal sealed unsafe class GpuMesh : IDisposable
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
    private bool IsIndexed => shape.Vertices <= ushort.MaxValue;

    private int AttributeCount => shape.IsSkinned ? 6 : 4;

    /// <summary>
    /// The sums of the first six or four AttributeSizes: 3+3+2+4 is 12, and two more fours make 20.
    /// WriteVertex's offsets must agree.
    /// </summary>
    private int VertexFloats => shape.IsSkinned ? 20 : 12;

    /// <summary>
    /// With 70,000 vertices and 300,000 indices, the buffer holds 300,000 vertices, one to a
    /// corner.
    /// </summary>
    private int VertexCount => IsIndexed ? shape.Vertices : shape.Indices;

    /// <summary>Draws the mesh's triangles, or a run of them.</summary>
    public void Draw(Mesh mesh, MeshPart? part = null)
    {
        if (version != mesh.Version)
            Upload(mesh);

        // A mesh written out corner by corner keeps its triangles in order, so a run of them lies in one piece either way.
        (int first, int count) = part is { } run ? (run.FirstTriangle * 3, run.TriangleCount * 3) : (0, mesh.TriangleCount * 3);
        Rlgl.EnableVertexArray(vertexArray);
        if (IsIndexed)
            Rlgl.DrawVertexArrayElements(first, count, null);
        else
            Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose()
    {
        // Upload also comes through here before the first allocation, when there is nothing to
        // unload.
        if (vertexArray == 0)
            return;
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        // This is 0 for a mesh without indices, which OpenGL ignores when deleting.
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Upload(Mesh mesh)
    {
        long started = Stopwatch.GetTimestamp();
        var newShape = (mesh.Positions.Length, mesh.Indices.Length, mesh.BoneWeights is not null);
        if (newShape != shape)
        {
            Dispose();
            shape = newShape;
            Allocate(mesh);
        }

        // The index buffer's binding belongs to the enabled vertex array, so updating indices
        // under another mesh's array would change that one.
        Rlgl.EnableVertexArray(vertexArray);
        UploadVertices(mesh);
        if (IsIndexed)
            UploadIndices(mesh);
        // Set last, so that an upload that throws is tried again at the next draw.
        version = mesh.Version;
        DrawingWork.Note(DrawingTask.MeshUploaded, started);
    }

    private void Allocate(Mesh mesh)
    {
        int stride = VertexFloats * sizeof(float);
        bool isDynamic = mesh.UsedIndexCount is not null;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, VertexCount * stride, isDynamic);
        indexBuffer = IsIndexed ? Rlgl.LoadVertexBufferElement(null, shape.Indices * sizeof(ushort), isDynamic) : 0;
        // The offsets come to 0, 3, 6, 8, 12 and 16 floats. Each attribute is tied to the vertex
        // buffer bound at that moment, so this follows its loading.
        for (int location = 0, offset = 0; location < AttributeCount; offset += AttributeSizes[location++])
        {
            Rlgl.SetVertexAttribute((uint)location, AttributeSizes[location], GlFloat, false, stride, offset * sizeof(float));
            Rlgl.EnableVertexAttribute((uint)location);
        }
    }

    private void UploadVertices(Mesh mesh)
    {
        int length = VertexCount * VertexFloats;
        float* floats = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
        for (int i = 0; i < VertexCount; i++)
            WriteVertex(mesh, IsIndexed ? i : mesh.Indices[i], new Span<float>(floats + i * VertexFloats, VertexFloats));
        Rlgl.UpdateVertexBuffer(vertexBuffer, floats, length * sizeof(float), 0);
        NativeMemory.Free(floats);
    }

    /// <summary>
    /// Missing normals, UVs and colours get defaults, because the layout keeps room for them and
    /// the native memory starts uninitialised.
    /// </summary>
    private static void WriteVertex(Mesh mesh, int vertex, Span<float> floats)
    {
        mesh.Positions[vertex].CopyTo(floats);
        (mesh.Normals?[vertex] ?? Vector3.Up).CopyTo(floats[3..]);
        (mesh.Uvs?[vertex] ?? Vector2.Zero).CopyTo(floats[6..]);
        (mesh.Colors?[vertex].ToVector() ?? Vector4.One).CopyTo(floats[8..]);
        mesh.BoneIndices?[vertex].CopyTo(floats[12..]);
        mesh.BoneWeights?[vertex].CopyTo(floats[16..]);
    }

    private void UploadIndices(Mesh mesh)
    {
        // The rented array may be longer than asked for, so the loop and the upload go by the
        // shape's count.
        ushort[] indices = ArrayPool<ushort>.Shared.Rent(shape.Indices);
        for (int i = 0; i < shape.Indices; i++)
            indices[i] = (ushort)mesh.Indices[i];
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, shape.Indices * sizeof(ushort), 0);
        ArrayPool<ushort>.Shared.Return(indices);
    }
}

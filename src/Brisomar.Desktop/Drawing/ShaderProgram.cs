using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>A pair of shaders from content/shaders, compiled, with its uniforms by name.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, bool isSkinned)
    {
        string header = isSkinned ? "#version 330\n#define SKINNED\n" : "#version 330\n";
        (string vertex, string fragment) = ShaderSource.Files(name);
        string vertexText = ShaderSource.Stage(vertex), fragmentText = ShaderSource.Stage(fragment);
        NativeLog.TakeWarnings();
        shader = Raylib.LoadShaderFromMemory(header + vertexText, header + fragmentText);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            // The driver says which stage failed; a pair that compiles but does not link is laid to the fragment stage.
            string warnings = NativeLog.TakeWarnings();
            string stage = warnings.Contains("vertex shader", StringComparison.OrdinalIgnoreCase) ? vertex : fragment;
            throw new ContentException($"{ShaderSource.Folder}/{stage}", "", $"The shader does not compile. {warnings}");
        }
    }

    /// <summary>The pass whose camera and light this program was last given.</summary>
    public int PassNumber { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    // Our matrices multiply row vectors, and the shaders' multiply columns.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        if (Location(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}

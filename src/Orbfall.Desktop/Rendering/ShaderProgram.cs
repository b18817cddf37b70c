using Raylib_cs;

namespace Orbfall.Desktop.Rendering;

/// <summary>A compiled GLSL program and its uniform locations, looked up once by name.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, string vertex, string fragment)
    {
        Name = name;
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // A program that fails to build is replaced by the default one with only a warning: treat it as the fault it is.
        if (Shader.Id == 0 || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The '{name}' shader did not compile or link; the graphics driver's reason is in the warnings above.");
        int instance = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        // Instanced draws take each instance's matrix through the model-matrix slot.
        if (instance >= 0) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = instance;
    }

    public string Name { get; }

    public Shader Shader { get; }

    public int this[string uniform]
    {
        get
        {
            if (!locations.TryGetValue(uniform, out int loc))
            {
                loc = Raylib.GetShaderLocation(Shader, uniform);
                locations[uniform] = loc;
            }
            return loc;
        }
    }

    public void SetSampler(ShaderLocationIndex slot, string uniform) => Shader.Locs[(int)slot] = this[uniform];

    public void Set(string uniform, float v) => Raylib.SetShaderValue(Shader, this[uniform], v, ShaderUniformDataType.Float);

    public void Set(string uniform, int v) => Raylib.SetShaderValue(Shader, this[uniform], v, ShaderUniformDataType.Int);

    public void Set(string uniform, Vector2 v) => Raylib.SetShaderValue(Shader, this[uniform], v, ShaderUniformDataType.Vec2);

    public void Set(string uniform, Vector3 v) => Raylib.SetShaderValue(Shader, this[uniform], v, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 v) => Raylib.SetShaderValue(Shader, this[uniform], v, ShaderUniformDataType.Vec4);

    public void Set(string uniform, Engine.Color c) => Set(uniform, new Vector3(c.R, c.G, c.B));

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* p = values) Raylib.SetShaderValueV(Shader, this[uniform], p, ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>Sets a matrix given in the engine's row-vector form.</summary>
    public void SetMatrix(string uniform, Matrix4x4 rowVector) => Raylib.SetShaderValueMatrix(Shader, this[uniform], Matrix4x4.Transpose(rowVector));

    public void Dispose() => Raylib.UnloadShader(Shader);
}

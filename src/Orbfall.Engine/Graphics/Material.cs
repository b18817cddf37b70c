namespace Orbfall.Engine;

/// <summary>
/// How a surface is drawn: a shading model and named colour, number and texture properties. One material can be
/// shared by many renderers; a renderer's own copy (<see cref="Clone"/>) changes one object alone.
/// </summary>
public sealed class Material
{
    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Texture?> textures = [];

    public Material(string name, Shading shading = Shading.Lit)
    {
        Name = name;
        Shading = shading;
    }

    public string Name { get; set; }

    public Shading Shading { get; set; }

    /// <summary>Grows on every property change, so drawers can refresh uniforms only when needed.</summary>
    public int Version { get; private set; }

    /// <summary>The base colour ("Color").</summary>
    public Color Color
    {
        get => GetColor("Color", Color.White);
        set => SetColor("Color", value);
    }

    /// <summary>Light the surface gives off itself ("Emission").</summary>
    public Color Emission
    {
        get => GetColor("Emission", Color.Black);
        set => SetColor("Emission", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("MainTex");
        set => SetTexture("MainTex", value);
    }

    /// <summary>Draw order among transparent surfaces; higher draws later.</summary>
    public int RenderQueue { get; set; }

    public bool IsTransparent => Shading is Shading.Transparent or Shading.Additive;

    public Color GetColor(string name, Color fallback = default) => colors.TryGetValue(name, out var c) ? c : fallback;

    public void SetColor(string name, Color value)
    {
        colors[name] = value;
        Version++;
    }

    public float GetFloat(string name, float fallback = 0f) => floats.TryGetValue(name, out var f) ? f : fallback;

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
    }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value)
    {
        textures[name] = value;
        Version++;
    }

    public bool HasProperty(string name) => colors.ContainsKey(name) || floats.ContainsKey(name) || textures.ContainsKey(name);

    /// <summary>A copy with the same properties, for changes to one object alone.</summary>
    public Material Clone(string? name = null)
    {
        var m = new Material(name ?? Name + " (instance)", Shading) { RenderQueue = RenderQueue };
        foreach (var (k, v) in colors) m.colors[k] = v;
        foreach (var (k, v) in floats) m.floats[k] = v;
        foreach (var (k, v) in textures) m.textures[k] = v;
        return m;
    }

    public override string ToString() => Name;
}

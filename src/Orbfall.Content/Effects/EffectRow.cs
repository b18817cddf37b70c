namespace Orbfall.Content;

/// <summary>
/// One effect: its sound, its colour, how big it is (metres), how many sparks, debris and puffs of smoke it throws,
/// how bright its flash is and how long it lives (seconds) and shakes the camera.
/// </summary>
public sealed record EffectRow(string Name, string Sound, Color Tint, float Size, int Sparks, int Debris = 0, int Smoke = 0,
    float Flash = 0f, float Life = 0.6f, float Shake = 0f);

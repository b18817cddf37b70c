namespace Orbfall.Content;

/// <summary>A named sound of the game: layers mixed and brought to a peak level; a loop wraps its tails round.</summary>
public sealed record SoundRow(string Name, float Peak, params SoundLayer[] Layers)
{
    /// <summary>Plays seamlessly on repeat: what rings past the end sounds again at the start.</summary>
    public bool Loop { get; init; }

    /// <summary>Length in seconds; 0 ends where the last layer does.</summary>
    public float Seconds { get; init; }
}

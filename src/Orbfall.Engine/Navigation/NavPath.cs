namespace Orbfall.Engine;

/// <summary>A walkable route as straight legs between corners; reusable, so a caller keeps one and refills it.</summary>
public sealed class NavPath
{
    readonly List<Vector3> corners = new(32);

    /// <summary>Start, turning points and end, on the walkable surface.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>Metres along the corners.</summary>
    public float Length
    {
        get
        {
            float sum = 0f;
            for (int i = 1; i < corners.Count; i++) sum += Vector3.Distance(corners[i - 1], corners[i]);
            return sum;
        }
    }

    internal List<Vector3> Buffer => corners;

    internal void Clear()
    {
        corners.Clear();
        Status = NavPathStatus.Invalid;
    }
}

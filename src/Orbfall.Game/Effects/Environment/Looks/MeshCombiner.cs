namespace Orbfall.Game;

/// <summary>Merges the meshes of several scene objects into the first one's mesh before the first frame, so they draw as one.</summary>
public sealed class MeshCombiner : Component
{
    /// <summary>The first is the target; the others are folded into it and left as they are.</summary>
    public Entity?[] sources = new Entity?[2];

    public readonly List<(Mesh Mesh, Matrix4x4 Transform)> combines = [];

    protected override void OnStart()
    {
        if (sources.Length < 2 || sources[0] is null || sources[1] is null || sources[0] == sources[1])
        {
            Log.Error("no source or same sources");
            return;
        }
        var target = sources[0]!;
        var toTarget = target.WorldToLocal;
        foreach (var source in sources)
        {
            if (source is null) continue;
            var filter = source.Get<MeshRenderer>();
            if (filter?.Mesh is null)
            {
                Log.Error(source.Name + "no meshfilter");
                combines.Clear();
                return;
            }
            // Row vectors: the source's own placement first, then into the target's space.
            combines.Add((filter.Mesh, source.LocalToWorld * toTarget));
        }
        target.Get<MeshRenderer>()!.Mesh = MeshMerger.Combine(target.Name + " (combined)", combines);
    }
}

namespace Orbfall.Engine;

/// <summary>
/// A coarse map of the ground that guides route searches round walls: square blocks of cells, each split into the
/// pieces of ground connected inside it, and which pieces touch. Before a search the distance from every piece to the
/// goal's piece is worked out over this small graph; the cell search then heads for pieces nearer the goal instead of
/// flooding the dead end behind a wall that the straight-line estimate leads it into.
/// </summary>
sealed class NavClusters
{
    /// <summary>Cells along a block's side: 4 m at the usual cell size, a few hundred cells to a block.</summary>
    const int BlockCells = 16;

    readonly int[] clusterOf;
    readonly Vector3[] centres;
    readonly int[] edgeStart;
    readonly int[] edgeTo;
    readonly float[] edgeLength;
    readonly float[] distance;
    readonly int[] stamp;
    readonly float reach;
    readonly PriorityQueue<int, float> open = new(128);
    int generation;

    public NavClusters(NavGrid grid)
    {
        clusterOf = new int[grid.NodeCount];
        Array.Fill(clusterOf, -1);
        var sums = new List<Vector3>();
        var counts = new List<int>();
        var stack = new Stack<int>();
        for (int seed = 0; seed < grid.NodeCount; seed++)
        {
            if (clusterOf[seed] >= 0) continue;
            int id = sums.Count;
            int block = BlockOf(grid, seed);
            var sum = Vector3.Zero;
            int count = 0;
            clusterOf[seed] = id;
            stack.Push(seed);
            while (stack.Count > 0)
            {
                int n = stack.Pop();
                sum += grid.Centre(n);
                count++;
                for (int d = 0; d < 8; d++)
                {
                    int m = grid.Link(n, d);
                    if (m < 0 || clusterOf[m] >= 0 || BlockOf(grid, m) != block) continue;
                    clusterOf[m] = id;
                    stack.Push(m);
                }
            }
            sums.Add(sum);
            counts.Add(count);
        }
        int clusters = sums.Count;
        centres = new Vector3[clusters];
        for (int c = 0; c < clusters; c++) centres[c] = sums[c] / counts[c];
        (edgeStart, edgeTo) = Edges(grid, clusters);
        edgeLength = new float[edgeTo.Length];
        for (int c = 0; c < clusters; c++)
            for (int e = edgeStart[c]; e < edgeStart[c + 1]; e++)
                edgeLength[e] = Vector3.Distance(centres[c], centres[edgeTo[e]]);
        distance = new float[clusters];
        stamp = new int[clusters];
        reach = BlockCells * grid.CellSize * 0.70710678f;
    }

    public int Count => centres.Length;

    /// <summary>Works out every piece's distance to the piece of <paramref name="goalNode"/>, for <see cref="Estimate"/>.</summary>
    public void Aim(int goalNode)
    {
        if (++generation == int.MaxValue)
        {
            Array.Clear(stamp);
            generation = 1;
        }
        open.Clear();
        int goal = clusterOf[goalNode];
        distance[goal] = 0f;
        stamp[goal] = generation;
        open.Enqueue(goal, 0f);
        while (open.TryDequeue(out int c, out float d))
        {
            if (d > distance[c]) continue;
            for (int e = edgeStart[c]; e < edgeStart[c + 1]; e++)
            {
                int to = edgeTo[e];
                float nd = d + edgeLength[e];
                if (stamp[to] == generation && nd >= distance[to]) continue;
                stamp[to] = generation;
                distance[to] = nd;
                open.Enqueue(to, nd);
            }
        }
    }

    /// <summary>
    /// The distance still to go from a node, at least: the larger of the straight estimate and the coarse distance of
    /// its piece, less the piece's own reach so that it never outbids the straight line by the block's size.
    /// </summary>
    public float Estimate(int node, float straight)
    {
        int c = clusterOf[node];
        if (stamp[c] != generation) return straight;
        return MathF.Max(straight, distance[c] - reach);
    }

    static int BlockOf(NavGrid grid, int node)
    {
        var p = grid.Centre(node);
        int cx = (int)MathF.Floor((p.X - grid.Origin.X) / grid.CellSize) / BlockCells;
        int cz = (int)MathF.Floor((p.Z - grid.Origin.Y) / grid.CellSize) / BlockCells;
        return cz * (grid.Width / BlockCells + 1) + cx;
    }

    (int[] Start, int[] To) Edges(NavGrid grid, int clusters)
    {
        var neighbours = new HashSet<int>[clusters];
        for (int c = 0; c < clusters; c++) neighbours[c] = [];
        for (int n = 0; n < grid.NodeCount; n++)
        {
            int a = clusterOf[n];
            for (int d = 0; d < 8; d++)
            {
                int m = grid.Link(n, d);
                if (m >= 0 && clusterOf[m] != a) neighbours[a].Add(clusterOf[m]);
            }
        }
        var start = new int[clusters + 1];
        var to = new List<int>();
        for (int c = 0; c < clusters; c++)
        {
            start[c] = to.Count;
            to.AddRange(neighbours[c]);
        }
        start[clusters] = to.Count;
        return (start, to.ToArray());
    }
}

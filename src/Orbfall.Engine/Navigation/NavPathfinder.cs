namespace Orbfall.Engine;

/// <summary>
/// Finds routes over a <see cref="NavGrid"/>: a shortest cell path, then straightened into corners by keeping a
/// point only where the straight walk past it would be blocked. Reuses its buffers, so a query allocates nothing.
/// </summary>
sealed class NavPathfinder(NavGrid grid)
{
    readonly float[] cost = new float[grid.NodeCount];
    readonly int[] parent = new int[grid.NodeCount];
    readonly int[] seen = new int[grid.NodeCount];
    readonly int[] closed = new int[grid.NodeCount];
    readonly NavClusters guide = new(grid);
    readonly PriorityQueue<int, float> open = new(256);
    readonly List<int> cells = new(256);
    readonly List<Vector3> points = new(32);
    readonly List<int> nodes = new(32);
    int generation;

    /// <summary>
    /// Weight on the distance still to go: above 1 the search heads for the goal and visits far fewer cells, for
    /// cell routes a few percent longer at most, which straightening takes out again.
    /// </summary>
    const float Greed = 1.3f;

    public NavGrid Grid => grid;

    /// <summary>Fills <paramref name="corners"/> from a start point on a node to an end point on a node of its region.</summary>
    public bool Find(int startNode, Vector3 start, int endNode, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        if (!Search(startNode, endNode)) return false;
        cells.Clear();
        for (int n = endNode; n != startNode; n = parent[n]) cells.Add(n);
        cells.Add(startNode);
        cells.Reverse();
        Straighten(start, end, corners);
        return true;
    }

    bool Search(int startNode, int endNode)
    {
        if (++generation == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            generation = 1;
        }
        open.Clear();
        guide.Aim(endNode);
        var goal = grid.Centre(endNode);
        cost[startNode] = 0f;
        parent[startNode] = -1;
        seen[startNode] = generation;
        open.Enqueue(startNode, Estimate(startNode, goal));
        float cs = grid.CellSize;
        while (open.TryDequeue(out int n, out _))
        {
            if (n == endNode) return true;
            if (closed[n] == generation) continue;
            closed[n] = generation;
            for (int d = 0; d < 8; d++)
            {
                int m = grid.Link(n, d);
                if (m < 0 || closed[m] == generation) continue;
                float g = cost[n] + (d < 4 ? cs : cs * 1.41421356f) + MathF.Abs(grid.Height(m) - grid.Height(n));
                if (seen[m] == generation && g >= cost[m]) continue;
                seen[m] = generation;
                cost[m] = g;
                parent[m] = n;
                open.Enqueue(m, g + Greed * Estimate(m, goal));
            }
        }
        return false;
    }

    /// <summary>Octile distance, exact on an open grid, raised where the coarse map knows the way is longer.</summary>
    float Estimate(int node, Vector3 goal)
    {
        var a = grid.Centre(node);
        float dx = MathF.Abs(a.X - goal.X);
        float dz = MathF.Abs(a.Z - goal.Z);
        return guide.Estimate(node, MathF.Max(dx, dz) + 0.41421356f * MathF.Min(dx, dz));
    }

    void Straighten(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        int last = cells.Count - 1;
        points.Clear();
        nodes.Clear();
        points.Add(start);
        nodes.Add(cells[0]);
        int anchor = 0;
        var anchorPoint = start;
        for (int i = 1; i <= last; i++)
        {
            var target = i == last ? end : grid.Centre(cells[i]);
            if (grid.Clear(cells[anchor], anchorPoint, target, cells[i])) continue;
            // The walk to this cell is blocked: the previous cell is a corner.
            anchor = i - 1;
            anchorPoint = grid.Centre(cells[anchor]);
            points.Add(anchorPoint);
            nodes.Add(cells[anchor]);
        }
        points.Add(end);
        nodes.Add(cells[last]);
        DropNeedlessCorners();
        corners.AddRange(points);
    }

    /// <summary>A corner goes where its neighbours see each other; the first pass keeps some near tight turns.</summary>
    void DropNeedlessCorners()
    {
        for (int k = 1; k < points.Count - 1;)
        {
            if (grid.Clear(nodes[k - 1], points[k - 1], points[k + 1], nodes[k + 1]))
            {
                points.RemoveAt(k);
                nodes.RemoveAt(k);
            }
            else k++;
        }
    }
}

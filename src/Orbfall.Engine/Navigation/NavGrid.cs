namespace Orbfall.Engine;

/// <summary>
/// The baked walkable ground: floor cells on a square grid seen from above, several to a column where floors lie
/// over each other, each linked to the neighbouring cells an agent can step to.
/// </summary>
sealed class NavGrid
{
    /// <summary>Direction offsets: the four sides first (+x, +z, -x, -z), then the diagonals.</summary>
    internal static readonly int[] DX = [1, 0, -1, 0, 1, -1, -1, 1];
    internal static readonly int[] DZ = [0, 1, 0, -1, 1, 1, -1, -1];

    /// <summary>For each diagonal, the two sides it goes round.</summary>
    static readonly int[] DiagonalX = [0, 2, 2, 0];
    static readonly int[] DiagonalZ = [1, 1, 3, 3];

    readonly int[] columnStart;
    readonly float[] heights;
    readonly int[] columnOf;
    readonly int[] links;
    readonly int[] region;

    /// <param name="floors">Floor heights per column, in column order.</param>
    internal NavGrid(NavBakeSettings settings, Vector2 origin, int width, int depth, List<(int Column, float Y)> floors)
    {
        Settings = settings;
        CellSize = settings.CellSize;
        Origin = origin;
        Width = width;
        Depth = depth;
        var (start, ys, cols) = Pack(width * depth, floors, null);
        var rawLinks = Link(start, ys, cols);
        var keep = Erode(rawLinks, cols);
        (columnStart, heights, columnOf) = Pack(width * depth, floors, keep);
        links = Link(columnStart, heights, columnOf);
        region = Regions(links, out int regions);
        RegionCount = regions;
    }

    public NavBakeSettings Settings { get; }

    public float CellSize { get; }

    /// <summary>World x and z of the low corner of cell (0, 0).</summary>
    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public int NodeCount => heights.Length;

    public int RegionCount { get; }

    public float Height(int node) => heights[node];

    public int Region(int node) => region[node];

    /// <summary>The node reached from a node in a direction, or -1.</summary>
    public int Link(int node, int dir) => links[node * 8 + dir];

    public Vector3 Centre(int node)
    {
        int c = columnOf[node];
        return new Vector3(Origin.X + (c % Width + 0.5f) * CellSize, heights[node], Origin.Y + (c / Width + 0.5f) * CellSize);
    }

    /// <summary>Ground height under a point in or near a node's cell, following the slope to its neighbours.</summary>
    public float HeightAt(int node, float x, float z)
    {
        var c = Centre(node);
        float half = CellSize * 0.5f;
        float ox = Maths.Clamp(x - c.X, -half, half);
        float oz = Maths.Clamp(z - c.Z, -half, half);
        return c.Y + Slope(node, 0, 2) * ox + Slope(node, 1, 3) * oz;
    }

    float Slope(int node, int up, int down)
    {
        int a = Link(node, up);
        int b = Link(node, down);
        if (a >= 0 && b >= 0) return (heights[a] - heights[b]) / (2f * CellSize);
        if (a >= 0) return (heights[a] - heights[node]) / CellSize;
        if (b >= 0) return (heights[node] - heights[b]) / CellSize;
        return 0f;
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="p"/> within <paramref name="maxDistance"/>, optionally only in one
    /// region; searches rings of columns outwards and stops once no nearer cell can follow.
    /// </summary>
    public bool Nearest(Vector3 p, float maxDistance, int onlyRegion, out int node, out Vector3 point)
    {
        node = -1;
        point = default;
        float best = maxDistance;
        float cs = CellSize;
        int cx0 = Math.Clamp((int)MathF.Floor((p.X - Origin.X) / cs), 0, Width - 1);
        int cz0 = Math.Clamp((int)MathF.Floor((p.Z - Origin.Y) / cs), 0, Depth - 1);
        int maxRing = Math.Max(Width, Depth);
        for (int r = 0; r <= maxRing; r++)
        {
            if ((r - 1) * cs > best) break;
            for (int dz = -r; dz <= r; dz++)
            {
                int cz = cz0 + dz;
                if (cz < 0 || cz >= Depth) continue;
                bool edgeRow = dz == -r || dz == r;
                for (int dx = -r; dx <= r; dx += edgeRow ? 1 : 2 * r)
                {
                    int cx = cx0 + dx;
                    if (cx >= 0 && cx < Width) TryColumn(cz * Width + cx, p, onlyRegion, ref best, ref node, ref point);
                    if (r == 0) break;
                }
            }
        }
        return node >= 0;
    }

    void TryColumn(int column, Vector3 p, int onlyRegion, ref float best, ref int bestNode, ref Vector3 bestPoint)
    {
        int cx = column % Width;
        int cz = column / Width;
        float x0 = Origin.X + cx * CellSize;
        float z0 = Origin.Y + cz * CellSize;
        // The far edges belong to the next cell: stop a hair short, so that the point's column stays the node's.
        float inset = CellSize * 1e-4f;
        float x = Maths.Clamp(p.X, x0, x0 + CellSize - inset);
        float z = Maths.Clamp(p.Z, z0, z0 + CellSize - inset);
        for (int n = columnStart[column]; n < columnStart[column + 1]; n++)
        {
            if (onlyRegion >= 0 && region[n] != onlyRegion) continue;
            var q = new Vector3(x, HeightAt(n, x, z), z);
            float d = Vector3.Distance(p, q);
            if (d > best || (d == best && bestNode >= 0)) continue;
            best = d;
            bestNode = n;
            bestPoint = q;
        }
    }

    /// <summary>
    /// Moves a point on the ground towards a target, one axis at a time in steps under half a cell, so that a wall
    /// stops only the part of the motion that goes into it and the rest slides along. Returns false when blocked.
    /// </summary>
    public bool Move(ref int node, ref Vector3 position, Vector3 target)
    {
        float dx = target.X - position.X;
        float dz = target.Z - position.Z;
        int steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(dx), MathF.Abs(dz)) / (CellSize * 0.45f));
        bool free = true;
        float sx = steps > 0 ? dx / steps : 0f;
        float sz = steps > 0 ? dz / steps : 0f;
        for (int i = 0; i < steps && (sx != 0f || sz != 0f); i++)
        {
            if (sx != 0f && !Step(ref node, ref position.X, sx, 0))
            {
                sx = 0f;
                free = false;
            }
            if (sz != 0f && !Step(ref node, ref position.Z, sz, 1))
            {
                sz = 0f;
                free = false;
            }
        }
        // Unblocked axes end exactly on the target, free of the steps' rounding.
        if (sx != 0f) position.X = target.X;
        if (sz != 0f) position.Z = target.Z;
        position.Y = HeightAt(node, position.X, position.Z);
        return free;
    }

    /// <summary>One step along x (axis 0) or z (axis 1); at a wall the point stops just inside its cell's edge.</summary>
    bool Step(ref int node, ref float coord, float delta, int axis)
    {
        int c = columnOf[node];
        int cell = axis == 0 ? c % Width : c / Width;
        float origin = axis == 0 ? Origin.X : Origin.Y;
        float next = coord + delta;
        int nextCell = (int)MathF.Floor((next - origin) / CellSize);
        if (nextCell == cell)
        {
            coord = next;
            return true;
        }
        int dir = axis == 0 ? (delta > 0 ? 0 : 2) : (delta > 0 ? 1 : 3);
        int to = Link(node, dir);
        if (to >= 0)
        {
            node = to;
            coord = next;
            return true;
        }
        // A hair inside, so that the point's column stays the node's.
        float edge = origin + (delta > 0 ? cell + 1 : cell) * CellSize;
        coord = delta > 0 ? edge - CellSize * 1e-3f : edge + CellSize * 1e-3f;
        return false;
    }

    /// <summary>
    /// Whether the straight line from a point on a node to a target point crosses only linked cells: it visits every
    /// cell the line touches, and where it passes exactly through a cell corner, both cells beside the corner.
    /// </summary>
    public bool Clear(int node, Vector3 from, Vector3 to, int toNode)
    {
        int target = columnOf[toNode];
        int c = columnOf[node];
        int cx = c % Width;
        int cz = c / Width;
        float dx = to.X - from.X;
        float dz = to.Z - from.Z;
        int stepX = Math.Sign(dx);
        int stepZ = Math.Sign(dz);
        int dirX = stepX > 0 ? 0 : 2;
        int dirZ = stepZ > 0 ? 1 : 3;
        float nextX = stepX == 0 ? float.PositiveInfinity : (Origin.X + (cx + (stepX > 0 ? 1 : 0)) * CellSize - from.X) / dx;
        float nextZ = stepZ == 0 ? float.PositiveInfinity : (Origin.Y + (cz + (stepZ > 0 ? 1 : 0)) * CellSize - from.Z) / dz;
        float deltaX = stepX == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(dx);
        float deltaZ = stepZ == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(dz);
        // Never past the target's row or file: a line ending on a cell edge belongs to the cell beyond that edge.
        int tx = target % Width;
        int tz = target / Width;
        int guard = Width + Depth + 4;
        while (columnOf[node] != target && guard-- > 0)
        {
            if (cx == tx) nextX = float.PositiveInfinity;
            if (cz == tz) nextZ = float.PositiveInfinity;
            if (nextX > 1.0001f && nextZ > 1.0001f) break;
            if (MathF.Abs(nextX - nextZ) < 1e-5f)
            {
                int a = Link(node, dirX);
                int b = Link(node, dirZ);
                if (a < 0 || b < 0) return false;
                node = Link(a, dirZ);
                if (node < 0 || node != Link(b, dirX)) return false;
                nextX += deltaX;
                nextZ += deltaZ;
                cx += stepX;
                cz += stepZ;
            }
            else if (nextX < nextZ)
            {
                node = Link(node, dirX);
                if (node < 0) return false;
                nextX += deltaX;
                cx += stepX;
            }
            else
            {
                node = Link(node, dirZ);
                if (node < 0) return false;
                nextZ += deltaZ;
                cz += stepZ;
            }
        }
        return columnOf[node] == target;
    }

    static (int[] Start, float[] Heights, int[] Columns) Pack(int columns, List<(int Column, float Y)> floors, bool[]? keep)
    {
        int count = 0;
        for (int i = 0; i < floors.Count; i++)
            if (keep is null || keep[i]) count++;
        var start = new int[columns + 1];
        var ys = new float[count];
        var cols = new int[count];
        int n = 0;
        for (int i = 0; i < floors.Count; i++)
        {
            if (keep is not null && !keep[i]) continue;
            ys[n] = floors[i].Y;
            cols[n] = floors[i].Column;
            start[floors[i].Column + 1]++;
            n++;
        }
        for (int c = 0; c < columns; c++) start[c + 1] += start[c];
        return (start, ys, cols);
    }

    int[] Link(int[] start, float[] ys, int[] cols)
    {
        var result = new int[ys.Length * 8];
        Array.Fill(result, -1);
        float step = Settings.StepHeight;
        for (int n = 0; n < ys.Length; n++)
        {
            int cx = cols[n] % Width;
            int cz = cols[n] / Width;
            for (int d = 0; d < 4; d++)
            {
                int x = cx + DX[d];
                int z = cz + DZ[d];
                if (x < 0 || z < 0 || x >= Width || z >= Depth) continue;
                int col = z * Width + x;
                int best = -1;
                float bestDy = step;
                for (int m = start[col]; m < start[col + 1]; m++)
                {
                    float dy = MathF.Abs(ys[m] - ys[n]);
                    if (dy <= bestDy)
                    {
                        bestDy = dy;
                        best = m;
                    }
                }
                result[n * 8 + d] = best;
            }
        }
        // A diagonal only where both ways round the corner meet in the same cell, so no path cuts a wall's corner.
        for (int n = 0; n < ys.Length; n++)
        {
            for (int d = 4; d < 8; d++)
            {
                int a = DiagonalX[d - 4];
                int b = DiagonalZ[d - 4];
                int viaA = result[n * 8 + a];
                int viaB = result[n * 8 + b];
                if (viaA < 0 || viaB < 0) continue;
                int endA = result[viaA * 8 + b];
                if (endA >= 0 && endA == result[viaB * 8 + a]) result[n * 8 + d] = endA;
            }
        }
        return result;
    }

    /// <summary>Drops the cells nearer than the agent radius to an edge: a wall, a ledge or a step too high.</summary>
    bool[] Erode(int[] rawLinks, int[] cols)
    {
        int count = cols.Length;
        var distance = new float[count];
        var queue = new PriorityQueue<int, float>(count);
        float cs = CellSize;
        for (int n = 0; n < count; n++)
        {
            distance[n] = float.MaxValue;
            for (int d = 0; d < 4; d++)
            {
                if (rawLinks[n * 8 + d] >= 0) continue;
                // An edge cell's centre lies half a cell from the edge.
                distance[n] = cs * 0.5f;
                queue.Enqueue(n, distance[n]);
                break;
            }
        }
        while (queue.TryDequeue(out int n, out float dn))
        {
            if (dn > distance[n]) continue;
            for (int d = 0; d < 8; d++)
            {
                int m = rawLinks[n * 8 + d];
                if (m < 0) continue;
                float dm = dn + (d < 4 ? cs : cs * 1.41421356f);
                if (dm >= distance[m]) continue;
                distance[m] = dm;
                queue.Enqueue(m, dm);
            }
        }
        var keep = new bool[count];
        float radius = Settings.AgentRadius;
        for (int n = 0; n < count; n++) keep[n] = distance[n] >= radius - 1e-4f;
        return keep;
    }

    static int[] Regions(int[] links, out int regions)
    {
        int count = links.Length / 8;
        var result = new int[count];
        Array.Fill(result, -1);
        var stack = new Stack<int>();
        regions = 0;
        for (int seed = 0; seed < count; seed++)
        {
            if (result[seed] >= 0) continue;
            result[seed] = regions;
            stack.Push(seed);
            while (stack.TryPop(out int n))
            {
                for (int d = 0; d < 4; d++)
                {
                    int m = links[n * 8 + d];
                    if (m < 0 || result[m] >= 0) continue;
                    result[m] = regions;
                    stack.Push(m);
                }
            }
            regions++;
        }
        return result;
    }
}

/*
 * Turns polygons into a grid of walkable cells and answers position and path queries on it. Build
 * must run first; until then the grid is empty and FindPath returns false. FindPath maps both ends
 * to cells, lets Search run A* into cellPath, swaps the end cells for exact points and has Smooth
 * drop needless corners. The search arrays, queue and cellPath are reused between calls, so two
 * searches on one instance must not overlap.
 */
using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// The walkable area of a level as a grid of cells over a world rectangle. Agents find paths on the grid
/// (A*, eight directions, no corner cutting) and smooth them by line of sight.
/// </summary>
public sealed class NavArea : GameBehaviour
{
    public Vector2 origin;          // world position of the bottom-left corner of cell (0, 0)
    public float cellSize = 0.25f;
    public int width, height;
    /// <summary>
    /// Row by row: cell (x, y) is at y * width + x, so index % width gives x and index / width
    /// gives y. The length must stay width * height.
    /// </summary>
    public bool[] walkable = Array.Empty<bool>();

    /// <summary>
    /// A cell's score and predecessor count only while its visitStamp equals stamp; other entries
    /// are leftovers from earlier searches.
    /// </summary>
    private float[] gScore = Array.Empty<float>();
    private int[] cameFrom = Array.Empty<int>();
    private int[] visitStamp = Array.Empty<int>();
    private int stamp;
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> cellPath = new();

    /// <summary>The area agents walk on in the running game (the last one enabled).</summary>
    public static NavArea? active => Runtime.Current.ActiveNavArea;

    protected override void OnEnable() => Runtime.Current.ActiveNavArea = this;

    protected override void OnDisable()
    {
        // If another area was enabled later, it is the active one and must survive this one being
        // disabled.
        if (Runtime.Current.ActiveNavArea == this) Runtime.Current.ActiveNavArea = null;
    }

    /// <summary>Marks walkable every cell whose centre lies inside one of the polygons.</summary>
    public void Build(Vector2 min, Vector2 max, float cell, IReadOnlyList<IReadOnlyList<Vector2>> polygons)
    {
        origin = min;
        cellSize = cell;
        // Rounding up covers a partial last cell: 1.1 units at 0.25 gives 4.4, so 5 columns. An
        // empty rectangle still gets one cell.
        width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cell));
        height = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cell));
        walkable = new bool[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var c = CellCentre(x, y);
                for (int p = 0; p < polygons.Count; p++)
                    if (PointInPolygon(c, polygons[p])) { walkable[y * width + x] = true; break; }
            }
    }

    public Vector2 CellCentre(int x, int y) => origin + new Vector2((x + 0.5f) * cellSize, (y + 0.5f) * cellSize);

    public bool IsWalkable(Vector2 world)
    {
        // Floor matters left of and below the origin: -0.4 becomes -1, outside the grid, where a
        // plain cast would give cell 0.
        int x = (int)MathF.Floor((world.X - origin.X) / cellSize);
        int y = (int)MathF.Floor((world.Y - origin.Y) / cellSize);
        return InGrid(x, y) && walkable[y * width + x];
    }

    private bool InGrid(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    /// <summary>The walkable cell centre nearest to a point (the point itself when it is walkable).</summary>
    public Vector2 ClosestWalkable(Vector2 world)
    {
        if (IsWalkable(world)) return world;
        int best = NearestWalkableCell(world);
        return best < 0 ? world : CellCentre(best % width, best / width);
    }

    /// <summary>
    /// Scans the whole grid; returns -1 when no cell is walkable, and the lowest index on a tie.
    /// </summary>
    private int NearestWalkableCell(Vector2 world)
    {
        int best = -1;
        float bestD = float.MaxValue;
        for (int i = 0; i < walkable.Length; i++)
        {
            if (!walkable[i]) continue;
            float d = Vector2.DistanceSquared(CellCentre(i % width, i / width), world);
            if (d < bestD) { bestD = d; best = i; }
        }
        return best;
    }

    /// <summary>
    /// Points outside are clamped to the border cell first; if that cell is blocked, the walkable
    /// cell nearest the original point is used.
    /// </summary>
    private int CellOf(Vector2 world)
    {
        int x = Math.Clamp((int)MathF.Floor((world.X - origin.X) / cellSize), 0, width - 1);
        int y = Math.Clamp((int)MathF.Floor((world.Y - origin.Y) / cellSize), 0, height - 1);
        int i = y * width + x;
        return walkable.Length > 0 && walkable[i] ? i : NearestWalkableCell(world);
    }

    /// <summary>Fills <paramref name="path"/> with corners from <paramref name="from"/> to the walkable point nearest <paramref name="to"/>.</summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        // Must come before CellOf, whose Clamp throws when width or height is 0.
        if (walkable.Length == 0) return false;
        int start = CellOf(from), goal = CellOf(to);
        if (start < 0 || goal < 0) return false;
        var end = IsWalkable(to) ? to : CellCentre(goal % width, goal / width);
        if (!Search(start, goal)) return false;

        path.Add(from);
        // cellPath runs from goal to start, so it is read backwards. Its first and last entries
        // are skipped because the exact points from and end stand in for them.
        for (int i = cellPath.Count - 2; i >= 1; i--) path.Add(CellCentre(cellPath[i] % width, cellPath[i] / width));
        path.Add(end);
        Smooth(path);
        return true;
    }

    private bool Search(int start, int goal)
    {
        int n = walkable.Length;
        if (gScore.Length != n) { gScore = new float[n]; cameFrom = new int[n]; visitStamp = new int[n]; }
        // A new stamp invalidates every earlier visit without clearing the arrays. Fresh arrays
        // hold 0, which no longer matches after this increment.
        stamp++;
        open.Clear();
        cellPath.Clear();
        // The -1 marks the start, and ends the walk back through cameFrom.
        gScore[start] = 0; cameFrom[start] = -1; visitStamp[start] = stamp;
        open.Enqueue(start, Heuristic(start, goal));
        while (open.TryDequeue(out int current, out _))
        {
            if (current == goal)
            {
                for (int c = goal; c >= 0; c = cameFrom[c]) cellPath.Add(c);
                return true;
            }
            int cx = current % width, cy = current / width;
            for (int dy = -1; dy <= 1; dy++)
                for (int dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dy == 0) continue;
                    int nx = cx + dx, ny = cy + dy;
                    if (!InGrid(nx, ny) || !walkable[ny * width + nx]) continue;
                    // A diagonal step needs both cells beside it open, or the agent would cut a
                    // blocked corner.
                    if (dx != 0 && dy != 0 && (!walkable[cy * width + nx] || !walkable[ny * width + cx])) continue;
                    int next = ny * width + nx;
                    float g = gScore[current] + (dx != 0 && dy != 0 ? 1.41421356f : 1f);
                    // A cell reached more cheaply is queued again. Its older entry stays in the
                    // queue and does no harm, as its neighbours then fail this test.
                    if (visitStamp[next] == stamp && g >= gScore[next]) continue;
                    visitStamp[next] = stamp;
                    gScore[next] = g;
                    cameFrom[next] = current;
                    open.Enqueue(next, g + Heuristic(next, goal));
                }
        }
        return false;
    }

    /// <summary>
    /// Cost on an empty grid: 3 across and 1 up gives 3.414, one diagonal and two straight steps.
    /// It must not exceed the real cost, or the first arrival at the goal might not be the
    /// shortest.
    /// </summary>
    private float Heuristic(int a, int b)
    {
        int dx = Math.Abs(a % width - b % width), dy = Math.Abs(a / width - b / width);
        return Math.Max(dx, dy) + 0.41421356f * Math.Min(dx, dy);
    }

    /// <summary>
    /// Keeps a point only when the last kept one can't see past it. With A, B, C, D where A sees C
    /// but not D, the result is A, C, D. Writing in place works because write never passes i.
    /// </summary>
    private void Smooth(List<Vector2> path)
    {
        int write = 1;
        int anchor = 0;
        for (int i = 1; i < path.Count; i++)
        {
            bool last = i == path.Count - 1;
            if (last || !LineWalkable(path[anchor], path[i + 1]))
            {
                path[write++] = path[i];
                anchor = i;
            }
        }
        path.RemoveRange(write, path.Count - write);
    }

    /// <summary>Whether a straight walk between two points stays on walkable cells.</summary>
    public bool LineWalkable(Vector2 a, Vector2 b)
    {
        float length = Vector2.Distance(a, b);
        // Samples lie about half a cell apart: length 1 with 0.25 cells gives 8 steps and 7 inner
        // samples. The ends aren't tested, and a line shorter than one cell passes unsampled.
        int steps = Math.Max(1, (int)(length / (cellSize * 0.5f)));
        for (int s = 1; s < steps; s++)
            if (!IsWalkable(Vector2.Lerp(a, b, s / (float)steps))) return false;
        return true;
    }

    /// <summary>
    /// Counts the edges crossed to the right of the point; an odd count means inside. Starting j at
    /// the last vertex closes the outline.
    /// </summary>
    private static bool PointInPolygon(Vector2 p, IReadOnlyList<Vector2> poly)
    {
        bool inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            // The first test rejects horizontal edges, so the division never meets a zero height.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}

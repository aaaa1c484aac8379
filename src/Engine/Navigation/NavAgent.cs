using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>Walks its object over the active <see cref="NavArea"/> toward a destination, in scaled time.</summary>
public sealed class NavAgent : GameBehaviour
{
    public float speed = 2f;
    public float stoppingDistance;
    public bool isStopped;

    private readonly List<Vector2> corners = new();
    private int nextCorner;

    public Vector2 destination { get; private set; }
    public bool hasPath => nextCorner < corners.Count;
    /// <summary>Paths are found at once, so a path is never pending.</summary>
    public bool pathPending => false;
    public Vector2 velocity { get; private set; }
    public IReadOnlyList<Vector2> pathCorners => corners;

    /// <summary>Distance left along the path (0 with no path).</summary>
    public float remainingDistance
    {
        get
        {
            if (!hasPath) return 0f;
            float total = Vector2.Distance(transform.position2D, corners[nextCorner]);
            for (int i = nextCorner + 1; i < corners.Count; i++) total += Vector2.Distance(corners[i - 1], corners[i]);
            return total;
        }
    }

    /// <summary>Plans a path; false (and no path) when there is no walkable area or no way there.</summary>
    public bool SetDestination(Vector2 target)
    {
        destination = target;
        var area = NavArea.active;
        corners.Clear();
        nextCorner = 0;
        if (area == null)
        {
            corners.Add(target);
            return true;
        }
        if (!area.FindPath(transform.position2D, target, corners)) return false;
        destination = corners[^1];
        nextCorner = corners.Count > 1 ? 1 : 0;
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        nextCorner = 0;
        velocity = Vector2.Zero;
    }

    /// <summary>Puts the agent somewhere at once, dropping its path.</summary>
    public void Warp(Vector2 position)
    {
        transform.position2D = position;
        ResetPath();
    }

    protected override void Update()
    {
        if (!hasPath || isStopped) { velocity = Vector2.Zero; return; }
        float budget = speed * Time.deltaTime;
        var pos = transform.position2D;
        var start = pos;
        while (budget > 0 && hasPath)
        {
            if (nextCorner == corners.Count - 1 && remainingDistance <= stoppingDistance) break;
            var target = corners[nextCorner];
            float d = Vector2.Distance(pos, target);
            if (d <= budget)
            {
                pos = target;
                budget -= d;
                nextCorner++;
            }
            else
            {
                pos += (target - pos) / d * budget;
                budget = 0;
            }
        }
        transform.position2D = pos;
        velocity = Time.deltaTime > 0 ? (pos - start) / Time.deltaTime : Vector2.Zero;
        if (nextCorner >= corners.Count) ResetPath();
    }
}

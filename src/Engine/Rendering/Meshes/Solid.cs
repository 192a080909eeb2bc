namespace Engine.Rendering;

/// <summary>The bare surface of one shape: triangles over shared points, before it is placed, painted and shaded.</summary>
internal sealed class Solid
{
    private const float WeldsPerUnit = 1e5f;

    private readonly Dictionary<(long, long, long), int> welded = [];

    public List<Vector3> Points { get; } = [];

    public List<Vector2> UVs { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>A closed skin over outlines with equally many points, capped unless it runs in a ring.</summary>
    public static Solid Loft(IEnumerable<IEnumerable<Vector3>> outlines, bool ring = false)
    {
        var solid = new Solid();
        int[][] rows = [.. outlines.Select(outline => outline.Select(point => solid.Weld(point)).ToArray())];
        for (int row = 0; row < rows.Length - (ring ? 0 : 1); row++)
        {
            var (near, far) = (rows[row], rows[(row + 1) % rows.Length]);
            for (int i = 0; i < near.Length; i++)
                solid.AddQuad(near[i], far[i], far[(i + 1) % far.Length], near[(i + 1) % near.Length]);
        }

        if (!ring)
        {
            solid.AddCap(rows[0]);
            solid.AddCap([.. Enumerable.Reverse(rows[^1])]);
        }

        solid.TurnOutwards();
        return solid;
    }

    /// <summary>An open sheet. It faces whoever sees u run to the right and v run up.</summary>
    public static Solid Sheet(int columns, int rows, Func<float, float, Vector3> surface)
    {
        var solid = new Solid();
        for (int row = 0; row < rows; row++)
        {
            for (int x = 0; x < columns; x++)
                solid.AddQuad(Corner(x, row), Corner(x, row + 1), Corner(x + 1, row + 1), Corner(x + 1, row));
        }
        return solid;

        int Corner(float column, float row) =>
            solid.Weld(surface(column / columns, row / rows), new Vector2(column / columns, row / rows));
    }

    private int Weld(Vector3 point, Vector2 uv = default)
    {
        var cell = Vector3.Round(point * WeldsPerUnit);
        var key = ((long)cell.X, (long)cell.Y, (long)cell.Z);
        if (welded.TryAdd(key, Points.Count))
        {
            Points.Add(point);
            UVs.Add(uv);
        }
        return welded[key];
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private void AddTriangle(int a, int b, int c)
    {
        if (a != b && b != c && c != a)
            Triangles.Add((a, b, c));
    }

    /// <summary>Fills a flat outline, concave or not, by cutting off one ear after another.</summary>
    private void AddCap(int[] outline)
    {
        List<int> left = [.. outline.Where((point, i) => point != outline[(i + 1) % outline.Length])];
        var normal = Vector3.Zero;
        for (int i = 2; i < left.Count; i++)
            normal += Vector3.Cross(Points[left[i - 1]] - Points[left[0]], Points[left[i]] - Points[left[0]]);
        normal = Vector3.Normalize(normal);

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = CornerAt(ear);
            AddTriangle(a, b, c);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // The sine of the turn from a-b to a-c, so that "straight" means the same at every size.
        float Turn(int a, int b, int c) =>
            Vector3.Dot(
                Vector3.Cross((Points[b] - Points[a]).Normalized(), (Points[c] - Points[a]).Normalized()),
                normal
            );

        bool IsEar(int i)
        {
            const float Straight = 1e-4f;
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > Straight
                && left.TrueForAll(p =>
                    p == a
                    || p == b
                    || p == c
                    || Turn(a, b, p) < -Straight
                    || Turn(b, c, p) < -Straight
                    || Turn(c, a, p) < -Straight
                );
        }
    }

    /// <summary>A skin that encloses a negative volume is inside out, so callers may list points either way round.</summary>
    private void TurnOutwards()
    {
        if (Triangles.Sum(t => Vector3.Dot(Points[t.A], Vector3.Cross(Points[t.B], Points[t.C]))) >= 0)
            return;

        for (int i = 0; i < Triangles.Count; i++)
            Triangles[i] = (Triangles[i].A, Triangles[i].C, Triangles[i].B);
    }
}

/*
 * Builds rounded boxes, cylinders, torus arcs and capsules, each in a fresh MeshData that becomes
 * the returned mesh. The builders note the vertex count, append vertices row by row, then give
 * AddGrid that start with the row and column counts, which must match what was just appended. A
 * sphere is a capsule without a straight part and a torus is a 360-degree arc, so a change to
 * either private builder reaches both shapes.
 */
namespace Padlocks.Engine;

public static partial class MeshBuilder
{
    /// <summary>A box whose edges and corners are rounded with the given radius (clamped to half the smallest side).</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 4) => RoundedBox(size, radius, segments, "RoundedBox");

    /// <summary>An upright cylinder along y, with flat caps.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 24, bool caps = true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        var data = new MeshData();
        var half = height * 0.5f;
        var first = data.VertexCount;
        foreach (var y in (ReadOnlySpan<float>)[-half, half])
        {
            // Runs one past the last segment: the extra column repeats the first position with u =
            // 1, so the texture does not run backwards across the seam. 24 segments give 25
            // columns.
            for (var i = 0; i <= segments; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
                var normal = new Vector3(cos, 0f, sin);
                data.AddVertex(new Vector3(radius * cos, y, radius * sin), normal, new Vector2((float)i / segments, y > 0f ? 1f : 0f));
            }
        }

        data.AddGrid(first, 2, segments + 1);
        if (caps)
        {
            // The caps add their own rim vertices, since the side's normals point outwards and the
            // caps' point along y; sharing them would shade the sharp edge as if it were round.
            AddCap(data, radius, -half, segments);
            AddCap(data, radius, half, segments);
        }

        return data.ToMesh("Cylinder");
    }

    public static Mesh Torus(float majorRadius = 0.5f, float minorRadius = 0.15f, int majorSegments = 32, int minorSegments = 12) =>
        Arc(majorRadius, minorRadius, 360f, majorSegments, minorSegments, "Torus");

    /// <summary>
    /// Part of a torus in the x-y plane round the z axis, from +x (0 degrees) counter-clockwise
    /// through +y: 180 degrees makes a padlock's shackle standing over the origin. The ends are open.
    /// </summary>
    public static Mesh Arc(float majorRadius, float minorRadius, float degrees, int majorSegments = 24, int minorSegments = 12) =>
        Arc(majorRadius, minorRadius, degrees, majorSegments, minorSegments, "Arc");

    public static Mesh Sphere(float radius = 0.5f, int latitudeSegments = 12, int longitudeSegments = 24) =>
        Capsule(radius, 2f * radius, latitudeSegments, longitudeSegments, "Sphere");

    /// <summary>An upright capsule along y: its total height includes the two half-sphere ends.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int latitudeSegments = 12, int longitudeSegments = 24) =>
        Capsule(radius, height, latitudeSegments, longitudeSegments, "Capsule");

    /// <summary>
    /// Lays a flat grid over each face, then pulls every point onto the rounded surface: the
    /// nearest point of the inner box, plus radius along the direction from there. For size 2 and
    /// radius 0.5, the corner (1, 1, 1) has core (0.5, 0.5, 0.5) and ends at about 0.789 on each
    /// axis.
    /// </summary>
    private static Mesh RoundedBox(Vector3 size, float radius, int segments, string name)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 1);
        var half = Vector3.Abs(size) * 0.5f;
        // A larger radius would make inner negative and turn the clamp bounds below inside out;
        // size (1, 2, 3) with radius 0.8 gets 0.5.
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var data = new MeshData();

        foreach (var normal in FaceNormals)
        {
            var (u, v) = FaceAxes(normal);
            var alongU = EdgeStops(Vector3.Dot(Vector3.Abs(u), half), radius, segments);
            var alongV = EdgeStops(Vector3.Dot(Vector3.Abs(v), half), radius, segments);
            var depth = normal * Vector3.Dot(Vector3.Abs(normal), half);
            var first = data.VertexCount;
            for (var i = 0; i < alongU.Count; i++)
            {
                for (var j = 0; j < alongV.Count; j++)
                {
                    var onBox = depth + (u * alongU[i]) + (v * alongV[j]);
                    var core = Vector3.Clamp(onBox, -inner, inner);
                    // With radius 0 the point and its core coincide, and normalising their zero
                    // difference would give NaN, so the face normal is used.
                    var outward = radius > 0f ? Vector3.Normalize(onBox - core) : normal;
                    var uv = new Vector2((float)i / (alongU.Count - 1), (float)j / (alongV.Count - 1));
                    data.AddVertex(core + (outward * radius), outward, uv);
                }
            }

            data.AddGrid(first, alongU.Count, alongV.Count);
        }

        return data.ToMesh(name);
    }

    /// <summary>Where grid lines cross one side of a rounded box: dense round the two rounded edges, none across the flat middle.</summary>
    private static List<float> EdgeStops(float half, float radius, int segments)
    {
        // The stops rise from -half to -flat, then from flat to half. Half 1, radius 0.5 and 2
        // segments give -1, -0.854, -0.5, 0.5, 0.854, 1. Radius 0 leaves just the two ends, and
        // Math.Max keeps the division from being 0 / 0.
        var flat = half - radius;
        var stops = new List<float>();
        var steps = radius > 0f ? segments : 0;
        for (var i = 0; i <= steps; i++)
        {
            stops.Add(-flat - (radius * MathF.Cos(MathF.PI * 0.5f * i / Math.Max(steps, 1))));
        }

        // Counts down because the cosine grows as i falls, which keeps the stops increasing. When
        // the radius is half the side, flat is 0 and the first stop here equals the last one
        // above, so it is skipped.
        for (var i = steps; i >= 0; i--)
        {
            var stop = flat + (radius * MathF.Cos(MathF.PI * 0.5f * i / Math.Max(steps, 1)));
            if (stop - stops[^1] > 1e-6f)
            {
                stops.Add(stop);
            }
        }

        return stops;
    }

    private static void AddCap(MeshData data, float radius, float y, int segments)
    {
        var normal = y > 0f ? Vector3.UnitY : -Vector3.UnitY;
        var centre = data.AddVertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        var first = data.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            data.AddVertex(new Vector3(radius * cos, y, radius * sin), normal, new Vector2(0.5f + (0.5f * cos), 0.5f + (0.5f * sin)));
        }

        for (var i = 0; i < segments; i++)
        {
            // The winding is swapped so that the cross product of each triangle's edges points the
            // same way as the cap's normal: up for the top, down for the bottom.
            if (y > 0f)
            {
                data.AddTriangle(centre, first + i + 1, first + i);
            }
            else
            {
                data.AddTriangle(centre, first + i, first + i + 1);
            }
        }
    }

    private static Mesh Arc(float majorRadius, float minorRadius, float degrees, int majorSegments, int minorSegments, string name)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(majorSegments, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(minorSegments, 3);
        var sweep = MathEx.Deg2Rad * Math.Clamp(degrees, 0f, 360f);
        var data = new MeshData();
        var first = data.VertexCount;
        for (var i = 0; i <= majorSegments; i++)
        {
            var (sinA, cosA) = MathF.SinCos(sweep * i / majorSegments);
            var radial = new Vector3(cosA, sinA, 0f);
            for (var j = 0; j <= minorSegments; j++)
            {
                var (sinB, cosB) = MathF.SinCos(MathF.Tau * j / minorSegments);
                // Radial and z are perpendicular unit vectors, so this is already of unit length
                // and serves as the normal. By default j = 0 lies on the outer rim at 0.5 + 0.15 =
                // 0.65 from the axis, and j = 6 on the inner rim at 0.35.
                var outward = (radial * cosB) + (Vector3.UnitZ * sinB);
                var uv = new Vector2((float)i / majorSegments, (float)j / minorSegments);
                data.AddVertex((radial * majorRadius) + (outward * minorRadius), outward, uv);
            }
        }

        data.AddGrid(first, majorSegments + 1, minorSegments + 1);
        return data.ToMesh(name);
    }

    private static Mesh Capsule(float radius, float height, int latitudeSegments, int longitudeSegments, string name)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(latitudeSegments, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(longitudeSegments, 3);
        // Rounded up to an even number so that k = rings / 2 falls exactly on the equator; 5
        // becomes 6.
        var rings = latitudeSegments + (latitudeSegments % 2);
        // Half the length of the straight wall: height 2 and radius 0.5 give 0.5. A height below
        // twice the radius gives 0, so the result is a full sphere, taller than asked.
        var straight = MathF.Max(0f, (height * 0.5f) - radius);
        var data = new MeshData();
        var first = data.VertexCount;
        var rows = 0;
        for (var k = 0; k <= rings; k++)
        {
            var latitude = (MathF.PI * k / rings) - (MathF.PI * 0.5f);
            var equator = k == rings / 2;
            // The equator is written twice, at the bottom and then the top of the straight part,
            // and the grid between those two rows forms the wall. Rows below it are lowered by
            // straight and rows above it raised, so 12 rings give 14 rows.
            foreach (var lift in equator ? (ReadOnlySpan<float>)[-straight, straight] : [latitude < 0f ? -straight : straight])
            {
                var (sinLat, cosLat) = MathF.SinCos(latitude);
                for (var i = 0; i <= longitudeSegments; i++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / longitudeSegments);
                    var outward = new Vector3(cosLat * cos, sinLat, cosLat * sin);
                    var uv = new Vector2((float)i / longitudeSegments, (float)k / rings);
                    data.AddVertex((outward * radius) + new Vector3(0f, lift, 0f), outward, uv);
                }

                rows++;
            }
        }

        data.AddGrid(first, rows, longitudeSegments + 1);
        return data.ToMesh(name);
    }
}

/*
 * Gives the drawing tests two measures of the lines drawn: the box around them, which needs at
 * least one line, and whether a segment is present in either direction.
 */
namespace Quendel.Tests.Debug;

public abstract class DebugDrawingTest : EngineTest
{
    protected static Bounds BoundsOf(IEnumerable<DebugLine> lines) =>
        lines
            .Select(line => new Bounds(line.From, line.From).Including(line.To))
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));

    protected static bool IsDrawn(Vector3 a, Vector3 b) =>
        DebugLines.All.Any(line =>
            (Near.Is(a, line.From) && Near.Is(b, line.To)) || (Near.Is(b, line.From) && Near.Is(a, line.To))
        );
}

using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>
/// A list that grows in pieces small enough to stay out of the collector's large objects. A list of a large mesh's
/// vertices that doubled as it grew would leave each array it outgrew among the large objects, which the collector does
/// not move: the gaps between the meshes that stay would be kept for the rest of the run.
/// </summary>
internal sealed class PieceList<T>
{
    private const int PieceBytes = 64 << 10;

    private static readonly int PieceLength = PieceBytes / Unsafe.SizeOf<T>();

    private readonly List<T[]> pieces = [];

    public int Count { get; private set; }

    public void Add(T item)
    {
        int at = Count % PieceLength;
        if (at == 0)
            pieces.Add(new T[PieceLength]);
        pieces[^1][at] = item;
        Count++;
    }

    public T[] ToArray()
    {
        var all = new T[Count];
        for (int piece = 0; piece < pieces.Count; piece++)
        {
            int start = piece * PieceLength;
            pieces[piece].AsSpan(0, Math.Min(PieceLength, Count - start)).CopyTo(all.AsSpan(start));
        }
        return all;
    }
}

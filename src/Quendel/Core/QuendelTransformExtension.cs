/// <summary>Empties a node. The children are destroyed at the end of the frame, and keep their positions until then.</summary>
public static class QuendelTransformExtension
{
    public static void ClearChild(this Transform transform) => transform.ClearChild(0);

    public static void ClearChild(this Transform transform, int StartIdx) =>
        transform.ClearChild(StartIdx, transform.ChildCount);

    /// <summary>Destroys the children from <paramref name="StartIdx"/> up to, but not including, <paramref name="EndIdx"/>.</summary>
    public static void ClearChild(this Transform transform, int StartIdx, int EndIdx)
    {
        if (StartIdx >= transform.ChildCount)
            return;

        for (int i = StartIdx; i < EndIdx; i++)
            transform.GetChild(i).Destroy();
    }
}

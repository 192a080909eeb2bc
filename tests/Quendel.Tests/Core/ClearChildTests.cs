/*
 * Clears a range of three children, adds a fourth in the same frame, and steps to see who is left.
 */
namespace Quendel.Tests.Core;

public sealed class ClearChildTests : EngineTest
{
    [Theory]
    [InlineData(0, null, "new")]
    [InlineData(1, null, "a new")]
    [InlineData(1, 2, "a c new")]
    [InlineData(3, 5, "a b c new")]
    public void ChildrenGoAtTheEndOfTheFrame(int start, int? end, string left)
    {
        var list = Scene.Add(new SceneObject("List") { Children = [new("a"), new("b"), new("c")] });

        if (end is null)
            list.ClearChild(start);
        else
            list.ClearChild(start, end.Value);
        // The range covers just the children present at the call: clearing from 0, or from 3 to 5,
        // spares this one. The end is exclusive, so 1 to 2 takes only b.
        list.Add(new SceneObject("new"));

        Assert.Equal(4, list.ChildCount);
        Step();
        Assert.Equal(left, string.Join(' ', list.Children.Select(child => child.Name)));
    }
}

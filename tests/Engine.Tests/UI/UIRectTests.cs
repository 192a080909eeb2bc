/*
 * Checks where rectangles land on the screen: from the edges that their places name, under a
 * turned and scaled parent, and on a canvas seen by a camera. Each test shows a rectangle on the
 * base class's canvas and compares its screen area or projected position with figures worked out
 * by hand.
 */
namespace Engine.Tests.UI;

public sealed class UIRectTests : UITest
{
    [Fact]
    public void PlacesAreMeasuredFromTheEdgesTheyName()
    {
        // The parent spans (100, 200) to (500, 800). TopRight then gives x = 500 - 10 - 40 = 450
        // and y = 800 - 20 - 60 = 720. Changing a pivot moves no area.
        var parent = Show(Place.BottomLeft(100, 200, 400, 600).WithPivot(0, 1));
        (Place, Rect)[] cases =
        [
            (Place.Inset(1, 2, 3, 4), new(101, 202, 396, 594)),
            (Place.Center(10, 20, 40, 60), new(290, 490, 40, 60)),
            (Place.TopRight(10, 20, 40, 60), new(450, 720, 40, 60)),
            (Place.TopLeft(10, 20, 40, 60).WithPivot(1, 0), new(110, 720, 40, 60)),
            (Place.BottomStrip(20, 60, margin: 10).WithPivot(0, 0), new(110, 220, 380, 60)),
        ];

        foreach (var (place, expected) in cases)
            AssertNear(expected, parent.Add(new UIRect("Child") { Place = place }).ScreenArea);
    }

    [Fact]
    public void AWorldPositionHoldsUnderATurnedParentAndThenFollowsTheAnchor()
    {
        var parent = Show(Place.Sized(400, 400));
        (parent.LocalRotation, parent.LocalScale) = (Rotations.Euler(0, 0, 90), new Vector3(2));
        var icon = Show(Place.TopRight(0, 0, 10, 10));

        icon.Position = new Vector3(300, 700, 0);
        icon.SetParent(parent);
        AssertNear(new Rect(290, 690, 20, 20), icon.ScreenArea);

        // The anchor moves by half of the 100, doubled by the scale, along the parent's x axis,
        // which the turn points upwards: 690 becomes 790.
        parent.SizeDelta += new Vector2(100, 0);
        AssertNear(new Rect(290, 790, 20, 20), icon.ScreenArea);
    }

    [Fact]
    public void OnACameraSpaceCanvasWorldPositionsLieOnTheCamerasRays()
    {
        var camera = new Camera();
        var eye = Scene.Add(new SceneObject("Eye") { Components = [camera] });
        Canvas.Camera = camera;
        var slot = Show(Place.BottomLeft(150, 250, 100, 100), new Button());

        (eye.Position, eye.Rotation) = (new Vector3(3, 40, -5), Rotations.Euler(20, 70, 0));
        Send(InputKind.PointerMove, new Vector2(200, 300));

        // (200, 300) is the middle of the slot, and 10 its depth before the camera.
        Assert.True(Vector3.Distance(new Vector3(200, 300, 10), camera.WorldToScreen(slot.Position)) < 0.1f);
        Assert.Equal([slot], Raycaster.PointerHits);
    }
}

namespace Plumora.Tools.Shots;

/// <summary>A plain page in place of the game's picture: the world's x-y plane, 9 by 16 units about the origin.</summary>
internal sealed class DebugSheet : Component
{
    /// <summary>Stands text up to face the camera.</summary>
    public static readonly Quaternion Upright = Rotations.Euler(-90, 0, 0);

    private const int OwnLayer = -1;
    private const float HalfHeight = 8;
    private const float FieldOfView = 10;

    private static readonly Color Paper = Color.Hex(0x2B1B5A);

    private readonly Action draw;

    private DebugSheet(Action draw) => this.draw = draw;

    /// <summary>Shows the models, and runs <paramref name="draw"/> in every frame.</summary>
    public static void Show(Action draw, params SceneObject[] models)
    {
        foreach (var view in Running<View>.All.ToArray())
            view.Enabled = false;

        var camera = new Camera
        {
            Layer = OwnLayer,
            Depth = 1,
            FieldOfView = FieldOfView,
        };
        Scene.Add(
            new SceneObject("Debug sheet")
            {
                Layer = OwnLayer,
                Components = [new DebugSheet(draw)],
                Children =
                [
                    new UIRect("Paper").With(new Canvas(), new Image { Color = Paper }),
                    new SceneObject("Camera") { LocalPosition = new(0, 0, -HalfHeight / camera.HalfHeight) }.With(
                        camera
                    ),
                    .. models,
                ],
            }
        );
    }

    public static void Caption(string text, float x, float y) => QNDebug.DrawText(text, new(x, y, 0), Upright, 0.2f);

    /// <summary>Draws in the accent colour, which sets a subject off from its caption.</summary>
    public static void Accented(Action draw)
    {
        QNDebug.Color = Color.Hex(0xFFC531);
        draw();
        QNDebug.Color = Color.White;
    }

    protected override void OnLateUpdate() => draw();
}

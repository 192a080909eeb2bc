/*
 * Builds the lobby as two trees under one root: the menu, a canvas with the backdrop, logo, level
 * and buttons, and the stage, a small scene with its own camera for the skin. The caller passes in
 * the side bar, which becomes part of the menu and is hidden with it. The play button only gets
 * its looks here; its click is bound by the shell.
 */
using Plumora.Content.World.Skins;

namespace Plumora.Content.Screens.Shell;

/// <summary>The first screen: the logo, the skin on its pedestal and the way into the next level.</summary>
public sealed class LobbyScreen
{
    private const float CameraDistance = 11.7f;

    private static readonly Vector3 CameraFocus = new(0, 0.38f, 0);
    private static readonly Quaternion CameraTilt = Rotations.Euler(20, 0, 0);

    public LobbyScreen(SideBar sideBar)
    {
        // Starts switched off, unlike the stage. The two are separate objects, so whoever shows or
        // hides the lobby has to deal with both.
        Menu = new CanvasRect("Menu", Depths.Pages)
        {
            Active = false,
            Children =
            [
                new CanvasRect("Sky", Depths.LobbyBackdrop)
                {
                    // The sky has a canvas of its own inside the menu, which gives it a depth
                    // apart from that of the pages while it still goes on and off with the menu.
                    Children = [new Backdrop(Skies.Dawn) { Children = [new SunRays(y: 40), new Clouds()] }],
                },
                new Logo { Place = Place.TopStrip(300, Logo.Height) },
                new Text(Lettering.Heading)
                {
                    Name = "Level",
                    Place = Place.BottomStrip(486, 80),
                    Components = [new LevelCounter(), Motion.PopIn(delay: 0.1f)],
                },
                Play,
                sideBar,
            ],
        };
        Stage = new SceneObject("Stage")
        {
            Layer = Layers.Preview,
            Children =
            [
                new SceneObject("Camera")
                {
                    // Steps back from the focus along the camera's own line of sight, so the focus
                    // stays in the middle of the picture whatever the tilt or distance.
                    LocalPosition = CameraFocus - Vectors.Forward.Rotated(CameraTilt) * CameraDistance,
                    LocalRotation = CameraTilt,
                    Components =
                    [
                        new Camera
                        {
                            Depth = Depths.PreviewCamera,
                            Layer = Layers.Preview,
                            FieldOfView = 24,
                        },
                    ],
                },
                new SceneObject("Entrance")
                {
                    Components = [Tweens.Scale(0.7f, 1, 0.35f, Ease.BackOut)],
                    Children = [Preview.Object],
                },
            ],
        };
        Root = new SceneObject("Lobby") { Children = [Menu, Stage] };
    }

    public SceneObject Root { get; }

    public CanvasRect Menu { get; }

    /// <summary>The preview and its camera.</summary>
    public SceneObject Stage { get; }

    /// <summary>
    /// Built by its initialiser, so it exists when the constructor hangs it under the entrance,
    /// whose tween scales it from 0.7 up to full size.
    /// </summary>
    public SkinPreview Preview { get; } = SkinPreviewRig.Build();

    public SlabButton Play { get; } =
        new(Palette.Green, ButtonSize.Hero)
        {
            Key = "Lobby_Play",
            Name = "Play",
            Breathes = true,
            Place = Place.Bottom(0, 284, ButtonSize.Hero.Width, ButtonSize.Hero.Height),
            Components = [Motion.PopIn(delay: 0.15f)],
        };
}

/*
 * Builds the object tree for play once, in the constructor, and wires the controllers to it. The
 * helpers come first, because the tree takes their roots; the As(out ...) calls then hand back
 * pieces made inside the tree, which Stack and StackManager receive by reference. StackManager
 * hangs on the root, while the tower, ball and camera that it is given sit in the gameplay branch,
 * which starts inactive.
 */
using Plumora.Content.Catalog;
using Plumora.Content.Sounds;
using Plumora.Content.World;
using Plumora.Content.World.Tower;

namespace Plumora.Content.Screens.Play;

/// <summary>All of play: the tower and the ball in their scenery, the display over them, and the flow that runs them.</summary>
public sealed class PlayScene
{
    public PlayScene(GameCatalog catalog, Header header)
    {
        var ball = BallRig.Build(catalog.Skins.References);
        var backdrop = new TowerBackdrop();
        var hud = new HudScreen(catalog.Levels.BoostSettings);
        var rows = new CollectibleRows(catalog.Levels.LetterSettings);
        // Elements are built from top to bottom, so the camera target has to stand before the rig
        // that follows it; moved below the camera, it would not compile. The branch and the music
        // inside it both start inactive, and the manager gets a reference to each.
        var gameplay = new SceneObject("Gameplay")
        {
            Active = false,
            Layer = Layers.Gameplay,
            Children =
            [
                backdrop.Root,
                new SceneObject("Camera target").As(out var target),
                new SceneObject("Camera").With(
                    new Camera
                    {
                        Depth = Depths.GameplayCamera,
                        Layer = Layers.Gameplay,
                        Lighting = Lights.Tower,
                    }.As(out var camera),
                    new FollowRig { Target = target }.As(out var rig)
                ),
                new SceneObject("Tower") { Children = [new Pillar().As(out var pillar)] }.As(out var tower),
                new SceneObject("Finish line").As(out var finishLine),
                ball.Object,
                rows.Root,
                new CanvasRect("Stage confetti", Depths.Hud)
                {
                    Children = [new Confetti { Place = Place.Top(0, 1200, 0, 0) }.As(out var confetti)],
                },
                new SceneObject("Play music")
                {
                    Active = false,
                    Components = [new AudioSource { Clip = SoundBank.PlayMusic, Loop = true }, new Music()],
                }.As(out var music),
            ],
        };
        var stack = new Stack
        {
            Pillar = pillar,
            FinishLine = finishLine,
            Cam = camera,
            VCam = rig,
        };
        // Attach puts the stack on the tower object and returns it for the manager, so its pillar,
        // finish line and cameras are set before this point. The header belongs to the caller: it
        // is passed on, not added to this tree.
        var manager = new StackManager
        {
            Levels = catalog.Levels.Campaign,
            Stack = tower.Attach(stack),
            Ball = ball,
            Gameplay = gameplay,
            Header = header,
            CameraFollowTarget = target,
            ParallaxBackground = backdrop.Parallax,
            PillarMaterial = pillar.Material,
            InGameMusic = music,
            WinParticles = [confetti.Particles],
        };
        // The pool, the manager and the collectible components sit here and not under Gameplay, so
        // that switching that branch off does not switch them off with it.
        Root = new SceneObject("Play")
        {
            Children = [gameplay, hud.Root],
            Components = [new StackPool(), manager, rows.Keys, rows.Letters],
        };
    }

    public SceneObject Root { get; }
}

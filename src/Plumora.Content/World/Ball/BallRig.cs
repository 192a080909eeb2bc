/*
 * Assembles the ball's object tree in code and wires its components together. Build makes both
 * visuals and both boosts first, because the ball, the skin controller and the footing are then
 * handed references to them. Visuals and boosts hang under separate nodes, which lets BallFooting
 * move each group without moving the ball's root. Each helper returns a component already attached
 * to its node, so Build can reach that node through Object.
 */
using Plumora.Content.Sounds;
using Plumora.Content.World.Skins;
using Plumora.Items;

namespace Plumora.Content.World;

/// <summary>The player's ball, with both visuals and both kinds of boost.</summary>
public static class BallRig
{
    private const float FallSpeed = 10;
    private const float DistanceFromAxis = 1.2f;
    private const float IgniteVolume = 0.8f;

    /// <summary>The ball, resting on a tower whose top is at height 0.</summary>
    public static Ball Build(SkinReferences skins)
    {
        // The tower's axis is at x and z 0, so the ball sits 1.2 from it on the negative z side,
        // which is the front.
        var root = new SceneObject("Ball") { LocalPosition = new Vector3(0, Ball.RestHeight, -DistanceFromAxis) };
        var (shape, character) = (ShapeVisual(), CharacterVisual());
        var (basic, circular) = (BasicBoost(), CircularBoost());
        var visuals = root.Add(new SceneObject("Visuals") { Children = [shape.Object, character.Object] });
        var boosts = root.Add(new SceneObject("Boosts") { Children = [basic.Object, circular.Object] });
        // Starts with the character and the basic boost; the controller below holds both of each
        // kind, so these two are only the initial choice.
        var ball = new Ball
        {
            FallSpeed = FallSpeed,
            ColliderRadius = Skeleton.Radius,
            BallPoint = root.Add(new SceneObject("Point")),
            Visual = character,
            Boost = basic,
        };
        var controller = new BallSkinController
        {
            ShapeVisual = shape,
            CharacterVisual = character,
            BasicBoost = basic,
            CircularBoost = circular,
            SkinReference = skins,
        };
        root.With(ball, controller, new BallFooting(ball, visuals, boosts));
        return ball;
    }

    private static BasicShapeVisual ShapeVisual()
    {
        var puppet = new Puppet("Shape");
        // The animator is attached while this initialiser runs, before the visual itself is. That
        // works because its landing event looks the visual up only when it fires.
        return puppet.Root.Attach(
            new BasicShapeVisual
            {
                Anim = BallAnimator.AttachTo(puppet, spins: true),
                BoostPivot = puppet.Middle,
                FlyModeJetpack = puppet.Skeleton.Body.Add(Jetpack.Build()),
                DeathFX = BallEffects.Death,
                SkinParent = puppet.AddShapeHolder(),
            }
        );
    }

    private static CharacterVisual CharacterVisual()
    {
        var puppet = new Puppet("Character");
        // The three meshes come from the puppet, and the visual needs them separately to dress
        // body, face and hands.
        var (body, face, hands) = puppet.AddCharacter();
        return puppet.Root.Attach(
            new CharacterVisual
            {
                Anim = BallAnimator.AttachTo(puppet, spins: false),
                BoostPivot = puppet.Middle,
                FlyModeJetpack = puppet.Skeleton.Body.Add(Jetpack.Build()),
                DeathFX = BallEffects.Death,
                BodyMesh = body,
                FaceMesh = face,
                HandMesh = hands,
                DefaultFaces = Faces.Resting,
                DrillingFace = Faces.Drilling,
                BoostingFace = Faces.Boosting,
            }
        );
    }

    private static BasicBoost BasicBoost()
    {
        var node = new SceneObject("Basic boost");
        // The flash gets its own node beside the particle parent, so replacing the particles
        // leaves it alone.
        var flash = Motes.Emitter("Flash", BallEffects.Ignition);
        node.Add(flash.Object);
        return node.Attach(
            new BasicBoost
            {
                BoostIgniteSound = node.Attach(IgniteSound()),
                BoostLoopSound = node.Attach(LoopSound()),
                ParticleParent = node.Add(new SceneObject("Particles")),
                BoosterParticle = flash,
            }
        );
    }

    private static CircularBoost CircularBoost()
    {
        var node = new SceneObject("Circular boost");
        // Differs from the basic boost in having no flash, and in a particle parent that already
        // holds a child node.
        return node.Attach(
            new CircularBoost
            {
                BoostIgniteSound = node.Attach(IgniteSound()),
                BoostLoopSound = node.Attach(LoopSound()),
                ParticleParent = node.Add(new SceneObject("Orbit") { Children = [new SceneObject("Particles")] }),
            }
        );
    }

    /// <summary>
    /// Makes a new source per call, since each boost attaches its own to its own node.
    /// </summary>
    private static AudioSource IgniteSound() => new() { Clip = SoundBank.BoostIgnite, Volume = IgniteVolume };

    /// <summary>
    /// Begins at volume 0, so the loop stays silent until something raises the volume.
    /// </summary>
    private static AudioSource LoopSound() =>
        new()
        {
            Clip = SoundBank.BoostLoop,
            Loop = true,
            Volume = 0,
        };
}

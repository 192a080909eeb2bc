/*
 * Shows a reward's container on a podium and animates it. The constructor builds the scene tree
 * and an Animator with three clips: Sway loops until "Open", Open plays once, and Shine then loops
 * with the lid off. All three go through Pose, which sets the body, the lid and the rays together,
 * so that no clip leaves a part as another had it. The clips' functions receive their time as a
 * share from 0 to 1. The caller supplies the meshes, the hinge and the function that moves the
 * lid.
 */
namespace Plumora.Content.World.Rewards;

/// <summary>A container on a podium. It sways until the trigger "Open"; then it rattles, leaps and bursts open.</summary>
internal sealed class RewardItem : SceneObject
{
    // Shares of the opening: the rattle ends in a crouch, and the lid is off by the time that the reward flies.
    private const float Burst = 0.66f;
    private const float IdleSeconds = 1.6f;
    private const float ShineSeconds = 14;

    /// <summary>
    /// Height of the body over the opening. Its lowest point, at 0.62, is where Leap leaves the
    /// ground, and the stretch of 1.2 comes just before the top of the leap, so the keys of both
    /// curves have to move together.
    /// </summary>
    private static readonly Curve Squash = new(
        (0, 1),
        (0.45f, 1.04f),
        (0.62f, 0.74f),
        (0.74f, 1.2f),
        (0.9f, 0.92f),
        (1, 1)
    );
    private static readonly Curve Leap = new((0.62f, 0), (0.77f, 0.22f), (0.9f, 0));

    private static readonly Material Lacquer = new()
    {
        Gloss = 0.6f,
        OutlineWidth = 0.018f,
        OutlineColor = Palette.Ink,
    };

    private static readonly Material Light = new()
    {
        Texture = Effects.Sunburst,
        Color = Palette.Butter,
        Blending = Blending.Alpha,
        Unlit = true,
    };

    private static readonly Mesh Rays = MeshBuilder.Build(m =>
        m.Patch(1, 1, (u, v) => new Vector3(u - 0.5f, v - 0.5f, 0) * 2.4f)
    );

    private static readonly Mesh Podium = MeshBuilder.Build(m =>
    {
        m.At(0, -0.19f, 0).Paint(Palette.Grape, Palette.Plum).Cylinder(0.74f, 0.13f, 40, bevel: 0.03f);
        m.At(0, -0.09f, 0).Paint(Palette.Cream).Cylinder(0.71f, 0.07f, 40, bevel: 0.03f);
    });

    private static readonly ParticleEffect Sparks = new()
    {
        Sprite = Icons.Star,
        Burst = 16,
        Spread = (0, 75),
        Speed = (1.6f, 3.2f),
        Drag = 2.5f,
        Gravity = new Vector3(0, -2, 0),
        Lifetime = (0.6f, 1),
        Size = (0.06f, 0.13f),
        Spin = (-300, 300),
    };

    private readonly SceneObject body;
    private readonly SceneObject lid;
    private readonly SceneObject shine;
    private readonly Action<SceneObject, float> moveLid;

    /// <param name="size">In the world, of a model that is one unit wide.</param>
    /// <param name="hinge">Where the lid's origin is on the closed container.</param>
    /// <param name="moveLid">Poses the lid about the hinge, from 0 for closed to 1 for open.</param>
    public RewardItem(float size, Mesh container, Mesh cover, Vector3 hinge, Action<SceneObject, float> moveLid)
        : base(nameof(RewardItem))
    {
        this.moveLid = moveLid;
        lid = Part("Lid", cover, Lacquer);
        body = Part("Body", container, Lacquer);
        // The lid hangs below the body, so it follows each hop and squash. The hinge has an object
        // of its own so that moveLid can set the lid's position from zero.
        body.Add(new SceneObject("Hinge") { LocalPosition = hinge, Children = [lid] });
        shine = Part("Shine", Rays, Light);
        // Behind the container, as the front is -z, and outside the tilted group.
        shine.LocalPosition = new Vector3(0, 0.55f, 1.1f);
        var sparks = new ParticleSystem(Sparks);

        // Size and offset are on the "Model" below, so that scaling Stand does not overwrite them.
        Stand = Add(new SceneObject(nameof(Stand)));
        Stand.Add(
            new SceneObject("Model")
            {
                LocalScale = new Vector3(size),
                LocalPosition = Vectors.Up * -0.3f * size,
                Children =
                [
                    shine,
                    new SceneObject("Sparks") { LocalPosition = new Vector3(0, 0.6f, -0.6f), Components = [sparks] },
                    new SceneObject("Tilt")
                    {
                        LocalRotation = Rotations.Euler(-20, 0, 0),
                        Children = [Part(nameof(Podium), Podium, Lacquer), body],
                    },
                ],
            }
        );

        var idle = new AnimationClip(IdleSeconds, Sway) { Loop = true, CycleOffset = "Offset" };
        // Sparks and sound are tied to the same share at which Open starts to move the lid.
        var opening = new AnimationClip(RewardMenu.OpeningTime, Open)
        {
            Events = [new(Burst, sparks.Play), new(Burst, () => SoundManager.Play("Pop"))],
        };
        var open = new AnimationClip(ShineSeconds, Shine) { Loop = true };
        // No transition leads back to idle, so an item opens once.
        Attach(
            new Animator(idle)
            {
                Rig = [body, lid, shine],
                Transitions =
                [
                    new(idle, opening) { Trigger = "Open", Blend = 0.15f },
                    new(opening, open) { AtEnd = true },
                ],
            }
        );
    }

    /// <summary>Holds all that shows. Its scale is free for the pointer's effects.</summary>
    public SceneObject Stand { get; }

    private static SceneObject Part(string name, Mesh mesh, Material material) =>
        new(name) { Components = [new MeshRenderer(mesh, material)] };

    /// <summary>
    /// The height uses the sine without its sign and the roll with it, so a cycle has two hops, one
    /// leaning each way: at t = 0.25 the roll is 3, at 0.75 it is -3. Both ends give the same pose,
    /// so the loop has no jump.
    /// </summary>
    private void Sway(float t)
    {
        float hop = MathF.Abs(MathF.Sin(t * MathF.Tau));
        Pose(height: 0.06f * hop, stretch: 0.97f + 0.06f * hop, roll: 3 * MathF.Sin(t * MathF.Tau), opened: 0);
    }

    private void Open(float t)
    {
        // Six whole swings, which grow from 3 to nearly 11 degrees. As the number is whole, the
        // sine is back at zero at Burst, and the switch to 0 does not show.
        float rattle = t < Burst ? MathF.Sin(t / Burst * 6 * MathF.Tau) * (3 + 12 * t) : 0;
        // The lid's share is clamped to 0 until Burst and then runs to 1 in the time that is left;
        // at t = 0.83 it is half way before easing.
        Pose(Leap.Evaluate(t), Squash.Evaluate(t), rattle, Ease.BackOut(((t - Burst) / (1 - Burst)).Clamp01()));
    }

    private void Shine(float t)
    {
        // Holds the last pose of the opening, so the change of clip does not show; just the rays
        // turn, once round in each loop.
        Open(1);
        shine.LocalRotation = Rotations.Euler(0, 0, -360 * t);
    }

    private void Pose(float height, float stretch, float roll, float opened)
    {
        const float Yaw = 20;
        // Keeps the volume: at a stretch of 0.74 the girth is 1.16, and 1.16² · 0.74 is about 1.
        // The stretch must stay above zero.
        float girth = 1 / MathF.Sqrt(stretch);
        body.LocalPosition = Vectors.Up * height;
        body.LocalScale = new Vector3(girth, stretch, girth);
        body.LocalRotation = Rotations.Euler(0, Yaw, roll);
        moveLid(lid, opened);
        // The rays have no size while the lid is closed, which hides them.
        shine.LocalScale = new Vector3(opened);
    }
}

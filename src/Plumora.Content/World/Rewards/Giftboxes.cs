/*
 * Models gift boxes in six pairs of colours and wraps each in a RewardItem. OneOfEach builds an
 * open box and a lid for each entry of Wrappings and gives LiftLid as the way to pose the lid. The
 * meshes are built about the middle of the box, and the shared sizes make the lid overlap the
 * walls when closed.
 */
namespace Plumora.Content.World.Rewards;

/// <summary>Presents in dotted paper, whose lids fly up with their bows.</summary>
internal static class Giftboxes
{
    private const float Size = 0.375f;
    private const float Side = 0.84f;
    private const float Height = 0.72f;
    private const float LidSide = Side + 0.12f;
    private const float LidHeight = 0.2f;
    private const float RibbonWidth = 0.2f;
    private const float Wall = 0.05f;

    private static readonly (Color Paper, Color Ribbon)[] Wrappings =
    [
        (Palette.Coral, Palette.Sun),
        (Palette.Sky, Palette.Cream),
        (Palette.Sun, Palette.Coral),
        (Palette.Green, Palette.Butter),
        (Palette.Cream, Palette.Coral),
        (Palette.Orange, Palette.Sky),
    ];

    /// <summary>
    /// Select is lazy: items and meshes are built as the result is walked, and anew on each walk,
    /// so a caller that needs the same items twice has to keep them. The hinge is at 0.72 - 0.1 =
    /// 0.62, so the closed lid reaches 0.1 down over the walls.
    /// </summary>
    public static IEnumerable<RewardItem> OneOfEach() =>
        Wrappings.Select(wrapping => new RewardItem(
            Size,
            MeshBuilder.Build(m => Box(m, wrapping.Paper, wrapping.Ribbon)),
            MeshBuilder.Build(m => Lid(m, wrapping.Paper, wrapping.Ribbon)),
            hinge: Vectors.Up * (Height - LidHeight / 2),
            LiftLid
        ));

    /// <summary>
    /// Position and turn are relative to the hinge, so 0 leaves the lid closed.
    /// </summary>
    private static void LiftLid(SceneObject lid, float opened)
    {
        lid.LocalPosition = new Vector3(0.05f, 0.42f, 0.2f) * opened;
        lid.LocalRotation = Rotations.Euler(new Vector3(24, 0, -16) * opened);
    }

    private static void Box(MeshBuilder m, Color paper, Color ribbon)
    {
        // The filling ends 0.14 below the rim, so the opened box looks hollow.
        m.Paint(paper, Palette.Butter).Box(Side - Wall, Height - 0.14f, Side - Wall);
        foreach (var side in m.Around(4))
        {
            // The middle of the wall is at 0.395, which puts its outer face at 0.42, half of Side.
            var wall = side.At(0, 0, (Side - Wall) / 2);
            wall.Paint(paper, paper.Lighter(0.1f)).RoundedBox(Side, Height, Wall, 0.02f, 1);
            wall.Paint(ribbon.Darker(0.1f), ribbon).Box(RibbonWidth, Height + 0.005f, Wall + 0.03f);
            foreach (var half in wall.Paint(Color.Lerp(paper, ribbon, 0.6f)).BothSides())
            {
                // The discs are turned to face outwards and stand 0.004 proud of the paper. They
                // start at x = 0.155, clear of the ribbon's edge at 0.1.
                foreach (var dot in Outlines.Of((0.2f, 0.14f), (0.32f, 0.31f), (0.2f, 0.48f)))
                    half.At(dot.X, dot.Y, Wall / 2).Turn(x: 90).Cylinder(0.045f, 0.004f, 12);
            }
        }
    }

    private static void Lid(MeshBuilder m, Color paper, Color ribbon)
    {
        m.Paint(paper, paper.Lighter(0.2f)).RoundedBox(LidSide, LidHeight, LidSide, 0.04f);
        var silk = m.Paint(ribbon, ribbon.Lighter(0.2f));
        // Two quarter turns make the cross; the other two would lay the same bands on top of
        // these.
        foreach (var way in silk.Around(4)[..2])
            way.At(0, -0.01f, 0).RoundedBox(RibbonWidth, LidHeight + 0.025f, LidSide + 0.03f, 0.03f, 2);

        var knot = silk.At(0, LidHeight + 0.06f, 0);
        knot.Sphere(0.1f, 16);
        foreach (var side in knot.BothSides())
            side.Turn(z: 28).At(0.22f, 0, 0).Scale(1.35f, 0.85f, 2).Turn(x: 90).Torus(0.13f, 0.045f, 20, 8);
    }
}

/*
 * Tests dressing a character in the look of another model, and clearing missing renderers out of a
 * LOD group. Models are built by a helper as an animator object with a rig of named bones and one
 * body object per renderer. The character has scale 1 and the skin scale 2, so a scale tells whose
 * posture a bone has. Where objects are removed, a step has to pass before the result is read.
 */
using Quendel.Extras;

namespace Quendel.Tests.Debug;

public sealed class MeshHelperTests : EngineTest
{
    [Fact]
    public void TheCharacterTakesTheLookAndPostureOntoItsOwnBones()
    {
        var character = Model("Plum", 1, ["Hips", "Head"]);
        var skin = Model("Fox", 2, ["Head", "Tail", null, "Hips"]);
        var (worn, look) = (Renderers(character)[0], Renderers(skin)[0]);
        // Taken before the swap, so that the checks prove these very objects are still in use and
        // only their order has changed.
        var (hips, head) = (worn.Bones[0], worn.Bones[1]);

        MeshHelper.ChangeModel(skin, character);

        // The list follows the skin's order, with bones matched by name. Tail has no counterpart
        // on the character and becomes null, as does the skin's own null.
        Assert.Equal([head, null, null, hips], worn.Bones);
        // The root stays the character's hips, although the skin's root is its head.
        Assert.Equal((look.Mesh, look.Material, hips), (worn.Mesh, worn.Material, worn.RootBone));
        Assert.Equal(new Vector3(2), head?.LocalScale);
        // The armature takes the skin's name too.
        Assert.Equal(("Fox", "Fox rig"), (character.Get<Animator>().Avatar?.Name, hips?.Parent?.Name));
    }

    [Fact]
    public void WithEverySyncOffOnlyMeshesAndTheArmaturesPoseChange()
    {
        var character = Model("Plum", 1, ["Hips"], ["Hips"]);
        var (worn, material) = (Renderers(character)[0], Renderers(character)[0].Material);

        MeshHelper.ChangeModel(Model("Fox", 2, ["Hips"]), character, false, false, false, removeUnusedSubmeshes: false);
        Step();

        // The skin has one renderer and the character two; the surplus one stays because its
        // removal is switched off.
        Assert.Equal(2, Renderers(character).Count);
        Assert.Same(material, worn.Material);
        // The bone keeps its scale of 1, while the armature above it takes the skin's 2 even with
        // the syncs off.
        Assert.Equal((Vector3.One, new Vector3(2)), (worn.RootBone?.LocalScale, worn.RootBone?.Parent?.LocalScale));
        Assert.Equal("Plum", character.Get<Animator>().Avatar?.Name);
    }

    /// <summary>
    /// The character starts with two renderers, so 1 makes it lose one and 4 makes it gain two.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheCharacterEndsWithOneRendererForEachOfTheSkins(int count)
    {
        var character = Model("Plum", 1, ["Hips", "Head"], ["Hips", "Head"]);
        var skin = Model("Fox", 2, [.. Enumerable.Range(0, count).Select(i => new[] { i < 2 ? "Hips" : "Head" })]);

        MeshHelper.ChangeModel(skin, character);
        Step();

        Assert.Equal(Renderers(skin).Select(look => look.Mesh), Renderers(character).Select(worn => worn.Mesh));
        // A bone sits under the rig and the rig under the model, so the grandparent shows that
        // added renderers also use the character's bones and not the skin's.
        Assert.All(Renderers(character), worn => Assert.Same(character, worn.Bones[0]?.Parent?.Parent));
    }

    [Theory]
    [InlineData("a skinned mesh renderer")]
    [InlineData("a root bone")]
    [InlineData("a parent of its root bone")]
    [InlineData("an animator")]
    public void ASwapThatLacksSomethingSaysWhatAndChangesNothing(string lacking)
    {
        var character = Model("Plum", 1, ["Hips"]);
        var mesh = Renderers(character)[0].Mesh;
        var skin = Model("Fox", 2, ["Hips"]);
        var look = Renderers(skin)[0];
        // The renderer's object moves under a new parent that has no animator. In the other cases
        // the renderer is made inactive, which counts as lacking one, or its root bone is set to
        // null or to an object without a parent.
        if (lacking == "an animator")
            skin = new SceneObject("Fox") { Children = [look.Object] };
        else if (lacking == "a skinned mesh renderer")
            look.Object.Active = false;
        else
            look.RootBone = lacking == "a root bone" ? null : new SceneObject("Loose");

        var failure = Assert.Throws<ArgumentException>("skin", () => MeshHelper.ChangeModel(skin, character));

        Assert.Contains($"{lacking} on 'Fox'", failure.Message);
        // The mesh and avatar are as before, so the checks must come ahead of the first change.
        Assert.Equal((mesh, "Plum"), (Renderers(character)[0].Mesh, character.Get<Animator>().Avatar?.Name));
    }

    [Fact]
    public void ClearingALodGroupDropsOnlyWhatIsMissing()
    {
        var parts = Renderers(Model("Plum", 1, ["Hips"], ["Hips"], ["Hips"]));
        var group = new LodGroup { Levels = [new([parts[0]]), new([parts[2], null, parts[1], parts[0]])] };
        parts[1].Object.Destroy();
        // The destroyed renderer is gone only after the frame ends.
        Step();

        MeshHelper.ClearLOD(group);

        Assert.Equal([parts[0]], group.Levels[0].Renderers);
        // The null and the destroyed renderer go, and the others keep their order.
        Assert.Equal([parts[2], parts[0]], group.Levels[1].Renderers);
    }

    private static List<SkinnedMeshRenderer> Renderers(SceneObject model) => model.FindAll<SkinnedMeshRenderer>();

    /// <summary>A model with one renderer for each list of bone names, and a rig in which everything has one scale.</summary>
    private static SceneObject Model(string name, float scale, params string?[][] boneLists)
    {
        var model = new SceneObject(name).With(new Animator { Avatar = new Avatar(name) });
        var rig = model.Add(new SceneObject($"{name} rig") { LocalScale = new(scale) });
        foreach (string?[] names in boneLists)
        {
            // A list needs at least one name, because its first bone becomes the root.
            SceneObject?[] bones = [.. names.Select(Bone)];
            var renderer = new SkinnedMeshRenderer(MeshBuilder.Build(_ => { }), new Material())
            {
                Bones = bones,
                RootBone = bones[0],
            };
            model.Add(new SceneObject("Body").With(renderer));
        }
        return Scene.Add(model);

        // Reuses a bone that the rig already has, so two lists naming Hips give two renderers on
        // one bone. A null name leaves a gap in the list.
        SceneObject? Bone(string? boneName) =>
            boneName is null
                ? null
                : rig.Children.FirstOrDefault(bone => bone.Name == boneName)
                    ?? rig.Add(new SceneObject(boneName) { LocalScale = new(scale) });
    }
}

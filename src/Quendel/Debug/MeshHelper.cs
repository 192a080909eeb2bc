namespace Quendel.Extras;

/// <summary>Dresses a character in another model's skinned meshes. The character keeps its own skeleton.</summary>
public static class MeshHelper
{
    /// <summary>Gives <paramref name="targetCharacter"/> the look of <paramref name="skin"/>, renderer by renderer.</summary>
    /// <exception cref="ArgumentException">One of them lacks what the swap needs. Nothing has been changed.</exception>
    public static void ChangeModel(
        SceneObject skin,
        SceneObject targetCharacter,
        bool syncPosture = true,
        bool syncAvatar = true,
        bool syncMaterial = true,
        bool detectInactiveSubmeshes = false,
        bool removeUnusedSubmeshes = true
    )
    {
        var (looks, skinArmature) = RigOf(skin, detectInactiveSubmeshes, nameof(skin));
        var (partners, armature) = RigOf(targetCharacter, detectInactiveSubmeshes, nameof(targetCharacter));
        if (syncAvatar)
        {
            var avatar = AnimatorOf(skin, nameof(skin)).Avatar;
            AnimatorOf(targetCharacter, nameof(targetCharacter)).Avatar = avatar;
            armature.Name = skinArmature.Name;
        }

        // The copies come first: a swap may leave the original with fewer bones than its copies need.
        var last = partners[^1];
        while (partners.Count < looks.Count)
            partners.Add(CopyBeside(last));

        for (int i = 0; i < partners.Count; i++)
        {
            if (i < looks.Count)
                ChangeModel(looks[i], partners[i], syncPosture, syncMaterial);
            else if (removeUnusedSubmeshes)
                partners[i].Object.Destroy();
        }
        CopyPose(skinArmature, armature);
    }

    /// <summary>Swaps one mesh, matching bones by name. A bone that the character lacks leaves an empty entry.</summary>
    public static void ChangeModel(
        SkinnedMeshRenderer? skin,
        SkinnedMeshRenderer? targetCharacter,
        bool syncPosture = true,
        bool syncMaterial = true
    )
    {
        if (skin is not { IsDestroyed: false } || targetCharacter is not { IsDestroyed: false })
            return;

        var couples = PairBones(skin, targetCharacter);
        targetCharacter.Mesh = skin.Mesh;
        targetCharacter.Bones =
        [
            .. skin.Bones.Select(bone => bone is { IsDestroyed: false } ? couples[bone.Name].CharacterBone : null),
        ];

        foreach (var (characterBone, modelBone) in couples.Values)
        {
            if (syncPosture && characterBone is not null && modelBone is not null)
                CopyPose(modelBone, characterBone);
        }

        if (syncMaterial)
            targetCharacter.Material = skin.Material;
    }

    /// <summary>Drops the renderers that no longer exist from every level.</summary>
    public static void ClearLOD(LodGroup obj) =>
        obj.Levels = [
            .. obj.Levels.Select(level => new LodLevel([
                .. level.Renderers.Where(entry => entry is { IsDestroyed: false }),
            ])),
        ];

    private static (List<SkinnedMeshRenderer> Renderers, SceneObject Armature) RigOf(
        SceneObject model,
        bool includeInactive,
        string role
    )
    {
        var renderers = model.FindAll<SkinnedMeshRenderer>(includeInactive);
        return renderers switch
        {
            [] => throw Lacks(model, "a skinned mesh renderer", role),
            [{ RootBone: null or { IsDestroyed: true } }, ..] => throw Lacks(model, "a root bone", role),
            [{ RootBone.Parent: { } armature }, ..] => (renderers, armature),
            _ => throw Lacks(model, "a parent of its root bone", role),
        };
    }

    private static Animator AnimatorOf(SceneObject model, string role) =>
        model.FindBelow<Animator>() ?? throw Lacks(model, "an animator", role);

    private static ArgumentException Lacks(SceneObject model, string what, string role) =>
        new($"The model swap needs {what} on '{model}'.", role);

    private static Dictionary<string, BoneCouple> PairBones(SkinnedMeshRenderer skin, SkinnedMeshRenderer character)
    {
        var couples = new Dictionary<string, BoneCouple>();
        foreach (var bone in LiveBones(character))
            couples[bone.Name] = new BoneCouple(bone, ModelBone: null);
        foreach (var bone in LiveBones(skin))
            couples[bone.Name] = couples.GetValueOrDefault(bone.Name) with { ModelBone = bone };
        return couples;
    }

    private static IEnumerable<SceneObject> LiveBones(SkinnedMeshRenderer renderer) =>
        renderer.Bones.OfType<SceneObject>().Where(bone => !bone.IsDestroyed);

    private static SkinnedMeshRenderer CopyBeside(SkinnedMeshRenderer original)
    {
        var source = original.Object;
        var node = new SceneObject(source.Name) { Active = source.Active, Layer = source.Layer };
        var copy = node.Attach(
            new SkinnedMeshRenderer(original.Mesh, original.Material)
            {
                Bones = original.Bones,
                RootBone = original.RootBone,
                Enabled = original.Enabled,
            }
        );

        // A renderer on the very root has no parent to share, so its copy goes beneath it.
        if (source.Parent is not null)
            CopyPose(source, node);
        (source.Parent ?? source).Add(node);
        return copy;
    }

    private static void CopyPose(SceneObject from, SceneObject to) =>
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);

    /// <summary>The two bones that share one name.</summary>
    internal readonly record struct BoneCouple(SceneObject? CharacterBone, SceneObject? ModelBone);
}

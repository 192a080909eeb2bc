using Plumora.Features.Mission;
using Plumora.Vibration;

namespace Plumora.Core;

/// <summary>The spinning tower, which stands on the world's vertical axis: what lies under the ball, and breaking it.</summary>
public sealed partial class Stack : Component
{
    private const float QuarterTurn = 90;
    private const float PulseDuration = 0.15f;
    private const float PulseScale = 1.1f;

    private SequencePlayer? TopStackScaler;
    private float StackSoundCount;

    public required SceneObject Pillar { get; init; }

    public required SceneObject FinishLine { get; init; }

    public required Camera Cam { get; init; }

    public required FollowRig VCam { get; init; }

    /// <summary>Holds the rendered rings, top ring first.</summary>
    public SceneObject StackParent { get; } = new("Stack Parent");

    /// <summary>
    /// The rings not yet broken, top ring first. Breaking the top ring only narrows the view: taking it out of a list
    /// moved every ring beneath it, some 10 microseconds a ring on a tower of 5,000.
    /// </summary>
    public ArraySegment<PieceFormation> Formations { get; private set; } = ArraySegment<PieceFormation>.Empty;

    /// <summary>The rings broken in this stage, which is also the index of the top ring.</summary>
    public int DestroyedStack { get; private set; }

    public int InitialStackCount { get; private set; }

    public LevelInfo CurrentLevel
    {
        get => field ?? throw new InvalidOperationException("No tower has been generated yet.");
        private set;
    }

    /// <summary>The height of the top ring's top face.</summary>
    public float CurrentHeight => CurrentLevel.StackShape.PieceHeight * Formations.Count;

    /// <summary>From 0 for a whole tower to 1 for an empty one.</summary>
    public float Progress => 1 - (float)Formations.Count / InitialStackCount;

    private StackManager Manager => field ??= Instance.Get<StackManager>();

    private StackPieceData StackPieceData => field ??= Instance.Get<StackPieceData>();

    /// <summary>The angle of a horizontal direction, from 0 (along -z) through 90 (along -x) to 360.</summary>
    public static float GetAngleFromVector(float x, float z)
    {
        float degrees = float.RadiansToDegrees(MathF.Atan2(x, z));
        return ((degrees < 0 ? degrees + 360 : degrees) + 180) % 360;
    }

    /// <summary>Whether a ball here would land on a black piece. Only the two sides of its circle are tested.</summary>
    public bool HitObstacle(Vector3 position, float radius = 0)
    {
        if (StackParent.ChildCount == 0 || Formations.Count == 0)
            return true;

        var outward = (position with { Y = 0 }).Normalized();
        var side = new Vector3(-outward.Z, 0, outward.X) * MathF.Max(0, radius);
        var pieces = Formations[0].Pieces;
        return pieces[GetPieceIdx(position + side)] || pieces[GetPieceIdx(position - side)];
    }

    /// <summary>The piece of the top ring under a point.</summary>
    public int GetPieceIdx(Vector3 position)
    {
        var outward = (position with { Y = 0 }).Normalized();
        return GetPieceIndexFromAngle(GetAngleFromVector(outward.X, outward.Z), CurrentLevel.StackShape.PieceCount);
    }

    public int GetPieceIndexFromAngle(float angle, int pieceCount)
    {
        float width = 360f / pieceCount;
        float fromFirstEdge = angle - (StackParent.GetChild(0).Rotation.Yaw() - width / 2);
        while (fromFirstEdge < 0)
            fromFirstEdge += 360;

        // Taking off the remainder first keeps a point that lies a hair short of an edge on its own piece.
        float within = fromFirstEdge % 360;
        float index = MathF.Floor((within - within % width) / width);
        return Math.Clamp(float.IsFinite(index) ? (int)index : int.MinValue, 0, pieceCount - 1);
    }

    /// <summary>Breaks the top ring; <paramref name="pieceIdx"/> is the piece under the ball.</summary>
    public void DestroyTopStack(int pieceIdx)
    {
        if (StackParent.ChildCount == 0)
            return;

        Vibrate.Light();
        SettleCollectible(pieceIdx);
        Manager.CollectedStackPiece++;
        StackPieceData.Amount = StackPieceData.Amount.Plus(1);
        StackPieceData.OnDirty.Raise();

        Formations = Formations[1..];
        Shatter(StackParent.GetChild(0));
        RenderRings();
        PlayBreakSound();
        DestroyedStack++;
        MissionManager.RegisterEvent(MissionTriggers.StackDestroy);
    }

    /// <summary>Makes the top ring swell for a moment.</summary>
    public void ScaleTopStack()
    {
        if (StackParent.ChildCount == 0)
            return;

        var ring = StackParent.GetChild(0);
        TopStackScaler?.Stop();
        TopStackScaler = Sequence.Start(
            PulseDuration,
            t => ring.LocalScale = new Vector3(float.Lerp(1, PulseScale, MathF.Sin(t * MathF.PI).Clamp01()))
        );
    }

    public void ResetCameraView() => Cam.Object.LocalRotation = Quaternion.Identity;

    /// <summary>Puts away the fragments still in the air, which would otherwise hang there while the tower is off.</summary>
    public void ClearFragments() => FractureController.CompleteAll();

    protected override void OnUpdate()
    {
        if (!Initialized)
            return;

        FractureController.Update();
        Object.Rotate(Vectors.Up * (-QuarterTurn * CurrentLevel.StackSettings.RotationSpeed * Time.Delta));
    }

    private void SettleCollectible(int pieceIdx)
    {
        if (!SpawnedCollectibles.Remove(DestroyedStack, out var spawned))
            return;

        if (spawned.PieceIdx == pieceIdx)
            spawned.Collectible.Collect(Cam.WorldToScreen(spawned.Obj.Position).XY().WithZ(), spawned.Obj, Manager);
        else
            spawned.Obj.Destroy();
    }

    private void Shatter(SceneObject ring)
    {
        TopStackScaler?.Stop();
        ring.LocalScale = Vector3.One;
        ring.Layer = Object.EffectiveLayer;
        ring.SetParent(null);

        var fragments = new SceneObject[ring.ChildCount];
        for (int i = 0; i < fragments.Length; i++)
        {
            var piece = ring.GetChild(i);
            piece.GetBelow<MeshRenderer>().Mesh = CurrentLevel.StackShape.Fracture;
            fragments[i] = piece.GetChild(0);
        }
        FractureController.Add(fragments, () => Pool.Add(ring));
    }

    private void PlayBreakSound()
    {
        var settings = CurrentLevel.StackSettings;
        float ramp = (StackSoundCount / Math.Max(1, settings.StackCountToFullPitch)).Clamp01();
        SoundManager.Play("Stack_Break", 1, float.Lerp(settings.StackPitch.X, settings.StackPitch.Y, ramp));
        if (StackSoundCount < settings.StackCountToFullPitch)
            StackSoundCount++;
    }

    /// <summary>One ring. <paramref name="Pieces"/> is true for each black piece; the collectible's piece is -1 if it has none.</summary>
    public readonly record struct PieceFormation(
        FormationType Type,
        IReadOnlyList<bool> Pieces,
        int CollectiblePieceIdx,
        StackCollectible? Collectible
    );
}

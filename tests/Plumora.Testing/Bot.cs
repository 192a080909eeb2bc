namespace Plumora.Testing;

/// <summary>What a <see cref="Bot"/> plays for.</summary>
public enum BotAim
{
    /// <summary>To get down alive, taking whatever lies in its way.</summary>
    Win,

    /// <summary>To get down alive with every pick-up, waiting for its piece to come round.</summary>
    Collect,

    /// <summary>To land on the first black piece that it can.</summary>
    Die,
}

/// <summary>
/// Plays towers with the pointer alone. Whatever it decides happens 150 ms later, so, like a player, it judges from
/// the rings in sight where the ball will be by then, and leaves itself some room.
/// </summary>
public sealed class Bot(GameHarness game, BotAim aim = BotAim.Win)
{
    private const int ReactionFrames = 9;
    private const int ShortestPress = 3;
    private const float RoomDegrees = 3;

    /// <summary>It trusts a boost until the meter shows this little time.</summary>
    private const float BoostReserve = 0.4f;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 560);

    private readonly Queue<bool> decided = new(new bool[ReactionFrames]);
    private readonly StackManager manager = game.Find<StackManager>();
    private readonly InGameUI hud = game.Find<InGameUI>();
    private bool holding;

    private Stack Tower => manager.Stack;

    private Ball Ball => manager.Ball;

    private bool IsShielded =>
        Ball.Boosting && hud.BoostBar.FillAmount * hud.BoostSettings.BoostDuration > BoostReserve;

    /// <summary>Plays until the condition holds, and fails if that takes too long. The pointer may still be down.</summary>
    public void PlayUntil(Func<bool> condition, float limit = 180)
    {
        for (float time = 0; !condition(); time += GameHarness.FrameTime)
        {
            if (time > limit)
                throw new HarnessException($"The bot has not got there after {limit} s.");

            decided.Enqueue(manager.Ready && WantsToHold());
            Act(decided.Dequeue());
        }
    }

    /// <summary>Plays until the level is won or lost, and lets go.</summary>
    public void PlayLevel()
    {
        PlayUntil(() => !manager.Ready);
        Act(hold: false);
    }

    private void Act(bool hold)
    {
        if (hold == holding)
            game.Step();
        else if (hold)
            game.PointerDown(Thumb);
        else
            game.PointerUp();
        holding = hold;
    }

    private bool WantsToHold()
    {
        var fall = new Fall(Ball.Object.Position.Y, Ball.Moving);
        foreach (bool hold in decided)
            Advance(ref fall, hold);
        if (fall.Broken >= Tower.Formations.Count)
            return false;

        // The ball still falls in the frame in which it is let go.
        int frames = fall.Held >= ShortestPress ? 1 : ShortestPress - fall.Held;
        bool goesWell = true;
        for (int frame = 0; frame <= frames; frame++)
            goesWell &= Advance(ref fall, hold: frame < frames);
        return goesWell;
    }

    /// <summary>Foresees one frame. False if the ball meets a ring in a way that the bot does not want.</summary>
    private bool Advance(ref Fall fall, bool hold)
    {
        bool wanted = true;
        fall.Frame++;
        if (hold || fall.Held > 0)
            fall.Height -= Ball.FallSpeed * GameHarness.FrameTime;
        if (fall.Broken < Tower.Formations.Count && fall.Height < TopAfter(fall.Broken))
            wanted = IsWanted(fall.Broken++, fall.Frame);

        fall.Held = hold ? fall.Held + 1 : 0;
        if (!hold)
            fall.Height = TopAfter(fall.Broken) + Ball.RestHeight;
        return wanted;
    }

    private float TopAfter(int broken) => Tower.CurrentHeight - broken * Tower.CurrentLevel.StackShape.PieceHeight;

    private bool IsWanted(int ring, int frame)
    {
        if (ring >= Tower.StackParent.ChildCount)
            return false;

        var (_, pieces, prize, _) = Tower.Formations[ring];
        float spin = 90 * Tower.CurrentLevel.StackSettings.RotationSpeed * frame * GameHarness.FrameTime;
        float middle = spin - Tower.StackParent.GetChild(ring).Rotation.Yaw();
        float side = float.RadiansToDegrees(MathF.Atan(Ball.ColliderRadius / -Ball.Object.Position.Z));
        if (aim == BotAim.Die)
            return !pieces.Contains(true) || (pieces[PieceAt(0)] && !Ball.Boosting);

        bool safe = IsShielded || !(pieces[PieceAt(side + RoomDegrees)] || pieces[PieceAt(-side - RoomDegrees)]);
        bool misses = prize >= 0 && (PieceAt(RoomDegrees) != prize || PieceAt(-RoomDegrees) != prize);
        return safe && !(misses && aim == BotAim.Collect);

        int PieceAt(float offset) => (int)MathF.Round((middle + offset + 720) * pieces.Count / 360) % pieces.Count;
    }

    private struct Fall(float height, bool moving)
    {
        public float Height = height;
        public int Held = moving ? 1 : 0;
        public int Broken;
        public int Frame;
    }
}

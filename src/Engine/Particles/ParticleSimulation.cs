/*
 * Moves one emitter's particles on by a step at a time and turns them into quads to draw. Play
 * arms a burst and a stream; Step then ages the live grains, drops the dead, adds the newly born
 * and rebuilds the quads from what is left. Both arrays share one index, and only their first
 * count entries mean anything.
 */
namespace Engine.Particles;

/// <summary>The live particles of one emitter, oldest first.</summary>
internal sealed class ParticleSimulation(ParticleEffect effect)
{
    // Its own generator: how many sparks fly must not change what the run's generator draws next.
    private readonly Random random = new(Rng.NextSeed());
    private Grain[] grains = [];
    private ParticleQuad[] quads = [];
    private int count;
    private int burstDue;
    private bool streaming;
    /// <summary>
    /// Part of a particle carried between steps: a Rate of 90 at 1/60 s adds 1.5, so one is born,
    /// then two.
    /// </summary>
    private float owed;
    private (Vector3 Origin, Quaternion Rotation)? lastPose;

    /// <summary>
    /// A burst still due counts as alive, because owners step only while this is true and the burst
    /// is thrown in Step.
    /// </summary>
    public bool IsAlive => burstDue > 0 || streaming || count > 0;

    public ReadOnlySpan<ParticleQuad> Quads => quads.AsSpan(0, count);

    public void Play()
    {
        // Allocated once; a replay keeps the grains still flying.
        if (grains.Length == 0)
            (grains, quads) = (new Grain[effect.Capacity], new ParticleQuad[effect.Capacity]);

        burstDue = effect.Burst;
        streaming = effect.Rate > 0;
        // Without a last pose, the first step's births don't trail from where an earlier play
        // ended.
        lastPose = null;
    }

    public void Stop() => (burstDue, streaming) = (0, false);

    public void Clear()
    {
        Stop();
        count = 0;
    }

    public void Step(float seconds, Vector3 origin, Quaternion rotation)
    {
        // Survivors slide down in place; kept never passes i, so no unread grain is overwritten
        // and age order holds.
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (Advance(ref grains[i], seconds, rotation))
                grains[kept++] = grains[i];
        }
        count = kept;

        // Births follow the ageing above, so that no newborn is moved twice.
        for (; burstDue > 0; burstDue--)
            Emit(origin, rotation, 0);

        // Spreading births over the frame's time and travel keeps a fast trail unbroken.
        if (streaming)
            owed += effect.Rate * seconds;
        for (; owed >= 1; owed--)
        {
            // Time since this birth fell due, oldest first: at Rate 100, owed 2.5 gives 0.015 s,
            // then 0.005 s. A step of zero length leaves owed below 1, so nothing here divides by
            // zero.
            float age = MathF.Min((owed - 1) / effect.Rate, seconds);
            var last = lastPose ?? (origin, rotation);
            Emit(
                Vector3.Lerp(origin, last.Origin, age / seconds),
                Quaternion.Lerp(rotation, last.Rotation, age / seconds),
                age
            );
        }

        lastPose = (origin, rotation);
        Project(origin, rotation);
    }

    /// <summary>Brings <see cref="Quads"/> up to date for an emitter with this pose.</summary>
    private void Project(Vector3 origin, Quaternion rotation)
    {
        for (int i = 0; i < count; i++)
        {
            ref var grain = ref grains[i];
            float life = grain.Age / grain.Lifetime;
            float width = grain.Size * (effect.SizeOverLife?.Evaluate(life) ?? 1);
            float facing = MathF.Abs(MathF.Cos(float.DegreesToRadians(grain.Tumble * grain.Age)));
            quads[i] = new ParticleQuad(
                effect.Local ? origin + grain.Position.Rotated(rotation) : grain.Position,
                new Vector2(width, width * effect.Aspect * facing),
                grain.Rotation + grain.Spin * grain.Age,
                grain.Color * effect.TintAt(life)
            );
        }
    }

    private bool Advance(ref Grain grain, float seconds, Quaternion rotation)
    {
        // Local grains are kept in the emitter's space, so world gravity is turned back into it.
        var gravity = effect.Local ? effect.Gravity.Rotated(Quaternion.Conjugate(rotation)) : effect.Gravity;
        // Dividing lets drag slow a grain but never reverse it, however long the step: Drag 2 over
        // 0.5 s halves the speed.
        grain.Velocity = (grain.Velocity + gravity * seconds) / (1 + effect.Drag * seconds);
        grain.Position += grain.Velocity * seconds;
        grain.Age += seconds;
        return grain.Age < grain.Lifetime;
    }

    private void Emit(Vector3 origin, Quaternion rotation, float age)
    {
        // When full, the birth is dropped, not postponed: callers count it as done.
        if (count == grains.Length)
            return;

        var way = DrawWay();
        var inBox = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        var offset = effect.Offset + inBox * effect.Box + way * effect.Radius.Draw(random);
        grains[count] = new Grain
        {
            Position = effect.Local ? offset : origin + offset.Rotated(rotation),
            Velocity = (effect.Local ? way : way.Rotated(rotation)) * effect.Speed.Draw(random),
            Lifetime = effect.Lifetime.Draw(random),
            Size = effect.Size.Draw(random),
            Rotation = effect.Rotation.Draw(random),
            Spin = effect.Spin.Draw(random),
            Tumble = effect.Tumble.Draw(random),
            Color = effect.Colors[random.Next(effect.Colors.Count)],
        };
        // Catches up on the time since birth; a grain already past its lifetime never claims the
        // slot.
        if (Advance(ref grains[count], age, rotation))
            count++;
    }

    private Vector3 DrawWay()
    {
        // An even draw of the cosine covers the cone's cap evenly; one of the angle would crowd its middle.
        float along = new Interval(Cosine(effect.Spread.Min), Cosine(effect.Spread.Max)).Draw(random);
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // Completes a unit vector around +z; the Max keeps rounding from giving the root a
        // negative number.
        var across = new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0));
        return across.WithZ(along).Rotated(Rotations.Look(effect.Direction));

        static float Cosine(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
    }

    private struct Grain
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Tumble;
        public Color Color;
    }
}

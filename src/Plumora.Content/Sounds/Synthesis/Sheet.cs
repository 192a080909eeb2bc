namespace Plumora.Content.Sounds.Synthesis;

/// <summary>
/// A track written down rather than laid: the waves and tones on it, and the treatments between them, which a stream
/// plays a block at a time. Each sample comes out as a <see cref="Track"/> makes it, by the same sums in the same order,
/// but a piece of music is never held whole, which would take ten megabytes.
/// </summary>
internal sealed class Sheet
{
    private const int BlockSamples = 4096;

    /// <summary>What is laid before each treatment, and what is laid after the last; treatments apply to all before them.</summary>
    private readonly List<(List<Layer> Layers, Func<Room>? Treatment)> stages = [([], null)];
    private int overtoneCount;

    private Sheet(int length) => Length = length;

    /// <summary>In samples.</summary>
    public int Length { get; }

    /// <summary>A seamless clip, as <see cref="Track.Loop"/> makes it, whatever rings past its end heard under its beginning.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Sheet> record) =>
        AudioClip.Stream(
            name,
            seconds,
            () =>
            {
                var sheet = new Sheet(Wave.SampleCount(seconds + Track.LoopTail));
                record(sheet);
                return new FoldedLoop(sheet, Wave.SampleCount(seconds), peak);
            }
        );

    public Sheet Add(float at, float[] wave, float level = 1) =>
        Lay(new Layer(Wave.SampleCount(at), wave.Length, level) { Wave = wave });

    public Sheet Add(float at, Tone tone, float level = 1)
    {
        Lay(new Layer(Wave.SampleCount(at), tone.Length, level) { Tone = tone, FirstOvertone = overtoneCount });
        overtoneCount += tone.OvertoneCount;
        return this;
    }

    public Sheet Echo(float seconds, float feedback) => Treat(() => new Room.Echo(seconds, feedback));

    public Sheet Reverb(float seconds, float level) => Treat(() => new Room.Reverb(seconds, level));

    private Sheet Lay(Layer layer)
    {
        stages[^1].Layers.Add(layer);
        return this;
    }

    private Sheet Treat(Func<Room> treatment)
    {
        stages[^1] = (stages[^1].Layers, treatment);
        stages.Add(([], null));
        return this;
    }

    private sealed record Layer(int Start, int Length, float Level)
    {
        public float[]? Wave { get; init; }

        public Tone? Tone { get; init; }

        /// <summary>Where a tone's overtones keep their state among a reading's.</summary>
        public int FirstOvertone { get; init; }
    }

    /// <summary>One reading of a sheet from its first sample, with the state of every treatment and tone.</summary>
    private sealed class Reading(Sheet sheet)
    {
        private readonly Room?[] rooms = [.. sheet.stages.Select(stage => stage.Treatment?.Invoke())];
        private readonly Instrument.Ringing[] overtones = new Instrument.Ringing[sheet.overtoneCount];

        public int Position { get; private set; }

        /// <summary>Makes the next samples, of which there must be no more than the sheet has left.</summary>
        public void Read(Span<float> wave)
        {
            wave.Clear();
            int end = Position + wave.Length;
            for (int stage = 0; stage < rooms.Length; stage++)
            {
                foreach (var layer in sheet.stages[stage].Layers)
                {
                    int from = Math.Max(Position, layer.Start);
                    int to = Math.Min(end, layer.Start + layer.Length);
                    if (from < to)
                        Lay(layer, wave[(from - Position)..(to - Position)], from - layer.Start);
                }

                rooms[stage]?.Apply(wave);
            }
            Position = end;
        }

        private void Lay(Layer layer, Span<float> wave, int first)
        {
            if (layer.Tone is { } tone)
            {
                tone.AddTo(wave, first, layer.Level, overtones.AsSpan(layer.FirstOvertone, tone.OvertoneCount));
                return;
            }

            var laid = layer.Wave!.AsSpan(first, wave.Length);
            for (int i = 0; i < wave.Length; i++)
                wave[i] += layer.Level * laid[i];
        }
    }

    /// <summary>
    /// The sheet's first <paramref name="length"/> samples, with those past them added back onto its beginning and all
    /// scaled to <paramref name="peak"/>. Working that out takes one whole reading, which keeps only the beginning.
    /// </summary>
    private sealed class FoldedLoop : StreamedSound
    {
        private readonly Sheet sheet;
        private readonly float[] beginning;
        private readonly float scale;

        public FoldedLoop(Sheet sheet, int length, float peak)
            : this(sheet, length, Fold(sheet, length, out float loudest, out float last), peak / loudest, last) { }

        private FoldedLoop(Sheet sheet, int length, float[] beginning, float scale, float last)
            : base(length, beginning[0] * scale, beginning[1] * scale, last * scale) =>
            (this.sheet, this.beginning, this.scale) = (sheet, beginning, scale);

        public override SampleStream Open() => new Stream(this);

        /// <summary>The beginning with the tail added on, as <see cref="Track.Loop"/> folds it, and the loudest sample.</summary>
        private static float[] Fold(Sheet sheet, int length, out float loudest, out float last)
        {
            int tail = sheet.Length - length;
            if (tail >= length)
                throw new ArgumentOutOfRangeException(nameof(length), length, "A loop must outlast its tail.");

            var reading = new Reading(sheet);
            var beginning = new float[tail];
            var block = new float[BlockSamples];
            (loudest, last) = (0, 0);
            while (reading.Position < sheet.Length)
            {
                int at = reading.Position;
                var wave = block.AsSpan(0, Math.Min(BlockSamples, sheet.Length - at));
                reading.Read(wave);
                for (int i = 0; i < wave.Length; i++, at++)
                {
                    if (at < tail)
                        beginning[at] = wave[i];
                    else if (at < length)
                        loudest = Math.Max(loudest, Math.Abs(wave[i]));
                    else
                        beginning[at - length] += wave[i];

                    if (at == length - 1)
                        last = wave[i];
                }
            }

            foreach (float sample in beginning)
                loudest = Math.Max(loudest, Math.Abs(sample));
            return beginning;
        }

        private sealed class Stream(FoldedLoop loop) : SampleStream
        {
            private Reading reading = new(loop.sheet);

            public override void Read(Span<float> samples)
            {
                int start = reading.Position;
                int made = Math.Clamp(loop.Length - start, 0, samples.Length);
                samples[made..].Clear();
                var wave = samples[..made];
                reading.Read(wave);
                for (int i = 0; i < wave.Length; i++)
                {
                    int at = start + i;
                    wave[i] = (at < loop.beginning.Length ? loop.beginning[at] : wave[i]) * loop.scale;
                }
            }

            public override void Rewind() => reading = new Reading(loop.sheet);
        }
    }
}

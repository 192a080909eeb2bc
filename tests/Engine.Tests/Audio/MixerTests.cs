/*
 * Checks the mixer by the samples it returns. Play puts a source in the scene and starts it, and
 * Mix then pulls a given number of samples, so tests decide exactly how much sound passes between
 * two changes. Most clips are sines or constants, whose value at any position can be calculated
 * and compared.
 */
namespace Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    private const int Rate = AudioClip.SampleRate;
    private const float Level = 0.5f;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(1.2f)]
    public void PitchScalesFrequencyAndLength(float pitch)
    {
        var source = Play(new AudioSource { Clip = Clip(1000, Sine), Pitch = pitch });

        float[] heard = Mix(3000);

        // At pitch 1.2 the 1000 samples last 833.3, so end is 833. Sample 833 still reads position
        // 999.6 and may sound; silence is required from 834 on.
        int end = (int)(1000 / pitch);
        for (int i = 4; i < end - 4; i++)
            Assert.Equal(Sine(i * pitch), heard[i], tolerance: 0.001f);
        Assert.All(heard[(end + 1)..], sample => Assert.Equal(0, sample));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopCrossesItsSeamWithoutABreak()
    {
        var source = Play(
            new AudioSource
            {
                Clip = Clip(100, Sine),
                Pitch = 0.7f,
                Loop = true,
            }
        );

        // Two separate buffers, so the playing position must also carry over from one call to the
        // next. The clip holds two whole cycles, so the sine runs on unbroken across the seam.
        float[] heard = [.. Mix(777), .. Mix(777)];

        for (int i = 500; i < heard.Length; i++)
            Assert.Equal(Sine(i * 0.7f), heard[i], tolerance: 0.001f);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.7f)]
    [InlineData(1.9f)]
    public void AStreamedClipSoundsAsTheSameClipKeptWhole(float pitch)
    {
        // The factor repeats every 7 samples, out of step with the sine's 50, so a sample read
        // from the wrong place is likely to show.
        float[] samples = [.. Enumerable.Range(0, 2500).Select(i => Sine(i) * (1 + i % 7 / 10f))];
        var whole = Clip(samples.Length, i => samples[(int)i]);
        var streamed = AudioClip.Stream("Test", whole.Length, () => new Streamed(samples));
        _ = streamed.Streamed;

        float[] Hear(AudioClip clip)
        {
            var source = Play(
                new AudioSource
                {
                    Clip = clip,
                    Pitch = pitch,
                    Loop = true,
                }
            );
            float[] heard = Mix(9000);
            source.Stop();
            // Lets the stopped source fade out, so that its tail does not leak into what the next
            // clip is compared by.
            Mix(Rate / 10);
            return heard;
        }

        Assert.Equal(Hear(whole), Hear(streamed));
    }

    [Theory]
    [InlineData("volume", Level / 4)]
    [InlineData("mute", 0)]
    [InlineData("stop", 0)]
    [InlineData("disable", 0)]
    [InlineData("restart", Level)]
    public void ChangesAreRamped(string change, float settled)
    {
        // A constant wave has no steps of its own, so any jump heard comes from the change under
        // test.
        var source = Play(new AudioSource { Clip = Clip(100, _ => Level), Loop = true });
        float[] before = Mix(1000);

        Action apply = change switch
        {
            "volume" => () => source.Volume = 0.25f,
            "mute" => () => source.Mute = true,
            "stop" => source.Stop,
            "disable" => () => source.Object.Active = false,
            _ => source.Play,
        };
        apply();

        // The leading 0 stands for the silence before the first play, so the start must be ramped
        // too. At 0.002 a sample, falling from 0.5 to 0 takes at least 250 samples, well within
        // the 1000.
        float[] heard = [0, .. before, .. Mix(1000)];
        Assert.Equal(Level, before[^1]);
        Assert.Equal(settled, heard[^1], tolerance: 0.0001f);
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.002f));
    }

    [Fact]
    public void APileOfEffectsNeverClipsAndTheLevelRecovers()
    {
        var loud = Clip(1000, Sine);
        // More sources than voices, in phase, so that their peaks add up.
        for (int i = 0; i < Mixer.VoiceCount + 10; i++)
            Play(new AudioSource { Clip = loud });

        Assert.InRange(Mix(1000).Max(Math.Abs), 0.9f, 0.99f);

        // A second without new sounds gives the level time to recover; the single clip must then
        // come out sample for sample.
        Mix(Rate);
        Play(new AudioSource { Clip = loud });
        Assert.Equal(loud.Samples, Mix(1000));
    }

    [Fact]
    public void AClipStillBeingMadeStartsWhenItIsReady()
    {
        var made = new TaskCompletionSource<float[]>();
        // Making the clip blocks until the test supplies the samples. The timeout keeps a failed
        // test from hanging.
        var clip = new AudioClip("Slow", 2f / Rate, () => made.Task.WaitAsync(TimeSpan.FromSeconds(30)).Result);
        Play(new AudioSource { Clip = clip });

        Assert.Equal([0, 0], Mix(2));

        made.SetResult([0.1f, 0.2f]);
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(30)));
        // Starts at the first sample: the silence mixed while waiting did not use up any of the
        // clip.
        Assert.Equal([0.1f, 0.2f], Mix(2));
    }

    [Fact]
    public void UnheardPlaysAreReportedButCostNothing()
    {
        int started = 0;
        Run.Mixer.Started.Add((_, _) => started++);
        var source = Play(new AudioSource { Clip = new AudioClip("Unheard", 1, () => new float[Rate]) });

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 999; i++)
            source.Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The play inside the helper and the 999 in the loop. Nothing was mixed, so the samples
        // were never made.
        Assert.Equal(1000, started);
        Assert.True(source.IsPlaying);
        Assert.False(source.Clip?.IsReady);
    }

    [Fact]
    public void MixingAllocatesNothing()
    {
        Play(
            new AudioSource
            {
                Clip = Clip(100, Sine),
                Pitch = 0.7f,
                Loop = true,
            }
        );
        // This first call also gets one-time allocations out of the way before the measuring
        // starts.
        float[] buffer = Mix(512);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run.Mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Fifty samples to the cycle.</summary>
    private static float Sine(float position) => Level * float.SinPi(position / 25);

    private static AudioClip Clip(int count, Func<float, float> wave)
    {
        var clip = new AudioClip(
            "Test",
            (float)count / Rate,
            () => [.. Enumerable.Range(0, count).Select(i => wave(i))]
        );
        // Has the samples made now; a clip that is not ready would be mixed as silence.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>Reads the samples out of an array, as a stream that made them would give them.</summary>
    private sealed class Streamed(float[] samples) : StreamedSound(samples.Length, samples[0], samples[1], samples[^1])
    {
        public override SampleStream Open() => new Reading(samples);

        private sealed class Reading(float[] samples) : SampleStream
        {
            private int position;

            /// <summary>
            /// Fills the whole span, with silence past the end. With 2500 samples and the position
            /// at 2400, a span of 512 gets 100 samples and 412 zeros; the next read gets zeros
            /// alone.
            /// </summary>
            public override void Read(Span<float> into)
            {
                int count = Math.Clamp(samples.Length - position, 0, into.Length);
                samples.AsSpan(position, count).CopyTo(into);
                into[count..].Clear();
                position += count;
            }

            public override void Rewind() => position = 0;
        }
    }

    private static AudioSource Play(AudioSource source)
    {
        Scene.Add(new SceneObject("Source") { Components = [source] });
        source.Play();
        return source;
    }

    private float[] Mix(int count)
    {
        var heard = new float[count];
        Run.Mixer.Mix(heard);
        return heard;
    }
}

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

        float[] heard = [.. Mix(777), .. Mix(777)];

        for (int i = 500; i < heard.Length; i++)
            Assert.Equal(Sine(i * 0.7f), heard[i], tolerance: 0.001f);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData("volume", Level / 4)]
    [InlineData("mute", 0)]
    [InlineData("stop", 0)]
    [InlineData("disable", 0)]
    [InlineData("restart", Level)]
    public void ChangesAreRamped(string change, float settled)
    {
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

        float[] heard = [0, .. before, .. Mix(1000)];
        Assert.Equal(Level, before[^1]);
        Assert.Equal(settled, heard[^1], tolerance: 0.0001f);
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.002f));
    }

    [Fact]
    public void APileOfEffectsNeverClipsAndTheLevelRecovers()
    {
        var loud = Clip(1000, Sine);
        for (int i = 0; i < Mixer.VoiceCount + 10; i++)
            Play(new AudioSource { Clip = loud });

        Assert.InRange(Mix(1000).Max(Math.Abs), 0.9f, 0.99f);

        Mix(Rate);
        Play(new AudioSource { Clip = loud });
        Assert.Equal(loud.Samples, Mix(1000));
    }

    [Fact]
    public void AClipStillBeingMadeStartsWhenItIsReady()
    {
        var made = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("Slow", 2f / Rate, () => made.Task.WaitAsync(TimeSpan.FromSeconds(30)).Result);
        Play(new AudioSource { Clip = clip });

        Assert.Equal([0, 0], Mix(2));

        made.SetResult([0.1f, 0.2f]);
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(30)));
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
        _ = clip.Samples;
        return clip;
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

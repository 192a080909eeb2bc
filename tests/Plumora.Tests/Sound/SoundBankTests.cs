/*
 * Renders the game's sound clips to samples and measures the waves: length, peak, loudness, mean
 * level, both ends, and the seam where a loop starts over. The clips fall into two lists, loops
 * and one-shots, and the tests run over one or both. Most one-shots are read from the sound
 * settings, so a clip added there is measured without a change here. Music is also read through
 * its stream and compared with its full rendering.
 */
using Plumora.Content.Sounds;

namespace Plumora.Tests.Sound;

public sealed class SoundBankTests
{
    private static readonly AudioClip[] Loops = [SoundBank.BoostLoop, SoundBank.LobbyMusic, SoundBank.PlayMusic];

    private static readonly AudioClip[] OneShots =
    [
        SoundBank.BoostIgnite,
        .. SoundBank.CreateSettings().Clips.Select(row => row.Clip),
        .. SoundBank.CreateSettings().GroupedClips.SelectMany(row => row.Clips),
    ];

    [Fact]
    public void EveryClipHasItsLengthAndIsAudibleWithoutClipping() =>
        Assert.All(
            OneShots.Concat(Loops),
            clip =>
            {
                float[] samples = clip.Render();
                Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, tolerance: 0.0001f);
                Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.9f);
                Assert.InRange(Rms(samples), 0.02f, 0.25f);
                Assert.Equal(0, samples.Average(), tolerance: 0.005f);
            }
        );

    [Fact]
    public void EffectsBeginAndEndSoftly() =>
        Assert.All(
            OneShots,
            clip =>
            {
                Assert.InRange(clip.Samples[..3].Max(Math.Abs), 0, 0.03f);
                // The end is held thirty times tighter than the start, since a wave cut off above
                // silence clicks.
                Assert.InRange(clip.Samples[^40..].Max(Math.Abs), 0, 0.001f);
            }
        );

    [Fact]
    public void LoopsHaveNeitherAClickNorAGapAtTheSeam() =>
        Assert.All(
            Loops,
            clip =>
            {
                float[] samples = clip.Render();

                // A click is a sharper bend in the wave than any that leads up to it.
                float[] around = [.. samples[^500..], .. samples[..2]];
                // The 502 samples give 500 bends. Just the last two reach across the seam, so they
                // are measured against the 498 that lie wholly before it.
                float[] bends = [.. around.Zip(around[1..], around[2..]).Select(Bend)];
                Assert.InRange(bends[^2..].Max(), 0, 1.5f * bends[..^2].Max());
                Assert.InRange(Rms(around) / Rms(samples), 0.1f, 2);
            }
        );

    [Fact]
    public void MusicReadInPiecesAndAgainAfterRewindingIsTheWholeOfIt() =>
        Assert.All(
            [SoundBank.LobbyMusic, SoundBank.PlayMusic],
            clip =>
            {
                var stream = clip.Streamed!.Open();
                float[] read = new float[clip.Streamed.Length + 100];
                // The pieces grow 1, 3, 9, 27 and so on, wrapping at 997, so reads start and stop
                // at uneven places. The last one ends at sample 3509, which the buffer must be
                // long enough to hold.
                for (int at = 0, piece = 1; at < 3000; at += piece, piece = piece * 3 % 997)
                    stream.Read(read.AsSpan(at, piece));
                stream.Rewind();
                stream.Read(read);

                Assert.Equal([.. clip.Render(), .. new float[100]], read);
            }
        );

    [Fact]
    public void MusicLiesWellUnderTheEffects()
    {
        float music = Math.Max(Rms(SoundBank.LobbyMusic.Render()), Rms(SoundBank.PlayMusic.Render()));

        // Taking the loudest chunk of 1024 samples keeps a quiet tail from making an effect seem
        // softer than it is heard.
        Assert.All(OneShots, clip => Assert.InRange(clip.Samples.Chunk(1024).Max(Rms) / music, 2, 10));
    }

    /// <summary>
    /// The second difference: 0 on a straight line, 2 for the samples 0, 1, 0.
    /// </summary>
    private static float Bend((float Before, float At, float After) wave) =>
        Math.Abs(wave.Before - 2 * wave.At + wave.After);

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}

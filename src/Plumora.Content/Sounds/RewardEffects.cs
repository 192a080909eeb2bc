/*
 * Composes the one-shot sounds for collecting, buying, claiming and winning. Each property names a
 * clip and gives its length, its peak and a method that writes the notes and noises onto its
 * track. The four collecting sounds share Burst and differ in instrument, notes and gap, while
 * both fanfares end in Finale. Times are in seconds from the start of the clip, and a phrase's
 * start is often worked out from the one before it, so a changed gap means moving what follows.
 */
using Plumora.Content.Sounds.Synthesis;
using static Plumora.Content.Sounds.Instruments;

namespace Plumora.Content.Sounds;

/// <summary>Jingles and showers of currency. All are in C major, so that they agree with each other and the music.</summary>
internal static class RewardEffects
{
    /// <summary>
    /// Has to hold the longest run: eleven coin notes 0.058 apart start their last at 0.58 s, which
    /// leaves about half a second to ring out.
    /// </summary>
    private const float BurstSeconds = 1.1f;
    private const float BurstPeak = 0.5f;

    /// <summary>
    /// The name is also the key under which SoundBank.CreateSettings lists the clip, so a rename
    /// changes the key.
    /// </summary>
    public static AudioClip Coins { get; } =
        Burst("Coin_Collect_Burst", CoinClink, "G6 C7 E6 A6 G6 D7 A6 C7 G6 E7 C7", gap: 0.058f);

    public static AudioClip Diamonds { get; } =
        Burst("Diamond_Collect_Burst", Bell, "E6 G6 B6 D7 G6 B6 E7 G7", gap: 0.07f);

    public static AudioClip Tickets { get; } = Burst("Ticket_Collect_Burst", Keys, "G5 C6 A5 D6 E6 G6", gap: 0.085f);

    public static AudioClip StackPieces { get; } =
        Burst("StackPiece_Collect_Burst", Marimba, "C5 G5 E5 A5 G5 C6 A5 D6 C6 E6", gap: 0.06f);

    public static AudioClip Purchase { get; } = Track.OneShot("Purchase_Success", seconds: 1.2f, peak: 0.55f, Till);

    public static AudioClip MissionClaim { get; } = Track.OneShot("Mission_Claim", seconds: 1, peak: 0.55f, Stamp);

    public static AudioClip LevelWin { get; } = Track.OneShot("Level_Win", seconds: 2, peak: 0.7f, WinFanfare);

    public static AudioClip BuildingCompleted { get; } =
        Track.OneShot("Island_Building_Completed", seconds: 1.3f, peak: 0.7f, TopOut);

    public static AudioClip IslandCompleted { get; } =
        Track.OneShot("Island_Completed", seconds: 3, peak: 0.85f, IslandFanfare);

    /// <summary>A rustle as the icons scatter, and a run of notes as they fly.</summary>
    private static AudioClip Burst(string name, Instrument instrument, string notes, float gap) =>
        Track.OneShot(
            name,
            BurstSeconds,
            BurstPeak,
            track =>
                track
                    .Add(0, Wave.Noise(1500, 5000, 0.25f, attack: 0.04f), 0.3f)
                    .Play(0, instrument, notes, hold: 0.06f, gap)
                    .Reverb(0.6f, 0.4f)
        );

    /// <summary>
    /// The two coin notes start at 0 and 0.07, and the bells and keys enter together at 0.16.
    /// </summary>
    private static void Till(Track track) =>
        track
            .Add(0, Wave.Noise(3000, 4500, 0.06f), 0.6f)
            .Play(0, CoinClink, "G5 C6", hold: 0.05f, gap: 0.07f, level: 0.7f)
            .Play(0.16f, Bell, "E6 G6 C7", hold: 0.5f, gap: 0.015f, level: 0.6f)
            .Play(0.16f, Keys, "C5 G5", hold: 0.45f, level: 0.35f)
            .Reverb(0.8f, 0.4f);

    private static void Stamp(Track track) =>
        track
            .Add(0, Wave.Glide(320, 130, 0.1f), 0.8f)
            .Play(0.03f, Marimba, "G5 C6 E6", hold: 0.08f, gap: 0.08f)
            .Play(0.27f, Bell, "C6 G6", hold: 0.35f, level: 0.6f)
            .Reverb(0.7f, 0.4f);

    private static void TopOut(Track track)
    {
        // The taps, the marimba and the vibes run on without a break: 2 * 0.1 = 0.2, then 0.2 + 2
        // * 0.09 = 0.38.
        track.Play(0, WoodBlock, "G5 G5", hold: 0.03f, gap: 0.1f);
        track.Play(0.2f, Marimba, "E5 G5", hold: 0.08f, gap: 0.09f, level: 0.8f);
        track.Play(0.38f, Vibes, "C5 E5 G5 C6", hold: 0.5f, gap: 0.012f, level: 0.4f);
        track.Play(0.45f, Bell, "G6 C7", hold: 0.1f, gap: 0.08f, level: 0.25f).Reverb(0.8f, 0.4f);
    }

    /// <summary>
    /// Keeps to a grid of 0.1 s: three rising notes, a chord on 0.3, a pickup on 0.5 and the finale
    /// on 0.6.
    /// </summary>
    private static void WinFanfare(Track track)
    {
        track.Play(0, Brass, "G4 C5 E5", hold: 0.06f, gap: 0.1f, level: 0.8f);
        track.Play(0.3f, Brass, "B4 D5 G5", hold: 0.12f, level: 0.45f);
        track.Play(0.5f, Brass, "G5", hold: 0.05f, level: 0.7f);
        Finale(track, at: 0.6f, hold: 0.7f);
    }

    /// <summary>
    /// Keeps to a grid of 0.11 s. The chords of C, F and G start three slots apart, at 0.33, 0.66
    /// and 0.99.
    /// </summary>
    private static void IslandFanfare(Track track)
    {
        track.Play(0, Brass, "G4 G4 G4", hold: 0.05f, gap: 0.11f, level: 0.7f);
        track.Play(0.33f, Brass, "C4 G4 C5 E5", hold: 0.24f, level: 0.38f);
        track.Play(0.66f, Brass, "F3 A4 C5 F5", hold: 0.24f, level: 0.38f);
        track.Play(0.99f, Brass, "G3 B4 D5 G5", hold: 0.14f, level: 0.38f);
        // Two rising notes from slot 11 lead to the C6 on top of the closing chord, at 1.21 + 2 *
        // 0.11 = 1.43.
        track.Play(1.21f, Brass, "A5 B5", hold: 0.05f, gap: 0.11f, level: 0.65f);
        // The chord is held until about 2.4 s, within the clip's 3. Finale also adds the reverb,
        // so neither fanfare calls it.
        Finale(track, at: 1.43f, hold: 0.95f);
    }

    /// <summary>The closing chord, with a drum, a cymbal and a sprinkle of bells.</summary>
    private static void Finale(Track track, float at, float hold) =>
        track
            .Play(at, Brass, "C4 G4 E5 G5 C6", hold, gap: 0.006f, level: 0.36f)
            .Add(at, Wave.Glide(200, 65, 0.3f), 0.6f)
            .Add(at, Wave.Noise(7000, 5000, 1), 0.3f)
            .Play(at + 0.12f, Bell, "C6 E6 G6 C7 E7 G7", hold: 0.1f, gap: 0.075f, level: 0.24f)
            .Reverb(1.1f, 0.45f);
}

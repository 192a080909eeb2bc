namespace Plumora.Content.Sounds;

/// <summary>Every sound of the game. The clips never change, so one set serves all the runs of a process.</summary>
public static class SoundBank
{
    /// <summary>One row for each key; a clip's name is its key.</summary>
    private static readonly AudioClip[][] Effects =
    [
        [ActionEffects.Click],
        ActionEffects.StackBreaks,
        [ActionEffects.Jump],
        [ActionEffects.Death],
        [ActionEffects.Pop],
        [ActionEffects.SpinningWheel],
        ActionEffects.IslandBuilds,
        [RewardEffects.LevelWin],
        [RewardEffects.Coins],
        [RewardEffects.Diamonds],
        [RewardEffects.Tickets],
        [RewardEffects.StackPieces],
        [RewardEffects.Purchase],
        [RewardEffects.MissionClaim],
        [RewardEffects.BuildingCompleted],
        [RewardEffects.IslandCompleted],
    ];

    public static AudioClip BoostIgnite => ActionEffects.BoostIgnite;

    public static AudioClip BoostLoop => ActionEffects.BoostLoop;

    public static AudioClip LobbyMusic => LobbyTheme.Clip;

    public static AudioClip PlayMusic => PlayTheme.Clip;

    /// <summary>Has every clip made in the background, effects first, so that none is late when it is first played.</summary>
    public static void Preload()
    {
        foreach (var clip in Effects.SelectMany(row => row).Concat([BoostIgnite, BoostLoop, LobbyMusic, PlayMusic]))
            clip.Prepare();
    }

    public static SoundSettings CreateSettings() =>
        new()
        {
            Clips =
            [
                .. Effects
                    .Where(row => row.Length == 1)
                    .Select(row => new SoundSettings.SingleClipInfo(row[0].Name, row[0])),
            ],
            GroupedClips =
            [
                .. Effects
                    .Where(row => row.Length > 1)
                    .Select(row => new SoundSettings.GroupedClipInfo(row[0].Name, [.. row])),
            ],
        };
}

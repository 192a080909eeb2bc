using System.Text.Json;

namespace Plumora.Features.Tier;

/// <summary>One downloaded score. The service knows no display names, so the name is the id too.</summary>
public sealed record TierLeaderboardInfo(string UserName, int StarCount, string UserID)
{
    /// <summary>Written by hand, as the serializer's first use would stall the screen's opening.</summary>
    public string ToJson() =>
        $$"""
            {
                "UserName": "{{JsonEncodedText.Encode(UserName)}}",
                "StarCount": {{StarCount.Digits()}}
            }
            """;
}
